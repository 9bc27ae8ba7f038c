using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Loop;

namespace Engine.Audio;

/// <summary>Reads a clip named by its key from the clips of the engine that loads the asset; a key nobody registered fails the load.</summary>
public sealed class AudioClipJsonConverter : JsonConverter<AudioClip>
{
    public override AudioClip? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("An audio clip is written as its key");
        var key = reader.GetString()!;
        return EngineLoop.Current.Audio.Clips.TryGet(key, out var clip)
            ? clip
            : throw new JsonException($"Audio clip '{key}' is not registered");
    }

    public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
