using System.Text.Json.Serialization;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Config;

/// <summary>One champion of the scripted tutorial opponent, on its tile.</summary>
public sealed class TutorialPlacedChampion
{
    [JsonInclude]
    [JsonPropertyName("champion")]
    internal EntryLink<ChampionCatalogEntry> _champion = EntryLink<ChampionCatalogEntry>.Unset;

    [JsonIgnore]
    public ChampionCatalogEntry? Champion
    {
        get => _champion.Entry;
        set => _champion = EntryLink<ChampionCatalogEntry>.To(value);
    }

    /// <summary>Tile column, as an army record keeps placed champions.</summary>
    public int X { get; set; }

    /// <summary>Tile row.</summary>
    public int Y { get; set; }

    internal void Link(Catalogs.Catalogs catalogs, int battle, int index) =>
        _champion.Resolve(catalogs.ChampionsCatalog, "champions", () => $"Tutorial opponent battle {battle} champion {index}");
}
