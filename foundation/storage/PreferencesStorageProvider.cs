using Engine.Loop;
using Engine.Prefs;

namespace Quenlark.Storage;

/// <summary>Texts in the engine's preference store of the calling thread's engine; every <see cref="Set"/> flushes the store at once.</summary>
public sealed class PreferencesStorageProvider : IStorageProvider
{
    /// <summary>Read back as "no value"; a text equal to it is therefore never returned.</summary>
    public const string MissingSentinel = "..!<UV<!>";

    private static PreferenceStore Store => EngineLoop.Current.Preferences;

    public string? Get(string key)
    {
        var text = Store.GetString(key, MissingSentinel);
        return text == MissingSentinel ? null : text;
    }

    public void Set(string key, string value)
    {
        Store.SetString(key, value);
        Store.Save();
    }

    /// <summary>Deletes the entry without flushing; the next save writes the deletion.</summary>
    public void Unset(string key) => Store.DeleteKey(key);

    public bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Moves the entry, whatever its kind, and flushes the move at once.</summary>
    public void Move(string fromKey, string toKey)
    {
        if (!Store.MoveKey(fromKey, toKey)) return;
        Store.Save();
    }
}
