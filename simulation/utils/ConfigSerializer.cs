using System.Text.Json;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>Indented JSON of typed records; <c>Fix</c> values are written as their raw integers.</summary>
public static class ConfigSerializer
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Converters = { new FixConverter() },
    };

    public static string SerializeConfig<T>(T data) => JsonSerializer.Serialize(data, Options);

    /// <summary>Reads a record back; malformed text or a JSON null raises a <see cref="JsonException"/>.</summary>
    public static T DeserializeConfig<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return JsonSerializer.Deserialize<T>(json, Options)
            ?? throw new JsonException("The config text holds null instead of a " + typeof(T).Name);
    }
}
