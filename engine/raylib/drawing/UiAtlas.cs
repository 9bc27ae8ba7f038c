using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// One texture for the whole UI: the glyphs of the four DejaVu Sans faces (rasterised by Raylib at
/// <see cref="BaseSize"/> pixels from ascender to descender, for printable ASCII, Latin-1, Latin Extended-A and the
/// common punctuation and symbols the game's texts use) and every small sprite texture, packed in shelves. With a
/// single texture a frame's UI is one draw call between clip changes; a texture switch per element made the batch
/// flush hundreds of times a frame. Glyphs are drawn at the pen positions of the shared <see cref="TextLayout"/>,
/// never Raylib's, so the window shows what the headless tests measured.
/// </summary>
internal sealed unsafe class UiAtlas : IDisposable
{
    public const int BaseSize = 64;
    public const int Width = 2048;
    public const int Height = 4096;
    private const int Padding = 3;
    private const int LargestSprite = 256;

    private readonly byte[] _pixels = new byte[Width * Height * 4];
    private readonly Dictionary<Rendering.Texture, (Rectangle Area, int Version)> _sprites = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(int Face, int Codepoint), AtlasGlyph> _glyphs = [];
    private int _shelfX, _shelfY, _shelfHeight;
    private Texture2D _gpu;

    public UiAtlas()
    {
        for (var face = 0; face < 4; face++) PackFace(face);
        // The sprites registered so far go in now, so the atlas is uploaded once; later ones are added as they are drawn.
        foreach (var key in Sprites.Keys)
        {
            if (Sprites.TryGet(key, out var sprite)) Pack(sprite.Texture);
        }
        fixed (byte* pixels = _pixels)
        {
            var image = new Raylib_cs.Image { Data = pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _gpu = RL.LoadTextureFromImage(image);
        }
        RL.GenTextureMipmaps(ref _gpu);
        RL.SetTextureFilter(_gpu, TextureFilter.Trilinear);
    }

    public Texture2D Texture => _gpu;

    public static int[] Codepoints { get; } = BuildCodepoints();

    /// <summary>Where a glyph sits in the atlas; false when its face has no font file or lacks the character.</summary>
    public bool TryGetGlyph(FontStyle style, int codepoint, out AtlasGlyph glyph) => _glyphs.TryGetValue(((int)style & 3, codepoint), out glyph);

    /// <summary>The atlas area of a small texture, packed (and uploaded) the first time; false for one too large or with no room.</summary>
    public bool TryGetSprite(Rendering.Texture texture, out Rectangle area)
    {
        if (_sprites.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            area = entry.Area;
            return true;
        }
        if (!Pack(texture))
        {
            area = default;
            return false;
        }
        area = _sprites[texture].Area;
        // The area's rows are not contiguous in the atlas, so the rows it spans go up whole.
        var rows = new Rectangle(0, area.Y - Padding, Width, area.Height + 2 * Padding);
        RL.UpdateTextureRec(_gpu, rows, _pixels.AsSpan(((int)area.Y - Padding) * Width * 4, ((int)area.Height + 2 * Padding) * Width * 4));
        RL.GenTextureMipmaps(ref _gpu);
        return true;
    }

    /// <summary>Copies a small texture into the atlas buffer (in its old place when repainted); false when it is too large or there is no room.</summary>
    private bool Pack(Rendering.Texture texture)
    {
        if (texture.IsRenderTarget || texture.Width > LargestSprite || texture.Height > LargestSprite) return false;
        Rectangle area;
        if (_sprites.TryGetValue(texture, out var entry)) area = entry.Area;
        else if (!Reserve(texture.Width, texture.Height, out area)) return false;
        // The edge pixels are repeated into the padding, so filtering at a sprite's border never reads a neighbour.
        for (var row = -Padding; row < texture.Height + Padding; row++)
        {
            var sourceRow = Math.Clamp(row, 0, texture.Height - 1);
            for (var column = -Padding; column < texture.Width + Padding; column++)
            {
                var from = (sourceRow * texture.Width + Math.Clamp(column, 0, texture.Width - 1)) * 4;
                var to = (((int)area.Y + row) * Width + (int)area.X + column) * 4;
                texture.Pixels.AsSpan(from, 4).CopyTo(_pixels.AsSpan(to, 4));
            }
        }
        _sprites[texture] = (area, texture.Version);
        return true;
    }

    public void Dispose() => RL.UnloadTexture(_gpu);

    private void PackFace(int face)
    {
        var path = Fonts.Get((FontStyle)face).Path;
        if (path is null) return;
        var data = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* codepoints = Codepoints)
            glyphs = RL.LoadFontData(file, data.Length, BaseSize, codepoints, Codepoints.Length, FontType.Default);
        if (glyphs is null) return;
        try
        {
            for (var i = 0; i < Codepoints.Length; i++)
            {
                var info = glyphs[i];
                var image = info.Image;
                var area = default(Rectangle);
                if (image.Width > 0 && image.Height > 0)
                {
                    if (!Reserve(image.Width, image.Height, out area)) return;
                    CopyAlpha(image, area);
                }
                _glyphs[(face, info.Value)] = new AtlasGlyph(area, info.OffsetX, info.OffsetY);
            }
        }
        finally
        {
            RL.UnloadFontData(glyphs, Codepoints.Length);
        }
    }

    /// <summary>Copies a glyph's grey coverage image in as white with that coverage as alpha.</summary>
    private void CopyAlpha(Raylib_cs.Image image, Rectangle area)
    {
        var source = (byte*)image.Data;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var o = (((int)area.Y + y) * Width + (int)area.X + x) * 4;
                _pixels[o] = _pixels[o + 1] = _pixels[o + 2] = 255;
                _pixels[o + 3] = source[y * image.Width + x];
            }
        }
    }

    private bool Reserve(int width, int height, out Rectangle area)
    {
        area = default;
        if (_shelfX + width + 2 * Padding > Width)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + height + 2 * Padding > Height) return false;
        area = new Rectangle(_shelfX + Padding, _shelfY + Padding, width, height);
        _shelfX += width + 2 * Padding;
        _shelfHeight = Math.Max(_shelfHeight, height + 2 * Padding);
        return true;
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

/// <summary>A glyph's bitmap in the atlas and its offset from the pen (x) and from the line's top (y), at the atlas's base size.</summary>
internal readonly record struct AtlasGlyph(Rectangle Area, int OffsetX, int OffsetY);
