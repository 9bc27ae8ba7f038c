using System.Globalization;
using System.Text;

namespace Engine.Assets;

/// <summary>
/// The instance id rule: the 32-bit FNV-1a hash of the UTF-8 text "{key}#{ordinal}", where the ordinal numbers
/// the data asset objects of a file in the order their opening braces appear (the root is 0). Text assets and
/// templates are ordinal 0 of their key. The id never depends on load order or time, so reloading an asset gives
/// its objects the same ids; the database refuses to hold two objects with one id at once.
/// </summary>
public static class AssetInstanceId
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static int For(string key, int ordinal)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentOutOfRangeException.ThrowIfNegative(ordinal);
        var text = string.Create(CultureInfo.InvariantCulture, $"{key}#{ordinal}");
        var hash = OffsetBasis;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            hash ^= b;
            hash *= Prime;
        }
        return unchecked((int)hash);
    }
}
