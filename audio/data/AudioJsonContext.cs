using System.Text.Json.Serialization;

namespace Quenlark.Audio;

/// <summary>The compiled contract of the sound events, so a cold process reads them without reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AudioEventData))]
internal sealed partial class AudioJsonContext : JsonSerializerContext;
