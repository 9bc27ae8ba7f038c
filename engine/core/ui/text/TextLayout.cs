using System.Numerics;
using Engine.Collections;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A placed character: its pen on the baseline and its box, both in the label's local units.</summary>
public readonly record struct PlacedGlyph(int Codepoint, FontStyle Style, float Size, Color Color, Vector2 Origin, Rect Box, int Link, Sprite? Sprite, int Line);

/// <summary>
/// Lays rich text out in a rect, the one layout that the headless model (sizes, link hit tests) and the window
/// (drawing) share. Lines break at spaces when wrapping (a word wider than the line breaks between characters) and
/// at '\n'. A line is as tall as its largest character's line height; the first baseline sits one ascender below the
/// top. Advances come from the font face (see <see cref="FontFace"/>); character spacing is in hundredths of an em.
/// Measures are rounded to nothing, so equal inputs give equal floats on every machine with the same font file.
/// </summary>
public sealed class TextLayout
{
    private const int Ellipsis = 0x2026;
    private readonly List<StyledChar> _chars = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<string> _links = [];
    private readonly List<(int Start, int End, float Width, float Ascent, float Descent, float Height)> _lines = [];

    public ReadOnlyListView<PlacedGlyph> Glyphs => new(_glyphs);

    /// <summary>The link ids in order of appearance; a glyph's <see cref="PlacedGlyph.Link"/> indexes it.</summary>
    public IReadOnlyList<string> Links => _links;

    public int LineCount => _lines.Count;

    /// <summary>Width of the widest line.</summary>
    public float ContentWidth { get; private set; }

    public float ContentHeight { get; private set; }

    internal void Build(string text, TextSettings settings, Rect rect)
    {
        RichTextParser.Parse(text, settings.RichText, settings.FontSize, settings.FontStyle, settings.Color, _chars, _links);
        var ellipsis = settings.Overflow == TextOverflow.Ellipsis;
        var maxWidth = settings.WordWrap && !ellipsis ? rect.Width : float.PositiveInfinity;
        BreakLines(settings, maxWidth);
        if (ellipsis && CutWideLines(settings, rect.Width)) BreakLines(settings, maxWidth);
        Place(settings, rect);
    }

    /// <summary>Cuts every line wider than <paramref name="maxWidth"/> to what fits with an ellipsis; true when any was cut.</summary>
    private bool CutWideLines(TextSettings settings, float maxWidth)
    {
        var cut = false;
        // Last line first, so that cutting one leaves the earlier lines' indices as they were.
        for (var l = _lines.Count - 1; l >= 0; l--)
        {
            var line = _lines[l];
            if (line.Width <= maxWidth + 1e-3f) continue;
            var last = _chars[Math.Max(line.Start, line.End - 1)];
            var ellipsis = last with { Codepoint = Ellipsis, Sprite = null };
            var room = maxWidth - Advance(ellipsis, settings);
            var end = line.Start;
            for (var width = 0f; end < line.End; end++)
            {
                width += Advance(_chars[end], settings);
                if (width > room + 1e-3f) break;
            }
            while (end > line.Start && _chars[end - 1].Codepoint == ' ') end--;
            // The ellipsis takes the style of the last character it follows.
            if (end > line.Start) ellipsis = _chars[end - 1] with { Codepoint = Ellipsis, Sprite = null };
            _chars.RemoveRange(end, line.End - end);
            _chars.Insert(end, ellipsis);
            cut = true;
        }
        return cut;
    }

    private float Advance(in StyledChar c, TextSettings settings)
    {
        var spacing = settings.CharacterSpacing / 100f * c.Size;
        if (c.Sprite is { } sprite) return c.Size * 1.1f * sprite.Width / sprite.Height + spacing;
        var face = Fonts.Get(c.Style);
        var advance = face.AdvanceEm(c.Codepoint) * c.Size + spacing;
        if (c.Codepoint == ' ') advance += settings.WordSpacing / 100f * c.Size;
        return advance;
    }

    private void BreakLines(TextSettings settings, float maxWidth)
    {
        _lines.Clear();
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        for (var i = 0; i < _chars.Count; i++)
        {
            var c = _chars[i];
            if (c.Codepoint == '\n')
            {
                EndLine(start, i, settings);
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            var advance = Advance(c, settings);
            if (width + advance > maxWidth + 1e-3f && i > start && c.Codepoint != ' ')
            {
                // Break after the last space (it stays, unmeasured, at the line's end), or inside a word too long for a line.
                var breakAt = lastSpace >= start ? lastSpace + 1 : i;
                EndLine(start, breakAt, settings);
                start = breakAt;
                width = 0f;
                for (var j = start; j < i; j++) width += Advance(_chars[j], settings);
                lastSpace = -1;
            }
            if (c.Codepoint == ' ') lastSpace = i;
            width += advance;
        }
        EndLine(start, _chars.Count, settings);
    }

    private void EndLine(int start, int end, TextSettings settings)
    {
        var width = 0f;
        var trimmedEnd = end;
        while (trimmedEnd > start && _chars[trimmedEnd - 1].Codepoint == ' ') trimmedEnd--;
        float ascent = 0f, descent = 0f, height = 0f;
        for (var i = start; i < end; i++)
        {
            if (i < trimmedEnd) width += Advance(_chars[i], settings);
            Measure(_chars[i], ref ascent, ref descent, ref height);
        }
        if (start == end)
        {
            var empty = new StyledChar(' ', settings.FontStyle, settings.FontSize, settings.Color, -1, null);
            Measure(empty, ref ascent, ref descent, ref height);
        }
        height *= 1f + settings.LineSpacing / 100f;
        _lines.Add((start, end, width, ascent, descent, height));
    }

    private static void Measure(in StyledChar c, ref float ascent, ref float descent, ref float height)
    {
        var face = Fonts.Get(c.Style);
        ascent = MathF.Max(ascent, face.AscenderEm * c.Size);
        descent = MathF.Min(descent, face.DescenderEm * c.Size);
        height = MathF.Max(height, face.LineHeightEm * c.Size);
    }

    private void Place(TextSettings settings, Rect rect)
    {
        _glyphs.Clear();
        var total = 0f;
        ContentWidth = 0f;
        foreach (var line in _lines)
        {
            total += line.Height;
            ContentWidth = MathF.Max(ContentWidth, line.Width);
        }
        ContentHeight = total;
        var vertical = (int)settings.Alignment / 3;
        var horizontal = (int)settings.Alignment % 3;
        var top = vertical switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + total / 2f,
            _ => rect.YMin + total,
        };
        var lineTop = top;
        for (var l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            if (settings.Overflow == TextOverflow.Truncate && l > 0 && lineTop - line.Height < rect.YMin - 1e-3f) break;
            var baseline = lineTop - line.Ascent;
            var x = horizontal switch
            {
                0 => rect.XMin,
                1 => rect.Center.X - line.Width / 2f,
                _ => rect.XMax - line.Width,
            };
            for (var i = line.Start; i < line.End; i++)
            {
                var c = _chars[i];
                var advance = Advance(c, settings);
                var box = new Rect(x, baseline + line.Descent, advance, line.Ascent - line.Descent);
                _glyphs.Add(new PlacedGlyph(c.Codepoint, c.Style, c.Size, c.Color, new Vector2(x, baseline), box, c.Link, c.Sprite, l));
                x += advance;
            }
            lineTop -= line.Height;
        }
    }

    /// <summary>The index of the link whose characters cover a local point, or -1.</summary>
    public int FindLinkAt(Vector2 localPoint)
    {
        foreach (var glyph in _glyphs)
        {
            if (glyph.Link >= 0 && glyph.Box.Contains(localPoint)) return glyph.Link;
        }
        return -1;
    }
}

/// <summary>The label settings a layout depends on; equal settings and rect give an equal layout.</summary>
internal readonly record struct TextSettings(
    float FontSize, FontStyle FontStyle, Color Color, TextAlignment Alignment, bool WordWrap, TextOverflow Overflow, bool RichText,
    float CharacterSpacing, float WordSpacing, float LineSpacing);
