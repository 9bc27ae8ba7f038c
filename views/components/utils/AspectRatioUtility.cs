using System.Numerics;

namespace Quenlark.Tessarine.Views.Utils;

public static class AspectRatioUtility
{
    /// <summary>
    /// How much larger the reference aspect is than the screen's: with <paramref name="matchWidth"/> the widths over
    /// heights, otherwise the heights over widths.
    /// </summary>
    public static float GetAspectRatioScale(Vector2 aspectRatioReference, bool matchWidth)
    {
        var width = (float)Engine.Screen.Width;
        var height = (float)Engine.Screen.Height;
        return matchWidth
            ? aspectRatioReference.X / aspectRatioReference.Y / (width / height)
            : aspectRatioReference.Y / aspectRatioReference.X / (height / width);
    }
}
