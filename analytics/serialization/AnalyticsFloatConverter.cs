using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// A float in its shortest round-trip form with ".0" after an integral value (100 is written 100.0), so the
/// analytics side reads every such key as a floating-point number. JSON has no NaN or infinity: those are null.
/// </summary>
internal sealed class AnalyticsFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteNullValue();
            return;
        }
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.AsSpan().IndexOfAny('.', 'E') < 0) text += ".0";
        writer.WriteRawValue(text, skipInputValidation: true);
    }
}
