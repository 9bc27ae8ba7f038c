using System.Text.Json.Serialization;
using Quenlark.Localization;
using Quenlark.Tessarine.Controllers;

namespace Quenlark.Tessarine.Game;

/// <summary>The compiled contracts of the game's own data assets, the texts and the shader variants.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LocalizationAsset))]
[JsonSerializable(typeof(ShaderVariantCollection))]
internal sealed partial class GameJsonContext : JsonSerializerContext;
