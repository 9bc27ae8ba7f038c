using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

public enum CanvasScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}

/// <summary>
/// Sets the scale factor of the root canvas on its object before each UI frame. With
/// <see cref="CanvasScaleMode.ScaleWithScreenSize"/> the factor blends, on a logarithmic scale, between fitting the
/// reference width (<see cref="MatchWidthOrHeight"/> 0) and fitting the reference height (1), so a 1080 x 1920 layout
/// fills a 540 x 960 window at 0.5.
/// </summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 PortraitReference = new(1080f, 1920f);

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = PortraitReference;

    /// <summary>0 matches the width, 1 the height, values between blend.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The factor used in <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ConstantScaleFactor { get; set; } = 1f;

    public float ComputeScaleFactor(int screenWidth, int screenHeight)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize) return ConstantScaleFactor;
        var widthScale = MathF.Log2(screenWidth / ReferenceResolution.X);
        var heightScale = MathF.Log2(screenHeight / ReferenceResolution.Y);
        var match = Mathf.Clamp01(MatchWidthOrHeight);
        return MathF.Pow(2f, widthScale + (heightScale - widthScale) * match);
    }

    /// <summary>Writes the factor into the canvas on the same object; the UI frame calls it.</summary>
    public void Apply()
    {
        if (GetComponent<Canvas>() is not { IsRootCanvas: true } canvas) return;
        if (canvas.RenderMode == CanvasRenderMode.WorldSpace) return;
        var display = Engine.Display;
        canvas.ScaleFactor = ComputeScaleFactor(display.Width, display.Height);
    }
}
