using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage;

/// <summary>
/// Writes a double with 15 significant digits when they read back to the same number, else 17, and ".0" when the
/// text has neither a point nor an exponent (500 is written 500.0). NaN and the infinities are written as the
/// texts "NaN", "Infinity" and "-Infinity" and read back from them.
/// </summary>
internal sealed class RoundTripDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var value)) return value;
        if (reader.TokenType == JsonTokenType.String)
        {
            switch (reader.GetString())
            {
                case "NaN": return double.NaN;
                case "Infinity": return double.PositiveInfinity;
                case "-Infinity": return double.NegativeInfinity;
            }
        }
        throw new JsonException($"Expected a double-precision number, found {reader.TokenType}");
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (!double.IsFinite(value))
        {
            writer.WriteStringValue(NumberText.NonFiniteName(value));
            return;
        }
        var text = value.ToString("G15", CultureInfo.InvariantCulture);
        if (double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) != value)
            text = value.ToString("G17", CultureInfo.InvariantCulture);
        writer.WriteRawValue(NumberText.WithPoint(text));
    }
}
