using System.Text.Json.Nodes;

namespace Quenlark.Util;

public static class JsonNodeUtils
{
    /// <summary>
    /// Null for an absent node (JSON null reads as absent), an array as it is, any other node wrapped as the only
    /// element of a new array. A node that already sits in a tree is wrapped as a copy, since a node has one parent.
    /// </summary>
    public static JsonArray? EnsureJsonArray(JsonNode? node) => node switch
    {
        null => null,
        JsonArray array => array,
        _ => new JsonArray(node.Parent is null ? node : node.DeepClone()),
    };
}
