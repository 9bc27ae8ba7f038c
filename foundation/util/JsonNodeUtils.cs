using Quenlark.Json;

namespace Quenlark.Util;

public static class JsonNodeUtils
{
    /// <summary>Null for an absent node or JSON null, an array as it is, any other node wrapped as the only element of a new array.</summary>
    public static JsonArray? EnsureJsonArray(JsonNode? node) => node switch
    {
        null or JsonNull => null,
        JsonArray array => array,
        _ => new JsonArray { node },
    };
}
