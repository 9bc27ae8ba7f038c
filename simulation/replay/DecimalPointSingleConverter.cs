using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Simulation.ReplayStorage;

/// <summary>
/// Writes a float in its shortest round-trip form with a decimal point always present
/// (0 as 0.0, 1E+20 as 1.0E+20), so the value reads as a real number in any JSON tool.
/// </summary>
internal sealed class DecimalPointSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            throw new JsonException($"Expected a number, found {reader.TokenType}.");
        }
        // Out-of-range numbers parse as infinities, which could not be written back.
        if (!reader.TryGetSingle(out var value) || !float.IsFinite(value))
        {
            throw new JsonException("The number does not fit a 32-bit float.");
        }
        return value;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            throw new JsonException($"The float {value.ToString(CultureInfo.InvariantCulture)} has no JSON number form.");
        }
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (!text.Contains('.'))
        {
            var exponent = text.IndexOf('E');
            text = exponent < 0 ? text + ".0" : text.Insert(exponent, ".0");
        }
        writer.WriteRawValue(text);
    }
}
