using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking.Schema;

/// <summary>The JSON set-up of the backend's requests and replies.</summary>
public static class SchemaJsonOptions
{
    /// <summary>
    /// New options: compact; keys as the schemas declare them, in declaration order; enumerations written and read
    /// as their member names, spelled as declared; null members left out when writing (0 and false are written);
    /// reply keys the schema does not declare ignored, missing ones left at their defaults.
    /// </summary>
    public static JsonSerializerOptions Create() => new()
    {
        WriteIndented = false,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };
}
