using System.Globalization;
using System.Text;
using Quenlark.Json;

namespace Quenlark.Analytics.Warehouse;

/// <summary>
/// The text form of an analytics event: "{", the members as "key":"value" separated by ", ", then "}", with no other
/// white space; every leaf is a quoted text. Quote, backslash, backspace, tab, line feed, form feed and carriage
/// return take their short escapes; every other control character (below U+0020) is written as \u00XX so that the
/// text stays valid JSON; all other characters are written as they are.
/// </summary>
internal static class WarehouseEventText
{
    /// <summary>The text of <paramref name="data"/>; a member that is not a leaf keeps the node tree's own text form.</summary>
    public static string Format(JsonObject data)
    {
        var text = new StringBuilder("{");
        var first = true;
        foreach (var (key, value) in data)
        {
            if (!first) text.Append(", ");
            first = false;
            Quoted(text, key);
            text.Append(':');
            if (value is JsonLeaf) Quoted(text, value.Value);
            else text.Append(value);
        }
        return text.Append('}').ToString();
    }

    private static void Quoted(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\b': text.Append("\\b"); break;
                case '\t': text.Append("\\t"); break;
                case '\n': text.Append("\\n"); break;
                case '\f': text.Append("\\f"); break;
                case '\r': text.Append("\\r"); break;
                case < ' ': text.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture)); break;
                default: text.Append(c); break;
            }
        }
        text.Append('"');
    }
}
