using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Networking;

/// <summary>
/// The backend's JSON form: enumerations as their member names spelled as declared, null members left out (0 and
/// false are written), compact output, the keys the wire records declare; unknown reply keys are ignored and a
/// missing key leaves its member at its default.
/// </summary>
public sealed class ApiJsonSerializer : IApiObjectSerializer
{
    private readonly JsonSerializerOptions _options;

    public ApiJsonSerializer()
    {
        _options = new JsonSerializerOptions
        {
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            WriteIndented = false,
        };
        _options.Converters.Add(new JsonStringEnumConverter());
    }

    public string Serialize<T>(T obj) => JsonSerializer.Serialize(obj, _options);

    /// <summary>Reads <paramref name="json"/> as a <typeparamref name="T"/>; text that is not JSON, or is the literal null, fails with a <see cref="JsonException"/>.</summary>
    public T Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return JsonSerializer.Deserialize<T>(json, _options)
            ?? throw new JsonException($"The JSON text holds null where a {typeof(T).Name} was expected");
    }
}
