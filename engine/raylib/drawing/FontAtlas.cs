using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Glyph atlases of the four DejaVu Sans faces, rasterised by Raylib at <see cref="BaseSize"/> pixels with mipmaps for
/// the smaller sizes. They hold printable ASCII, Latin-1, Latin Extended-A and the common punctuation and symbols,
/// which cover the game's texts. Glyph positions are never Raylib's: each character is drawn at the pen position of
/// the shared <see cref="TextLayout"/>, so what the window shows is what the headless tests measured.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    public const int BaseSize = 64;
    private readonly Font?[] _fonts = new Font?[4];

    public static int[] Codepoints { get; } = BuildCodepoints();

    /// <summary>The atlas of a face; Raylib's own font when the face's file is missing.</summary>
    public Font Get(FontStyle style)
    {
        var index = (int)style & 3;
        if (_fonts[index] is { } loaded) return loaded;
        var face = Fonts.Get(style);
        Font font;
        if (face.Path is null) font = RL.GetFontDefault();
        else
        {
            font = RL.LoadFontEx(face.Path, BaseSize, Codepoints, Codepoints.Length);
            RL.GenTextureMipmaps(ref font.Texture);
            RL.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        }
        _fonts[index] = font;
        return font;
    }

    public void Dispose()
    {
        for (var i = 0; i < _fonts.Length; i++)
        {
            if (_fonts[i] is { } font && Fonts.Get((FontStyle)i).Path is not null) RL.UnloadFont(font);
            _fonts[i] = null;
        }
    }

    private static int[] BuildCodepoints()
    {
        var codepoints = new List<int>();
        for (var c = 32; c <= 126; c++) codepoints.Add(c);
        for (var c = 160; c <= 383; c++) codepoints.Add(c);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713, 0x2715, 0xFFFD]);
        return [.. codepoints];
    }
}
