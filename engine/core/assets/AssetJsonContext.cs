using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>The compiled contract of a data asset as a whole file (written, or read whole), whose "$type" picks the
/// registered kind; the loader reads a file's root through the named kind's contract instead, since this one builds
/// every registered kind's contract first.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(DataAsset))]
internal sealed partial class AssetJsonContext : JsonSerializerContext;
