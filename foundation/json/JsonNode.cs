using System.Globalization;
using System.Text;

namespace Quenlark.Json;

/// <summary>
/// A node of an untyped JSON document: an object, an array, a leaf or null. Leaves keep their value as
/// text, whatever JSON type they were read from, and <see cref="ToString"/> writes every leaf as a quoted
/// string, numbers and booleans included.
/// </summary>
public abstract class JsonNode
{
    /// <summary>The leaf's text; empty for objects, arrays and null.</summary>
    public virtual string Value => "";

    /// <summary>Number of members or elements; 0 for leaves and null.</summary>
    public virtual int Count => 0;

    /// <summary>
    /// The member under <paramref name="key"/>; null when there is none or this is not an object. Only an object
    /// takes a member; a null reference is stored as <see cref="JsonNull"/>.
    /// </summary>
    public virtual JsonNode? this[string key]
    {
        get => null;
        set => throw new InvalidOperationException($"A {GetType().Name} has no members");
    }

    /// <summary>The element at <paramref name="index"/>; null when out of range or this is not an array.</summary>
    public virtual JsonNode? this[int index] => null;

    public JsonObject? AsObject => this as JsonObject;

    public JsonArray? AsArray => this as JsonArray;

    public bool IsNull => this is JsonNull;

    /// <summary>The value read as a decimal 64-bit integer (invariant culture, surrounding white space and a sign allowed).</summary>
    public bool TryGetLong(out long value) =>
        long.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>The value read as a 32-bit integer, by the rules of <see cref="TryGetLong"/>.</summary>
    public bool TryGetInt(out int value) =>
        int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>True only for a value that reads as the word true, in any letter case, white space around allowed.</summary>
    public bool AsBool => bool.TryParse(Value, out var value) && value;

    /// <summary>Parses a JSON text; fails with a <see cref="FormatException"/> naming the position of the first fault.</summary>
    public static JsonNode Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return new JsonParser(text).ParseDocument();
    }

    /// <summary>The node's text form: compact apart from the spaces between elements and members.</summary>
    public override string ToString()
    {
        var builder = new StringBuilder();
        WriteTo(builder);
        return builder.ToString();
    }

    internal abstract void WriteTo(StringBuilder builder);

    public static implicit operator JsonNode(string value) => new JsonLeaf(value);

    public static implicit operator JsonNode(long value) => new JsonLeaf(value);

    public static implicit operator JsonNode(bool value) => new JsonLeaf(value);

    /// <summary>Writes <paramref name="text"/> between quotes, escaping quote, backslash, backspace, tab, line feed, form feed and carriage return; every other character is written as it is.</summary>
    internal static void WriteQuoted(StringBuilder builder, string text)
    {
        builder.Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': builder.Append("\\\""); break;
                case '\\': builder.Append("\\\\"); break;
                case '\b': builder.Append("\\b"); break;
                case '\t': builder.Append("\\t"); break;
                case '\n': builder.Append("\\n"); break;
                case '\f': builder.Append("\\f"); break;
                case '\r': builder.Append("\\r"); break;
                default: builder.Append(c); break;
            }
        }
        builder.Append('"');
    }
}
