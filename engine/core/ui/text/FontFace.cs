using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Engine.UI;

/// <summary>
/// The horizontal metrics of one TrueType face, read straight from its file so text can be measured with no window:
/// units per em, the ascender, descender and line gap of the 'hhea' table, and each character's advance from 'cmap'
/// and 'hmtx'. A font size is the em size: one em of a 44-unit font is 44 canvas units. No kerning is applied, by the
/// headless layout or by the window, so both place every character at the same spot.
/// </summary>
public sealed class FontFace
{
    private readonly ushort[] _advances;
    private readonly Dictionary<int, int> _glyphOfCodepoint;
    private readonly ConcurrentDictionary<int, float> _advanceCache = new();

    private FontFace(string? path, int unitsPerEm, int ascender, int descender, int lineGap, ushort[] advances, Dictionary<int, int> glyphs)
    {
        Path = path;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _advances = advances;
        _glyphOfCodepoint = glyphs;
    }

    /// <summary>The TTF file, or null for the built-in fallback metrics.</summary>
    public string? Path { get; }

    public int UnitsPerEm { get; }

    public int Ascender { get; }

    /// <summary>Negative: below the baseline.</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>Ascender to the next line's ascender, in ems.</summary>
    public float LineHeightEm => (Ascender - Descender + LineGap) / (float)UnitsPerEm;

    public float AscenderEm => Ascender / (float)UnitsPerEm;

    public float DescenderEm => Descender / (float)UnitsPerEm;

    public bool HasGlyph(int codepoint) => Path is null || _glyphOfCodepoint.ContainsKey(codepoint);

    /// <summary>The advance of a character in ems; a character the face lacks advances like '?'.</summary>
    public float AdvanceEm(int codepoint)
    {
        if (_advanceCache.TryGetValue(codepoint, out var cached)) return cached;
        float advance;
        if (Path is null) advance = codepoint == ' ' ? 0.32f : 0.6f;
        else
        {
            if (!_glyphOfCodepoint.TryGetValue(codepoint, out var glyph)) _glyphOfCodepoint.TryGetValue('?', out glyph);
            var units = _advances.Length == 0 ? UnitsPerEm / 2 : _advances[Math.Min(glyph, _advances.Length - 1)];
            advance = units / (float)UnitsPerEm;
        }
        _advanceCache.TryAdd(codepoint, advance);
        return advance;
    }

    /// <summary>Fixed metrics for a machine without the font, so text still lays out (the window then uses Raylib's own font).</summary>
    public static FontFace Fallback() => new(null, 1000, 800, -200, 0, [], []);

    /// <summary>Reads a TrueType file; a file that is not one is an error naming it.</summary>
    public static FontFace Load(string path)
    {
        var data = File.ReadAllBytes(path);
        try
        {
            return Parse(path, data);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentOutOfRangeException or InvalidDataException)
        {
            throw new InvalidDataException($"'{path}' is not a TrueType font this game can read: {e.Message}", e);
        }
    }

    private static FontFace Parse(string path, byte[] data)
    {
        var span = data.AsSpan();
        var tableCount = U16(span, 4);
        int head = -1, hhea = -1, hmtx = -1, cmap = -1;
        for (var i = 0; i < tableCount; i++)
        {
            var record = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 8)..]);
            switch (tag)
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0) throw new InvalidDataException("it lacks a head, hhea, hmtx or cmap table");
        var unitsPerEm = U16(span, head + 18);
        var ascender = (short)U16(span, hhea + 4);
        var descender = (short)U16(span, hhea + 6);
        var lineGap = (short)U16(span, hhea + 8);
        var metricCount = U16(span, hhea + 34);
        var advances = new ushort[metricCount];
        for (var i = 0; i < metricCount; i++) advances[i] = U16(span, hmtx + i * 4);
        return new FontFace(path, unitsPerEm, ascender, descender, lineGap, advances, ReadCharacterMap(span, cmap));
    }

    /// <summary>The Unicode mapping of 'cmap': format 12 when present, else format 4.</summary>
    private static Dictionary<int, int> ReadCharacterMap(ReadOnlySpan<byte> span, int cmap)
    {
        var map = new Dictionary<int, int>();
        var count = U16(span, cmap + 2);
        int format4 = -1, format12 = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = U16(span, record);
            var encoding = U16(span, record + 2);
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 4)..]);
            var format = U16(span, offset);
            if (platform is not (0 or 3) || (platform == 3 && encoding is not (1 or 10))) continue;
            if (format == 12) format12 = offset;
            else if (format == 4) format4 = offset;
        }
        if (format12 >= 0)
        {
            var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(format12 + 12)..]);
            for (var g = 0; g < groups; g++)
            {
                var at = format12 + 16 + g * 12;
                var start = (int)BinaryPrimitives.ReadUInt32BigEndian(span[at..]);
                var end = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(at + 4)..]);
                var glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(at + 8)..]);
                for (var c = start; c <= end && c - start < 0x10000; c++) map[c] = glyph + (c - start);
            }
            return map;
        }
        if (format4 < 0) throw new InvalidDataException("it has no Unicode character map");
        var segments = U16(span, format4 + 6) / 2;
        var ends = format4 + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(span, ends + s * 2), start = U16(span, starts + s * 2);
            var delta = (short)U16(span, deltas + s * 2);
            var rangeOffset = U16(span, rangeOffsets + s * 2);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    var at = rangeOffsets + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = U16(span, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) map[c] = glyph;
            }
        }
        return map;
    }

    private static ushort U16(ReadOnlySpan<byte> span, int offset) => BinaryPrimitives.ReadUInt16BigEndian(span[offset..]);
}
