using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage;

/// <summary>
/// Writes a float with 7 significant digits when they read back to the same number, else 9, and ".0" when the
/// text has neither a point nor an exponent (1 is written 1.0). NaN and the infinities, which JSON numbers cannot
/// hold, are written as the texts "NaN", "Infinity" and "-Infinity" and read back from them.
/// </summary>
internal sealed class RoundTripSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value)) return value;
        if (reader.TokenType == JsonTokenType.String)
        {
            switch (reader.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        throw new JsonException($"Expected a single-precision number, found {reader.TokenType}");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(NumberText.NonFiniteName(value));
            return;
        }
        var text = value.ToString("G7", CultureInfo.InvariantCulture);
        if (float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) != value)
            text = value.ToString("G9", CultureInfo.InvariantCulture);
        writer.WriteRawValue(NumberText.WithPoint(text));
    }
}
