/*
 * Converts a Vector4 to and from a JSON object with one number per component. Read starts from
 * zero and overwrites one component for each member it meets, so members may come in any order;
 * Write emits all four, which Read takes back unchanged.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>Reads and writes a <see cref="Vector4"/> as { "x": …, "y": …, "z": …, "w": … }; a missing member is 0.</summary>
public sealed class Vector4JsonConverter : JsonConverter<Vector4>
{
    public override Vector4 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("A 4D vector must be an object of \"x\", \"y\", \"z\" and \"w\"");
        var value = Vector4.Zero;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            // Here the reader stands on a member name, and the next Read moves it to the value.
            // GetSingle throws if that value is not a number.
            var name = reader.GetString();
            reader.Read();
            var number = reader.GetSingle();
            // Names match by exact case, so "X" is rejected. A repeated name overwrites the
            // earlier value.
            value = name switch
            {
                "x" => value with { X = number },
                "y" => value with { Y = number },
                "z" => value with { Z = number },
                "w" => value with { W = number },
                _ => throw new JsonException($"A 4D vector has only \"x\", \"y\", \"z\" and \"w\", not \"{name}\""),
            };
        }
        return value;
    }

    public override void Write(Utf8JsonWriter writer, Vector4 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteNumber("w", value.W);
        writer.WriteEndObject();
    }
}
