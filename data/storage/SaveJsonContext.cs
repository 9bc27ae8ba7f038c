using System.Text.Json.Serialization;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Storage;

/// <summary>Compiled JSON contracts of the stored documents, so a save is read and written without reflection or emitted code.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlayerUserDocument))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
