namespace Engine.Rendering;

/// <summary>
/// RGBA pixels held in memory, 4 bytes a pixel, rows from the top. Our code paints them (sprites, panels, icons) or
/// reads them from PNG files; a backend uploads them the first time they are drawn and again after
/// <see cref="MarkChanged"/>. A render target (<see cref="CreateRenderTarget"/>) holds no pixels here: a camera whose
/// <see cref="Camera.TargetTexture"/> it is draws into it on the GPU each frame, and images can show it like any texture.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[]? pixels = null)
        : this(name, width, height, pixels, renderTarget: false)
    {
    }

    private Texture(string name, int width, int height, byte[]? pixels, bool renderTarget)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new ArgumentException($"{width} x {height} RGBA pixels take {width * height * 4} bytes, not {pixels.Length}", nameof(pixels));
        Name = name;
        Width = width;
        Height = height;
        IsRenderTarget = renderTarget;
        Pixels = renderTarget ? [] : pixels ?? new byte[width * height * 4];
    }

    /// <summary>A texture that a camera draws into (a character's portrait); its pixels live only in the backend.</summary>
    public static Texture CreateRenderTarget(string name, int width, int height) => new(name, width, height, null, renderTarget: true);

    public bool IsRenderTarget { get; }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>Raised by each change, so uploaded copies know to refresh.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        if (IsRenderTarget) throw new InvalidOperationException($"Render target '{Name}' keeps its pixels in the backend");
        var i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    /// <summary>A 1 x 1 white texture: untextured graphics draw with it.</summary>
    public static Texture White { get; } = new("white", 1, 1, [255, 255, 255, 255]);
}
