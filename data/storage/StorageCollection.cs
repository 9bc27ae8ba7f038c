using System.Globalization;
using System.Text.Json;
using Quenlark.Storage;

namespace Quenlark.Tessarine.Storage;

/// <summary>
/// Documents of one type kept as JSON text in a key-value store, each under the scoped key
/// <see cref="CollectionName"/> + "." + item key. Item keys may not contain a dot. Nothing is cached: every
/// call goes to the store, so two collections over one store see each other's writes at once.
/// </summary>
public sealed class StorageCollection<T> where T : class
{
    private readonly IStorageProvider _provider;

    /// <exception cref="NotImplementedException">An unknown storage type.</exception>
    public StorageCollection(StorageType storageType)
    {
        _provider = storageType switch
        {
            StorageType.Preferences => new PreferencesStorageProvider(),
            StorageType.Test => new TestStorageProvider(),
            _ => throw new NotImplementedException($"Storage of type {storageType} is not implemented."),
        };
        CollectionName = typeof(T).Name;
    }

    /// <summary>The simple name of the document type, without its namespace.</summary>
    public string CollectionName { get; }

    /// <summary>Writes <paramref name="entity"/> under <paramref name="key"/>, replacing any value there.</summary>
    public void Set(string key, T entity)
    {
        var scopedKey = ScopedKey(key);
        ArgumentNullException.ThrowIfNull(entity);
        _provider.Set(scopedKey, JsonSerializer.Serialize(entity, SaveJsonOptions.Options));
    }

    /// <summary>The document under <paramref name="key"/>.</summary>
    /// <exception cref="KeyNotFoundException">The key holds no value.</exception>
    /// <exception cref="JsonException">The stored value is not text, or not JSON of a <typeparamref name="T"/>.</exception>
    public T Get(string key)
    {
        var scopedKey = ScopedKey(key);
        var text = _provider.Get(scopedKey);
        if (text is null)
        {
            // The store can hold a value that is not text (a number, a null text) under a key it reports as set.
            if (_provider.HasKey(scopedKey)) throw new JsonException($"The value for the key {scopedKey} is not text");
            throw new KeyNotFoundException("Value for the key " + scopedKey + " wasn't found.");
        }
        return JsonSerializer.Deserialize<T>(text, SaveJsonOptions.Options)
            ?? throw new JsonException($"The value for the key {scopedKey} is null, not a {CollectionName}");
    }

    /// <summary>Removes the value under <paramref name="key"/>; a missing value is no error. The preference store writes the removal with its next flush.</summary>
    public void Unset(string key) => _provider.Unset(ScopedKey(key));

    public bool HasKey(string key) => _provider.HasKey(ScopedKey(key));

    /// <summary>
    /// Moves the value under <paramref name="key"/>, untouched and whatever its kind, to the item key <paramref name="key"/>
    /// + "-broken-" + the UTC time <paramref name="utcNow"/> ("yyyyMMddTHHmmssfffZ", then "-2", "-3" ... while taken),
    /// removing the original in the same write. Gives the backup's item key.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The key holds no value.</exception>
    public string MoveAside(string key, DateTime utcNow)
    {
        var scopedKey = ScopedKey(key);
        if (!_provider.HasKey(scopedKey)) throw new KeyNotFoundException("Value for the key " + scopedKey + " wasn't found.");
        var stamp = utcNow.ToUniversalTime().ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var backupKey = $"{key}-broken-{stamp}";
        for (var attempt = 2; HasKey(backupKey); attempt++) backupKey = $"{key}-broken-{stamp}-{attempt}";
        _provider.Move(scopedKey, ScopedKey(backupKey));
        return backupKey;
    }

    private string ScopedKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Contains('.')) throw new ArgumentException("key must not contain '.'");
        return CollectionName + "." + key;
    }
}
