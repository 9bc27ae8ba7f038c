using System.Text;

namespace Quenlark.Json;

/// <summary>The JSON null; one shared instance.</summary>
public sealed class JsonNull : JsonNode
{
    public static readonly JsonNull Instance = new();

    private JsonNull()
    {
    }

    internal override void WriteTo(StringBuilder builder) => builder.Append("null");
}
