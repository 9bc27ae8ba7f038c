using System.Globalization;
using Engine.Loop;
using Engine.Prefs;
using Quenlark.Json;

namespace Quenlark.Util;

/// <summary>
/// Typed values in the engine's preference store of the calling thread's engine, in the text forms earlier
/// runs wrote: booleans as the integers 1 and 0, 64-bit integers as invariant decimal text, date-times as the
/// decimal text of their 64-bit binary form (UTC or unspecified kind), JSON trees as their text form and text
/// lists joined by ",". Setters change the store in memory; <see cref="Save"/> flushes it. Main thread only.
/// </summary>
public static class UserPrefs
{
    /// <summary>What an absent or empty list is stored as, so that it reads back as an empty list rather than as one empty item.</summary>
    public const string EmptyListMarker = "Tobin,Wre,gsulKiHove,rAnL,oQuat,mi,sPod,Brefu,q";

    private static PreferenceStore Store => EngineLoop.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void Remove(string key) => Store.DeleteKey(key);

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>Stores 1 for true and 0 for false as an integer entry.</summary>
    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    /// <summary>The entry's text as a decimal integer (white space around it and a sign allowed); <paramref name="defaultValue"/> when it is missing, not text, not a number or out of range.</summary>
    public static long GetLong(string key, long defaultValue)
    {
        var text = Store.GetString(key, null);
        return text is not null && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;
    }

    public static void SetLong(string key, long value) => Store.SetString(key, StringUtils.ToUniString(value));

    public static string? GetString(string key, string? defaultValue) => Store.GetString(key, defaultValue);

    public static void SetString(string key, string? value) => Store.SetString(key, value);

    /// <summary>The stored date-time; <paramref name="defaultValue"/> when the entry is missing or does not hold a valid binary form.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        var defaultBinary = defaultValue.ToBinary();
        var binary = GetLong(key, defaultBinary);
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return DateTime.FromBinary(defaultBinary);
        }
    }

    /// <summary>Stores a local time as UTC, so the stored kind is always UTC or unspecified.</summary>
    public static void SetDateTime(string key, DateTime value)
    {
        if (value.Kind == DateTimeKind.Local) value = value.ToUniversalTime();
        SetLong(key, value.ToBinary());
    }

    /// <summary>The entry parsed as a JSON tree; <paramref name="defaultValue"/> when it is missing or does not parse.</summary>
    public static JsonNode? GetJson(string key, JsonNode? defaultValue)
    {
        var text = Store.GetString(key, null);
        if (text is null) return defaultValue;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (FormatException)
        {
            return defaultValue;
        }
    }

    /// <summary>Stores the tree's text form; a null tree stores a null text.</summary>
    public static void SetJson(string key, JsonNode? value) => Store.SetString(key, value?.ToString());

    /// <summary>
    /// The stored list: <paramref name="defaultCollection"/> when the key is missing, a new empty list for the
    /// empty-list marker, otherwise the items (see <see cref="SetCollection"/> for the form).
    /// </summary>
    public static List<string>? GetCollectionAsList(string key, List<string>? defaultCollection)
    {
        if (!Store.HasKey(key)) return defaultCollection;
        var text = Store.GetString(key, null);
        if (text == EmptyListMarker) return [];
        return StoredList.Parse(text);
    }

    /// <summary>
    /// Stores the items joined by ","; an item holding a comma or a double quote is written between double quotes
    /// with its quotes doubled. A null or empty collection stores <see cref="EmptyListMarker"/>.
    /// </summary>
    public static void SetCollection(string key, IReadOnlyCollection<string?>? collection) =>
        Store.SetString(key, collection is null || collection.Count == 0 ? EmptyListMarker : StoredList.Format(collection));

    /// <summary>Flushes the store to disk.</summary>
    public static void Save() => Store.Save();

    /// <summary>Flushes the store to disk at once, whatever the delay; callers pass the delay they would accept.</summary>
    public static void SaveDelayed(float delaySecs) => Save();
}
