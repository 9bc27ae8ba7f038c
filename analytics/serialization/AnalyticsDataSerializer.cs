using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Compact JSON of the payload records under their declared keys: enumerations by name (or their declared member
/// text), null values left out, a plain bool only when true, floats with ".0" on integral values, invariant digits.
/// </summary>
public sealed class AnalyticsDataSerializer : IAnalyticsDataSerializer
{
    private readonly JsonSerializerOptions _jsonSerializerSettings;

    public AnalyticsDataSerializer()
    {
        _jsonSerializerSettings = new JsonSerializerOptions
        {
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            TypeInfoResolver = new AnalyticsContractResolver(),
            WriteIndented = PrettyFormattingEnabled,
            // The text travels inside an analytics event, never into a page: names keep their letters as they are.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        _jsonSerializerSettings.Converters.Add(new JsonStringEnumConverter());
        _jsonSerializerSettings.Converters.Add(new AnalyticsFloatConverter());
        _jsonSerializerSettings.MakeReadOnly();
    }

    public bool PrettyFormattingEnabled => false;

    /// <summary>The record's JSON by its runtime type, so a derived record writes its own keys as well.</summary>
    public string Serialize(object objectToSerialize)
    {
        ArgumentNullException.ThrowIfNull(objectToSerialize);
        return JsonSerializer.Serialize(objectToSerialize, objectToSerialize.GetType(), _jsonSerializerSettings);
    }
}
