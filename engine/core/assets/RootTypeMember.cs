using System.Text;
using System.Text.Json;

namespace Engine.Assets;

/// <summary>
/// Blanks the "$type" member of a data asset file's root object in its UTF-8 text, so the root reads through the
/// contract of the type it names alone: read through <see cref="DataAsset"/>, the serializer would build and
/// configure the contract of every registered type first. Blanking with spaces keeps every line and byte position
/// of the file, so read errors still point into it.
/// </summary>
internal static class RootTypeMember
{
    private static readonly byte[] Name = Encoding.UTF8.GetBytes(AssetTypes.TypeMember);

    /// <summary>Blanks the root's one "$type" member (and the comma after it); fails when there are several.</summary>
    public static void Blank(byte[] utf8, string key)
    {
        var (start, end) = Find(utf8, key);
        for (var i = start; i < end; i++)
        {
            if (utf8[i] is not ((byte)'\n' or (byte)'\r')) utf8[i] = (byte)' ';
        }
    }

    /// <summary>Where the member starts and where it ends, with its comma; the text is read whole first, since
    /// the reader must not see it change.</summary>
    private static (int Start, int End) Find(byte[] utf8, string key)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        reader.Read();
        (int Start, int End)? found = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var start = (int)reader.TokenStartIndex;
            var isType = reader.ValueTextEquals(Name);
            reader.Read();
            reader.Skip();
            if (!isType) continue;
            if (found is not null)
                throw new AssetLoadException(key, $"Asset '{key}' has more than one \"{AssetTypes.TypeMember}\" member in its root");
            found = (start, AfterComma(utf8, (int)reader.BytesConsumed));
        }
        return found ?? (0, 0);
    }

    /// <summary>Where the member ending at <paramref name="end"/> ends with the comma after it, if any; a comment
    /// between the two is blanked too.</summary>
    private static int AfterComma(byte[] utf8, int end)
    {
        var i = end;
        while (i < utf8.Length)
        {
            switch (utf8[i])
            {
                case (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r':
                    i++;
                    break;
                case (byte)'/' when i + 1 < utf8.Length && utf8[i + 1] == '/':
                    while (i < utf8.Length && utf8[i] != '\n') i++;
                    break;
                case (byte)'/' when i + 1 < utf8.Length && utf8[i + 1] == '*':
                    i += 2;
                    while (i + 1 < utf8.Length && !(utf8[i] == '*' && utf8[i + 1] == '/')) i++;
                    i += 2;
                    break;
                case (byte)',':
                    return i + 1;
                default:
                    return end;
            }
        }
        return end;
    }
}
