using System.Numerics;
using Engine;
using Engine.UI;

namespace Quenlark.Tessarine.Content.Sprites;

/// <summary>Small helpers the content's painters share: placing a shape drawn on a 128-unit grid, and painting a sprite.</summary>
internal static class SpriteShapes
{
    /// <summary>The shape drawn for a 128-unit square, scaled by <paramref name="scale"/> and moved by <paramref name="offset"/> pixels.</summary>
    public static Func<Vector2, bool> Placed(Func<Vector2, bool> shape, float scale, Vector2 offset) => p => shape((p - offset) / scale);

    /// <summary>
    /// A painted sprite. Painting starts at once on a worker thread and the texture is waited for on first use, so
    /// loading the view configurations that name dozens of portraits does not paint them one after another.
    /// </summary>
    public static Sprite Paint(string key, int width, int height, Border border, Action<SpritePainter> paint)
    {
        var painting = Task.Run(() =>
        {
            var painter = new SpritePainter(width, height);
            paint(painter);
            return painter.ToTexture(key);
        });
        return new Sprite(key, width, height, () => painting.GetAwaiter().GetResult(), border);
    }

    public static Color Darker(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>Alternating outer and inner points round a centre, the first pointing up.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner, int spikes)
    {
        var points = new Vector2[spikes * 2];
        var step = MathF.PI / spikes;
        for (var i = 0; i < points.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = MathF.PI / 2f + i * step;
            points[i] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }
}
