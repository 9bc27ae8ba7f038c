using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.FixedPoint;

/// <summary>Reads and writes a <see cref="Fix"/> as its raw integer, so 1.5 is the JSON number 98304.</summary>
public sealed class FixConverter : JsonConverter<Fix>
{
    public override Fix Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            throw new JsonException($"A Fix is written as its raw integer, found {reader.TokenType}.");
        }
        if (!reader.TryGetInt32(out var raw))
        {
            throw new JsonException("A Fix raw value must be a 32-bit integer.");
        }
        return Fix.FromRaw(raw);
    }

    public override void Write(Utf8JsonWriter writer, Fix value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value.Raw);
}
