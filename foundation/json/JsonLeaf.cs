using System.Globalization;
using System.Text;

namespace Quenlark.Json;

/// <summary>A leaf value kept as text; numbers are invariant decimal text, booleans "true" or "false".</summary>
public sealed class JsonLeaf : JsonNode
{
    private readonly string _value;

    public JsonLeaf(string value) => _value = value ?? throw new ArgumentNullException(nameof(value));

    public JsonLeaf(long value) => _value = value.ToString(CultureInfo.InvariantCulture);

    public JsonLeaf(bool value) => _value = value ? "true" : "false";

    public override string Value => _value;

    internal override void WriteTo(StringBuilder builder) => WriteQuoted(builder, _value);
}
