using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Loop;

namespace Engine.Audio;

/// <summary>Reads a mixer group named by its name from the mixer of the engine that loads the asset; an unknown name fails the load.</summary>
public sealed class AudioMixerGroupJsonConverter : JsonConverter<AudioMixerGroup>
{
    public override AudioMixerGroup? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("A mixer group is written as its name");
        var name = reader.GetString()!;
        return EngineLoop.Current.Audio.Mixer.FindGroup(name) ?? throw new JsonException($"The mixer has no group '{name}'");
    }

    public override void Write(Utf8JsonWriter writer, AudioMixerGroup value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
