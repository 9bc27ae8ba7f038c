using System.Text.Json;
using Quenlark.Tessarine.Networking.Schema;

namespace Quenlark.Tessarine.Networking;

/// <summary>The backend's JSON form (<see cref="SchemaJsonOptions"/>), with one set of options per serializer.</summary>
public sealed class ApiJsonSerializer : IApiObjectSerializer
{
    private readonly JsonSerializerOptions _options = SchemaJsonOptions.Create();

    public string Serialize<T>(T obj) => JsonSerializer.Serialize(obj, _options);

    /// <summary>Reads <paramref name="json"/> as a <typeparamref name="T"/>; text that is not JSON, or is the literal null, fails with a <see cref="JsonException"/>.</summary>
    public T Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return JsonSerializer.Deserialize<T>(json, _options)
            ?? throw new JsonException($"The JSON text holds null where a {typeof(T).Name} was expected");
    }
}
