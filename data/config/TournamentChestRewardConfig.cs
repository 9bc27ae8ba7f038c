using System.Text.Json.Serialization;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Config;

/// <summary>The chest won with a final placement from <see cref="HighestPlacement"/> to <see cref="LowestPlacement"/>, both included.</summary>
public sealed class TournamentChestRewardConfig : IEntryLinked
{
    [JsonInclude]
    [JsonPropertyName("chestCatalogEntry")]
    internal EntryLink<ChestCatalogEntry> _chestCatalogEntry = EntryLink<ChestCatalogEntry>.Unset;

    /// <summary>Best placement of the range; 1 is first.</summary>
    public int HighestPlacement { get; set; }

    /// <summary>Worst placement of the range.</summary>
    public int LowestPlacement { get; set; }

    [JsonIgnore]
    public ChestCatalogEntry? ChestCatalogEntry
    {
        get => _chestCatalogEntry.Entry;
        set => _chestCatalogEntry = EntryLink<ChestCatalogEntry>.To(value);
    }

    void IEntryLinked.LinkEntries(Catalogs.Catalogs catalogs) =>
        _chestCatalogEntry.Resolve(catalogs.ChestsCatalog, "chests",
            () => $"The tournament chest reward for placements {HighestPlacement} to {LowestPlacement}");
}
