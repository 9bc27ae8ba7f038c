using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>The compiled contract of a data asset file's root, whose "$type" picks the registered kind.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(DataAsset))]
internal sealed partial class AssetJsonContext : JsonSerializerContext;
