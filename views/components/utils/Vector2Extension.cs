/*
 * Rotates 2D vectors by an angle in degrees, as the skewed bar does for its slanted ends.
 */
using System.Numerics;

namespace Quenlark.Tessarine.Views.Utils;

public static class Vector2Extension
{
    private const float DegreesToRadians = 0.017453292f;

    /// <summary><paramref name="v"/> turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var r = degrees * DegreesToRadians;
        var (sin, cos) = MathF.SinCos(r);
        // (0, 10) turned by -90 has sin -1 and cos 0, giving about (10, 0).
        return new Vector2(cos * v.X - sin * v.Y, cos * v.Y + sin * v.X);
    }
}
