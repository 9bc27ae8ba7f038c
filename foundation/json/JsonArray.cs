using System.Collections;
using System.Text;

namespace Quenlark.Json;

/// <summary>An ordered list of nodes. Text form: "[ ", the elements separated by ", ", then " ]".</summary>
public sealed class JsonArray : JsonNode, IEnumerable<JsonNode>
{
    private readonly List<JsonNode> _elements = [];

    public override int Count => _elements.Count;

    public override JsonNode? this[int index] =>
        index >= 0 && index < _elements.Count ? _elements[index] : null;

    /// <summary>Appends <paramref name="element"/>; a null reference is stored as <see cref="JsonNull"/>.</summary>
    public void Add(JsonNode? element) => _elements.Add(element ?? JsonNull.Instance);

    public IEnumerator<JsonNode> GetEnumerator() => _elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteTo(StringBuilder builder)
    {
        builder.Append("[ ");
        for (var i = 0; i < _elements.Count; i++)
        {
            if (i > 0) builder.Append(", ");
            _elements[i].WriteTo(builder);
        }
        builder.Append(" ]");
    }
}
