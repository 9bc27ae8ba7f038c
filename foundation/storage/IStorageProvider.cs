namespace Quenlark.Storage;

/// <summary>A text-only key-value store behind the document collections.</summary>
public interface IStorageProvider
{
    /// <summary>The text stored under <paramref name="key"/>, or null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Unset(string key);

    bool HasKey(string key);

    /// <summary>Moves the value under <paramref name="fromKey"/>, whatever it holds, to <paramref name="toKey"/>; nothing happens when there is none.</summary>
    void Move(string fromKey, string toKey);
}
