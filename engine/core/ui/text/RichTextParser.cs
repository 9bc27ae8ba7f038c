/*
 * Turns a label's string into a flat list of styled characters in one left-to-right pass. Tags add
 * no characters of their own: they change running state (bold and italic depth, colour and size
 * stacks, the current link index), and each character copies that state as it is added. A tag that
 * is refused falls through to the plain-character path, so its '<' is added as text and reading
 * goes on from the next character.
 */
using System.Globalization;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>One character (or inline sprite) with the style the tags around it gave it.</summary>
internal record struct StyledChar(int Codepoint, FontStyle Style, float Size, Color Color, int Link, Sprite? Sprite);

/// <summary>
/// Reads the rich-text tags the views write: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB[AA]&gt; (or a name such as
/// "white"), &lt;size=N&gt; or &lt;size=N%&gt;, &lt;link="id"&gt; and &lt;sprite name="key"&gt;, each closed by its
/// end tag (sprite stands alone). Text that only looks like a tag, or a tag it does not know, stays as written, and an
/// unknown sprite key draws nothing, so a typo shows on screen instead of eating text.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Both lists are cleared first, so a caller can reuse them. With rich false, every '&lt;' is
    /// plain text and only the base style applies.
    /// </summary>
    public static void Parse(string text, bool rich, float baseSize, FontStyle baseStyle, Color baseColor, List<StyledChar> into, List<string> links)
    {
        into.Clear();
        links.Clear();
        var bold = 0;
        var italic = 0;
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var link = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (rich && c == '<')
            {
                // With no '>' ahead, close is -1 and the '<' stays text. In "<<b>" the first try
                // reads "<b", which is refused, so one '<' is kept and the real tag after it still
                // works.
                var close = text.IndexOf('>', i + 1);
                if (close > i && TryApplyTag(text.AsSpan(i + 1, close - i - 1), ref bold, ref italic, colors, sizes, ref link, links, out var sprite))
                {
                    if (sprite is not null) into.Add(Styled(0xFFFC, sprite));
                    i = close;
                    continue;
                }
            }
            var codepoint = (int)c;
            // A surrogate pair becomes one entry, so indices in the list can fall behind indices
            // in the string.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(c, text[i + 1]);
                i++;
            }
            into.Add(Styled(codepoint, null));
        }

        StyledChar Styled(int codepoint, Sprite? sprite)
        {
            var style = baseStyle;
            // Flags are only added, so an end tag cannot take away bold or italic that the base
            // style already has.
            if (bold > 0) style |= FontStyle.Bold;
            if (italic > 0) style |= FontStyle.Italic;
            return new StyledChar(codepoint, style, sizes.Count > 0 ? sizes.Peek() : baseSize, colors.Count > 0 ? colors.Peek() : baseColor, link, sprite);
        }

        bool TryApplyTag(ReadOnlySpan<char> tag, ref int b, ref int it, Stack<Color> colorStack, Stack<float> sizeStack, ref int currentLink, List<string> linkIds, out Sprite? sprite)
        {
            sprite = null;
            switch (tag)
            {
                case "b": b++; return true;
                // Stopping at zero keeps a stray end tag from cancelling the next opening one.
                case "/b": b = Math.Max(0, b - 1); return true;
                case "i": it++; return true;
                case "/i": it = Math.Max(0, it - 1); return true;
                case "/color": colorStack.TryPop(out _); return true;
                case "/size": sizeStack.TryPop(out _); return true;
                // Links do not nest: the end tag clears the link even when another was open around
                // it.
                case "/link": currentLink = -1; return true;
            }
            if (Value(tag, "color=") is { } colorText)
            {
                if (!TryColor(colorText, out var color)) return false;
                colorStack.Push(color);
                return true;
            }
            if (Value(tag, "size=") is { } sizeText)
            {
                var percent = sizeText.EndsWith('%');
                if (!float.TryParse(percent ? sizeText[..^1] : sizeText, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0f) return false;
                // A percentage scales the size in force, not the base: with base 20, 150% gives
                // 30, and 50% inside that gives 15.
                var current = sizeStack.Count > 0 ? sizeStack.Peek() : baseSize;
                sizeStack.Push(percent ? current * size / 100f : size);
                return true;
            }
            if (Value(tag, "link=") is { } id)
            {
                // Each opening tag adds its own entry, so a repeated id gets a new index.
                linkIds.Add(id);
                currentLink = linkIds.Count - 1;
                return true;
            }
            if (tag.StartsWith("sprite", StringComparison.Ordinal) && Attribute(tag, "name") is { } key)
            {
                // An unknown key still returns true, so the tag is consumed without adding an
                // entry.
                sprite = Sprites.TryGet(key, out var found) ? found : null;
                return true;
            }
            return false;
        }
    }

    /// <summary>The value of a tag "name=value" or name="value"; null when the tag is another.</summary>
    private static string? Value(ReadOnlySpan<char> tag, string prefix)
    {
        if (!tag.StartsWith(prefix, StringComparison.Ordinal)) return null;
        return Unquote(tag[prefix.Length..]);
    }

    /// <summary>
    /// Null, for a missing name or an unclosed quote, makes the caller leave the tag as text.
    /// </summary>
    private static string? Attribute(ReadOnlySpan<char> tag, string name)
    {
        var at = tag.IndexOf((name + "=").AsSpan(), StringComparison.Ordinal);
        if (at < 0) return null;
        var rest = tag[(at + name.Length + 1)..];
        if (rest.Length > 0 && rest[0] == '"')
        {
            // The index counts from after the opening quote, so it is also the value's length:
            // "coin" gives 4.
            var end = rest[1..].IndexOf('"');
            return end < 0 ? null : rest.Slice(1, end).ToString();
        }
        var space = rest.IndexOf(' ');
        return (space < 0 ? rest : rest[..space]).ToString();
    }

    private static string Unquote(ReadOnlySpan<char> value)
    {
        value = value.Trim();
        // The length check keeps a lone quote from being sliced to a negative length.
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
        return value.ToString();
    }

    private static bool TryColor(string text, out Color color)
    {
        // Hex digits without '#' are refused here and never tried as a name.
        if (Color.TryParseHex(text, out color)) return text.StartsWith('#');
        color = text.ToLowerInvariant() switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => default,
        };
        // Default marks an unknown name, so a named colour equal to default would be refused too.
        return color != default;
    }
}
