namespace Engine;

/// <summary>
/// The size and safe area of one engine's screen, in pixels with the origin at the bottom-left. The window backend
/// sets it from the real window; headless engines start at the 1080 x 1920 portrait reference and tests set it.
/// </summary>
public sealed class Display
{
    public const int DefaultWidth = 1080;
    public const int DefaultHeight = 1920;

    private Rect? _safeArea;

    public int Width { get; private set; } = DefaultWidth;

    public int Height { get; private set; } = DefaultHeight;

    /// <summary>The part of the screen clear of notches and rounded corners; the whole screen unless set.</summary>
    public Rect SafeArea => _safeArea ?? new Rect(0, 0, Width, Height);

    /// <summary>Raised after the size or the safe area changed, with the new width and height.</summary>
    public event Action<int, int>? Resized;

    public void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A screen of {width} x {height} pixels cannot be shown");
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke(width, height);
    }

    /// <summary>Sets the safe area (null for the whole screen); it is clipped to the screen.</summary>
    public void SetSafeArea(Rect? safeArea)
    {
        _safeArea = safeArea?.Intersect(new Rect(0, 0, Width, Height));
        Resized?.Invoke(Width, Height);
    }
}
