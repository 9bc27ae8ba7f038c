using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>
/// Names an asset by its key without loading it: the file's path under the content root, with '/' separators
/// and without the extension ("catalogs/heroes"), or a registered template's key. An empty key is an unset
/// reference. In JSON a reference is the key as a string, or null when unset.
/// </summary>
[JsonConverter(typeof(AssetReferenceJsonConverter))]
public sealed class AssetReference : IEquatable<AssetReference>
{
    public static readonly AssetReference Unset = new("");

    public AssetReference(string key) => Key = key ?? throw new ArgumentNullException(nameof(key));

    public string Key { get; }

    /// <summary>Whether the key is set and well formed (see <see cref="ValidateKey"/>).</summary>
    public bool IsKeyValid => ValidateKey(Key) is null;

    /// <summary>Null for a usable key; otherwise what is wrong with it. Keys are relative, '/'-separated and never leave the content root.</summary>
    public static string? ValidateKey(string? key)
    {
        if (string.IsNullOrWhiteSpace(key)) return "Asset key is not set";
        if (key.Contains('\\')) return $"Asset key '{key}' must use '/' as its separator";
        if (key.IndexOfAny(['*', '?']) >= 0) return $"Asset key '{key}' must not contain '*' or '?'";
        if (key.StartsWith('/')) return $"Asset key '{key}' must be relative to the content root";
        foreach (var range in key.AsSpan().Split('/'))
        {
            var segment = key.AsSpan(range);
            if (segment.IsEmpty || segment is "." or "..")
                return $"Asset key '{key}' has an empty, '.' or '..' segment";
        }
        return null;
    }

    public bool Equals(AssetReference? other) => other is not null && other.Key == Key;

    public override bool Equals(object? obj) => Equals(obj as AssetReference);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Key);

    public override string ToString() => Key;
}
