namespace Engine.Rendering3D;

/// <summary>
/// An image made by code, as RGBA bytes row by row from the bottom row up. Every change bumps
/// <see cref="Version"/>, so a backend knows to upload it again.
/// </summary>
public sealed class Texture2D
{
    private readonly byte[] _pixels;

    public Texture2D(string name, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public int Version { get; private set; }

    /// <summary>The pixels, four bytes each (red, green, blue, alpha).</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the {Width} x {Height} texture '{Name}'");
        var (r, g, b, a) = color.ToBytes();
        var at = (y * Width + x) * 4;
        _pixels[at] = r;
        _pixels[at + 1] = g;
        _pixels[at + 2] = b;
        _pixels[at + 3] = a;
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the {Width} x {Height} texture '{Name}'");
        var at = (y * Width + x) * 4;
        return new Color(_pixels[at] / 255f, _pixels[at + 1] / 255f, _pixels[at + 2] / 255f, _pixels[at + 3] / 255f);
    }

    /// <summary>Fills every pixel from its centre's position in 0..1 on both axes.</summary>
    public Texture2D Fill(Func<float, float, Color> colorAt)
    {
        ArgumentNullException.ThrowIfNull(colorAt);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) SetPixel(x, y, colorAt((x + 0.5f) / Width, (y + 0.5f) / Height));
        }
        return this;
    }
}
