/*
 * Pairs a card currency with its champion through a link that JSON holds as an id; an id read from
 * JSON must go through LinkEntries before the champion can be read.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>The currency that counts one champion's cards.</summary>
public sealed class ChampionCurrencyCatalogEntry : CurrencyCatalogEntry, IEntryLinked
{
    [JsonInclude]
    [JsonPropertyName("championCatalogEntry")]
    internal EntryLink<ChampionCatalogEntry> _championCatalogEntry = EntryLink<ChampionCatalogEntry>.Unset;

    /// <summary>The champion whose cards this currency counts.</summary>
    [JsonIgnore]
    public ChampionCatalogEntry? ChampionCatalogEntry
    {
        // Throws InvalidOperationException while an id is unresolved; null means the link is
        // unset.
        get => _championCatalogEntry.Entry;
        set => _championCatalogEntry = EntryLink<ChampionCatalogEntry>.To(value);
    }

    void IEntryLinked.LinkEntries(Catalogs catalogs) =>
        _championCatalogEntry.Resolve(catalogs.ChampionsCatalog, "champions", () => $"Currency '{Id}' championCatalogEntry");
}
