using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Paints shapes into a texture with 4 x 4 samples a pixel for smooth edges. Coordinates are pixels with the origin at
/// the bottom-left, y up, like the rest of the UI; shapes are inside-tests so they compose freely.
/// </summary>
public sealed class SpritePainter
{
    private const int Samples = 4;
    private readonly float[] _r, _g, _b, _a;

    public SpritePainter(int width, int height)
    {
        Width = width;
        Height = height;
        _r = new float[width * height];
        _g = new float[width * height];
        _b = new float[width * height];
        _a = new float[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Paints <paramref name="color"/> over what is there where <paramref name="inside"/> holds, blended by coverage.</summary>
    /// <remarks>
    /// A pixel whose four corner samples agree is taken as wholly inside or outside, so only edge pixels pay for all
    /// sixteen samples. Painting is serial: the content paints its sprites on worker threads, one sprite a thread,
    /// and a fill that fanned its rows out as well would wait behind those sprites in the pool's queue.
    /// Shapes must be pure inside-tests.
    /// </remarks>
    public SpritePainter Fill(Func<Vector2, bool> inside, Color color)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) Blend(y * Width + x, Coverage(inside, x, y), color);
        }
        return this;
    }

    private static int Coverage(Func<Vector2, bool> inside, int x, int y)
    {
        const float first = 0.5f / Samples, last = (Samples - 0.5f) / Samples;
        var corners = (inside(new Vector2(x + first, y + first)) ? 1 : 0) + (inside(new Vector2(x + last, y + first)) ? 1 : 0)
            + (inside(new Vector2(x + first, y + last)) ? 1 : 0) + (inside(new Vector2(x + last, y + last)) ? 1 : 0);
        if (corners == 0) return 0;
        if (corners == 4) return Samples * Samples;
        var hits = 0;
        for (var sy = 0; sy < Samples; sy++)
        {
            for (var sx = 0; sx < Samples; sx++)
            {
                if (inside(new Vector2(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples))) hits++;
            }
        }
        return hits;
    }

    private void Blend(int i, int hits, Color color)
    {
        if (hits == 0) return;
        var alpha = color.A * hits / (Samples * Samples);
        var keep = 1f - alpha;
        var outA = alpha + _a[i] * keep;
        if (outA <= 0f) return;
        _r[i] = (color.R * alpha + _r[i] * _a[i] * keep) / outA;
        _g[i] = (color.G * alpha + _g[i] * _a[i] * keep) / outA;
        _b[i] = (color.B * alpha + _b[i] * _a[i] * keep) / outA;
        _a[i] = outA;
    }

    public Texture ToTexture(string name)
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            // Texture rows run from the top.
            var row = Height - 1 - y;
            for (var x = 0; x < Width; x++)
            {
                var i = y * Width + x;
                var o = (row * Width + x) * 4;
                pixels[o] = ToByte(_r[i]);
                pixels[o + 1] = ToByte(_g[i]);
                pixels[o + 2] = ToByte(_b[i]);
                pixels[o + 3] = ToByte(_a[i]);
            }
        }
        return new Texture(name, Width, Height, pixels);
    }

    public static Func<Vector2, bool> RoundedRect(float x, float y, float width, float height, float radius) => p =>
    {
        var cx = Math.Clamp(p.X, x + radius, x + width - radius);
        var cy = Math.Clamp(p.Y, y + radius, y + height - radius);
        return p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height && Vector2.DistanceSquared(p, new Vector2(cx, cy)) <= radius * radius;
    };

    public static Func<Vector2, bool> Circle(Vector2 centre, float radius) => p => Vector2.DistanceSquared(p, centre) <= radius * radius;

    public static Func<Vector2, bool> Ring(Vector2 centre, float outer, float inner) => p =>
    {
        var d = Vector2.DistanceSquared(p, centre);
        return d <= outer * outer && d >= inner * inner;
    };

    /// <summary>A thick line with round ends.</summary>
    public static Func<Vector2, bool> Segment(Vector2 a, Vector2 b, float thickness) => p =>
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t) <= thickness * thickness / 4f;
    };

    /// <summary>A polygon by the even-odd rule.</summary>
    public static Func<Vector2, bool> Polygon(params Vector2[] points) => p =>
    {
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    };

    public static Func<Vector2, bool> Union(params Func<Vector2, bool>[] shapes) => p =>
    {
        foreach (var shape in shapes)
        {
            if (shape(p)) return true;
        }
        return false;
    };

    public static Func<Vector2, bool> Subtract(Func<Vector2, bool> shape, Func<Vector2, bool> hole) => p => shape(p) && !hole(p);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
