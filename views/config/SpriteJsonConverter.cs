using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>Reads a sprite named by its key from the sprites our code paints; a key nobody registered fails the load, naming it.</summary>
public sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("A sprite is written as its key");
        var key = reader.GetString()!;
        return Sprites.TryGet(key, out var sprite) ? sprite : throw new JsonException($"Sprite '{key}' is not registered");
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
