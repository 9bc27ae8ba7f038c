/*
 * Handles Fix arrays for the level multiplier configs by applying the single-value FixConverter to
 * each element, so arrays and single values share one number format.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Reads and writes an array of <see cref="Fix"/> as an array of raw integers (1.5 is 98304).</summary>
public sealed class FixArrayJsonConverter : JsonConverter<Fix[]>
{
    private static readonly FixConverter Element = new();

    public override Fix[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("An array of Fix is a JSON array of raw integers");
        var values = new List<Fix>();
        // Each pass moves to the next element; the loop stops on the closing bracket, where the
        // serializer expects a converter to end. An empty JSON array gives an empty array.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            values.Add(Element.Read(ref reader, typeof(Fix), options));
        return [.. values];
    }

    public override void Write(Utf8JsonWriter writer, Fix[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var fix in value) Element.Write(writer, fix, options);
        writer.WriteEndArray();
    }
}
