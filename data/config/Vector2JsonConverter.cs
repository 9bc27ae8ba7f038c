/*
 * Converts a Vector2 to and from a JSON object with member names fixed in code, so the
 * serializer's naming options do not affect them.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Config;

/// <summary>Reads and writes a <see cref="Vector2"/> as { "x": …, "y": … }; both members are required.</summary>
internal sealed class Vector2JsonConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("A 2D vector must be an object with \"x\" and \"y\"");
        // Null marks a member not yet seen, so an explicit 0 still counts as given.
        float? x = null;
        float? y = null;
        // Ends on the closing brace, where a converter must leave the reader. Order is free and a
        // repeated member overwrites: x 1, x 2, y 3 gives (2, 3).
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            switch (name)
            {
                case "x":
                    x = reader.GetSingle();
                    break;
                case "y":
                    y = reader.GetSingle();
                    break;
                default:
                    throw new JsonException($"A 2D vector has only \"x\" and \"y\", not \"{name}\"");
            }
        }
        if (x is null || y is null) throw new JsonException("A 2D vector needs both \"x\" and \"y\"");
        return new Vector2(x.Value, y.Value);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        // WriteNumber throws on NaN or infinity, which JSON numbers cannot express.
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteEndObject();
    }
}
