/*
 * Keeps texts in a dictionary with ordinal, case-sensitive keys, so its contents last only as long
 * as the instance.
 */
namespace Quenlark.Storage;

/// <summary>An in-memory store that persists nothing, for tests and tools.</summary>
public sealed class TestStorageProvider : IStorageProvider
{
    private readonly Dictionary<string, string> _valueByKey = new(StringComparer.Ordinal);

    public string? Get(string key) => _valueByKey.GetValueOrDefault(key);

    public void Set(string key, string value) => _valueByKey[key] = value;

    public void Unset(string key) => _valueByKey.Remove(key);

    public bool HasKey(string key) => _valueByKey.ContainsKey(key);

    public void Move(string fromKey, string toKey)
    {
        // Removing before writing keeps the value when both keys are equal; a missing source
        // leaves the target untouched.
        if (_valueByKey.Remove(fromKey, out var value)) _valueByKey[toKey] = value;
    }
}
