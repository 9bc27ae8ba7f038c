using System.Text;
using System.Text.Json;

namespace Engine.Assets;

/// <summary>
/// Reads one asset file. A key names the single file in its folder whose name without the extension is the
/// key's last segment: a ".json" file is a data asset (a JSON object whose "$type" names a registered
/// <see cref="DataAsset"/> type), any other extension a text asset.
/// </summary>
internal static class AssetFileReader
{
    public const string DataExtension = ".json";

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The file of <paramref name="key"/> under <paramref name="contentRoot"/>, or null when there is none; fails when there are several.</summary>
    public static string? FindFile(string contentRoot, string key)
    {
        var slash = key.LastIndexOf('/');
        var name = key[(slash + 1)..];
        var folder = slash < 0 ? contentRoot : Path.Combine(contentRoot, key[..slash].Replace('/', Path.DirectorySeparatorChar));
        if (!Directory.Exists(folder)) return null;
        var matches = Directory.EnumerateFiles(folder, name + ".*")
            .Where(path => Path.GetFileNameWithoutExtension(path) == name && Path.GetExtension(path).Length > 1)
            .Order(StringComparer.Ordinal)
            .ToList();
        return matches.Count switch
        {
            0 => null,
            1 => matches[0],
            _ => throw new AssetLoadException(key, $"Asset '{key}' is ambiguous: {string.Join(", ", matches.Select(Path.GetFileName))}"),
        };
    }

    /// <summary>Reads the asset; <paramref name="objects"/> receives every asset object the file produced, the root first.</summary>
    public static Asset Read(string path, string key, AssetTypes types, out IReadOnlyList<Asset> objects)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException(key, $"Asset '{key}' could not be read: {e.Message}", e);
        }

        if (!string.Equals(Path.GetExtension(path), DataExtension, StringComparison.Ordinal))
        {
            var textAsset = new TextAsset(text) { InstanceId = AssetInstanceId.For(key, 0) };
            objects = [textAsset];
            return textAsset;
        }

        var dataAsset = ReadData(text, key, types, out var created);
        objects = created;
        return dataAsset;
    }

    private static DataAsset ReadData(string text, string key, AssetTypes types, out List<DataAsset> created)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var type = RootType(utf8, key, types);
        RootTypeMember.Blank(utf8, key);
        using var context = AssetReadContext.Begin(key);
        try
        {
            var asset = (DataAsset?)JsonSerializer.Deserialize(utf8, types.SerializerOptions.GetTypeInfo(type))
                ?? throw new AssetLoadException(key, $"Asset '{key}' is empty");
            created = context.Created;
            return asset;
        }
        catch (JsonException e) when (e.Path is { } path && !e.Message.Contains(" Path: ", StringComparison.Ordinal))
        {
            throw new AssetLoadException(key, $"Asset '{key}' could not be read at {path}: {e.Message}", e);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw new AssetLoadException(key, $"Asset '{key}' could not be read: {e.Message}", e);
        }
    }

    /// <summary>The registered data asset type the root's "$type" member names.</summary>
    private static Type RootType(byte[] utf8, string key, AssetTypes types)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(utf8, DocumentOptions);
        }
        catch (JsonException e)
        {
            throw new AssetLoadException(key, $"Asset '{key}' is not valid JSON: {e.Message}", e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty(AssetTypes.TypeMember, out var typeMember)
                || typeMember.ValueKind != JsonValueKind.String)
            {
                throw new AssetLoadException(key,
                    $"Asset '{key}' is not a data asset: its root must be a JSON object with a \"{AssetTypes.TypeMember}\" member");
            }
            var typeName = typeMember.GetString()!;
            if (!types.TryGetType(typeName, out var type))
                throw new AssetLoadException(key, $"Asset '{key}' has the unknown type '{typeName}'");
            if (!typeof(DataAsset).IsAssignableFrom(type))
                throw new AssetLoadException(key, $"Asset '{key}' has the type '{typeName}', which is not a data asset");
            return type;
        }
    }
}
