using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>
/// A direct reference to a catalogue entry. In JSON it is the entry's id (null when unset); it is resolved against
/// the loaded catalogues by <see cref="IEntryLinked.LinkEntries"/>. A link made from an entry in code is resolved
/// from the start.
/// </summary>
[JsonConverter(typeof(EntryLinkJsonConverterFactory))]
internal sealed class EntryLink<T> where T : CatalogEntry
{
    private T? _entry;
    private bool _isResolved;

    private EntryLink(string? id, T? entry, bool isResolved)
    {
        Id = id;
        _entry = entry;
        _isResolved = isResolved;
    }

    public static EntryLink<T> Unset => new(null, null, true);

    /// <summary>The id as written; for a link made in code, the entry's id.</summary>
    public string? Id { get; }

    /// <summary>The entry; null for an unset link.</summary>
    /// <exception cref="InvalidOperationException">The link names an entry but has not been resolved yet.</exception>
    public T? Entry => _isResolved
        ? _entry
        : throw new InvalidOperationException(
            $"The reference to the catalogue entry '{Id}' is not resolved yet; link its asset against the loaded catalogues first");

    public bool IsSet => _isResolved ? _entry is not null : Id is not null;

    public static EntryLink<T> FromId(string? id) => id is null ? Unset : new EntryLink<T>(id, null, false);

    public static EntryLink<T> To(T? entry) => new(entry?.Id, entry, true);

    /// <summary>Finds the entry of <see cref="Id"/> in <paramref name="catalog"/>; a link made in code keeps its entry.</summary>
    /// <exception cref="InvalidDataException">No entry of the catalogue has that id; <paramref name="describe"/> names the reference.</exception>
    public void Resolve(Catalog<T> catalog, string catalogName, Func<string> describe)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        if (_isResolved) return;
        _entry = catalog.GetEntry(Id)
            ?? throw new InvalidDataException($"{describe()} names '{Id}', which the {catalogName} catalogue does not hold");
        _isResolved = true;
    }
}
