using System.Globalization;

namespace Quenlark.Common;

/// <summary>A part of the screen covered by the device (a notch, a camera hole), in pixels.</summary>
public sealed class DisplayObstruction(float x, float y, float width, float height, bool isTransparent)
{
    public (float X, float Y, float Width, float Height) Rect { get; } = (x, y, width, height);

    public bool IsTransparent { get; } = isTransparent;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "Rect: (x:{0:F2}, y:{1:F2}, width:{2:F2}, height:{3:F2}), IsTransparent: {4}", Rect.X, Rect.Y, Rect.Width, Rect.Height, IsTransparent);
}
