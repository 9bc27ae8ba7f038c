using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Storage;

/// <summary>
/// Writes a date-time as UTC ISO 8601 text, "yyyy-MM-ddTHH:mm:ss", a fraction of up to seven digits with its
/// trailing zeros (and a point left alone) dropped, then "Z". A local time is converted to UTC first; an
/// unspecified one is taken as UTC, the only kind the game stores. Reading keeps the text's zone kind: "Z" reads
/// as UTC, an offset as local time, no zone as unspecified.
/// </summary>
internal sealed class UtcDateTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String && reader.TryGetDateTime(out var value)) return value;
        throw new JsonException($"Expected an ISO 8601 date-time text, found {reader.TokenType}");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        var utc = value.Kind switch
        {
            DateTimeKind.Local => value.ToUniversalTime(),
            DateTimeKind.Unspecified => DateTime.SpecifyKind(value, DateTimeKind.Utc),
            _ => value,
        };
        writer.WriteStringValue(utc.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFF'Z'", CultureInfo.InvariantCulture));
    }
}
