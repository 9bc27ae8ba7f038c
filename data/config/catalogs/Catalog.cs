using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>
/// One kind of content as an ordered list of entries. The authored order is the catalogue order: every query
/// keeps it, and of two entries with one id the earlier wins. Lookups scan the entries on every call.
/// </summary>
public abstract class Catalog<T> : DataAsset where T : CatalogEntry
{
    private T[] _entries;

    protected Catalog(T[] entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        _entries = entries;
    }

    /// <summary>As authored; a JSON null reads as no entries.</summary>
    [JsonInclude]
    [JsonPropertyName("entries")]
    internal T[] Entries
    {
        get => _entries;
        set => _entries = value ?? [];
    }

    /// <summary>The first entry, in catalogue order, whose id equals <paramref name="id"/> ordinally; null when none does.</summary>
    /// <exception cref="InvalidDataException">The scan reached an empty slot.</exception>
    public T? GetEntry(string? id)
    {
        for (var i = 0; i < _entries.Length; i++)
        {
            var entry = EntryAt(i);
            if (string.Equals(entry.Id, id, StringComparison.Ordinal)) return entry;
        }
        return null;
    }

    /// <summary>The catalogue's own entries, in catalogue order (not a copy).</summary>
    public IReadOnlyList<T> GetAllEntries() => _entries;

    /// <summary>Fails on the first empty slot, naming <paramref name="catalogName"/>.</summary>
    /// <exception cref="InvalidDataException">A slot holds no entry.</exception>
    internal void CheckEntries(string catalogName)
    {
        for (var i = 0; i < _entries.Length; i++)
        {
            if (_entries[i] is null)
                throw new InvalidDataException($"The {catalogName} catalogue has an empty entry slot at index {i}");
        }
    }

    /// <summary>
    /// A new list of the entries of <paramref name="rarity"/> that <paramref name="accepts"/> takes (all when null),
    /// in catalogue order. The rarity is tested first, so the predicate is asked only about entries of that rarity.
    /// </summary>
    protected IReadOnlyList<T> FilterByRarity(Rarity rarity, Func<T, Rarity> rarityOf, Predicate<string>? accepts)
    {
        var result = new List<T>();
        for (var i = 0; i < _entries.Length; i++)
        {
            var entry = EntryAt(i);
            if (rarityOf(entry) == rarity && (accepts is null || accepts(entry.Id!))) result.Add(entry);
        }
        return result;
    }

    /// <summary>
    /// A new list of the distinct rarities of the entries that <paramref name="accepts"/> takes (all when null), in
    /// order of first occurrence; the predicate is asked once per entry, in catalogue order.
    /// </summary>
    protected IReadOnlyList<Rarity> DistinctRarities(Func<T, Rarity> rarityOf, Predicate<string>? accepts)
    {
        var result = new List<Rarity>();
        for (var i = 0; i < _entries.Length; i++)
        {
            var entry = EntryAt(i);
            if (accepts is not null && !accepts(entry.Id!)) continue;
            var rarity = rarityOf(entry);
            if (!result.Contains(rarity)) result.Add(rarity);
        }
        return result;
    }

    /// <summary>The entry at <paramref name="index"/>; an empty slot is a data error.</summary>
    protected T EntryAt(int index) =>
        _entries[index] ?? throw new InvalidDataException($"The {GetType().Name} has an empty entry slot at index {index}");
}
