/*
 * Builds a triangle fan whose vertex 0 is the centre and whose other vertices lie where evenly
 * spaced rays meet the rect's edge, then adds it as one mesh.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A pie of a rect: a fan from the centre along the rect's edge, sweeping from the origin side.</summary>
internal static class RadialFill
{
    private const int Steps = 48;

    /// <summary>
    /// Expects an amount of at most 1, as the buffers hold no more than Steps triangles.
    /// </summary>
    public static void Add(UiDrawContext context, Rect rect, Texture? texture, Color color, float amount, int origin, bool clockwise)
    {
        Span<UiVertex> vertices = stackalloc UiVertex[Steps + 2];
        Span<int> indices = stackalloc int[Steps * 3];
        var centre = rect.Center;
        // Angles run counter-clockwise from the right, so origin 0 starts at 90 degrees, 1 at 0
        // and 2 at -90; the mask wraps other values, 5 acting as 1.
        var start = MathF.PI / 2f - (origin & 3) * MathF.PI / 2f;
        var sweep = amount * MathF.Tau * (clockwise ? -1f : 1f);
        // An amount of 0.25 gives 12 triangles from 14 vertices; a tiny one still gets one
        // triangle.
        var count = Math.Max(1, (int)MathF.Ceiling(Steps * amount));
        vertices[0] = Vertex(rect, centre);
        for (var i = 0; i <= count; i++)
        {
            var angle = start + sweep * i / count;
            vertices[i + 1] = Vertex(rect, EdgePoint(rect, centre, angle));
            if (i == 0) continue;
            indices[(i - 1) * 3] = 0;
            indices[(i - 1) * 3 + 1] = i;
            indices[(i - 1) * 3 + 2] = i + 1;
        }
        context.AddMesh(vertices[..(count + 2)], indices[..(count * 3)], texture, color);
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> leaves the rect.</summary>
    private static Vector2 EdgePoint(Rect rect, Vector2 centre, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // The nearer side ends the ray; a ray parallel to a pair of sides never meets them, so the
        // other axis decides.
        var tx = MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : rect.Width / 2f / MathF.Abs(direction.X);
        var ty = MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : rect.Height / 2f / MathF.Abs(direction.Y);
        return centre + direction * MathF.Min(tx, ty);
    }

    /// <summary>
    /// V is 0 at the rect's top edge and 1 at the bottom. White leaves the tint to AddMesh, which
    /// multiplies it in.
    /// </summary>
    private static UiVertex Vertex(Rect rect, Vector2 point) =>
        new(point, new Vector2((point.X - rect.X) / rect.Width, 1f - (point.Y - rect.Y) / rect.Height), Color.White);
}
