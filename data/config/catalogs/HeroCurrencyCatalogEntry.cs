/*
 * Pairs a card currency with its hero; the hero entry names a currency in turn, and storing ids
 * keeps that cycle out of the JSON.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>The currency that counts one hero's cards.</summary>
public sealed class HeroCurrencyCatalogEntry : CurrencyCatalogEntry, IEntryLinked
{
    [JsonInclude]
    [JsonPropertyName("heroCatalogEntry")]
    internal EntryLink<HeroCatalogEntry> _heroCatalogEntry = EntryLink<HeroCatalogEntry>.Unset;

    /// <summary>The hero whose cards this currency counts.</summary>
    [JsonIgnore]
    public HeroCatalogEntry? HeroCatalogEntry
    {
        get => _heroCatalogEntry.Entry;
        set => _heroCatalogEntry = EntryLink<HeroCatalogEntry>.To(value);
    }

    /// <summary>
    /// Unset links and links made in code return at once; an id missing from the heroes catalogue
    /// throws InvalidDataException.
    /// </summary>
    void IEntryLinked.LinkEntries(Catalogs catalogs) =>
        _heroCatalogEntry.Resolve(catalogs.HeroesCatalog, "heroes", () => $"Currency '{Id}' heroCatalogEntry");
}
