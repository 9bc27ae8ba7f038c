/*
 * Generates the vertices and triangles of the built-in shapes in code. Get picks a lazy entry by
 * enum value; its first use runs the shape's method, which fills a new MeshBuilder, and later
 * calls return the same mesh. Box and Flat are made of quads, while the round shapes are put
 * together from AddTube and AddRoundedBand, which append to whatever the builder already holds.
 * Triangles are passed with an outward direction as well as their indices.
 */
using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>Builds each primitive once, on first use, and shares it read-only.</summary>
internal static class PrimitiveMeshes
{
    /// <summary>
    /// Steps around Y, 30 degrees each. Vertex loops run to Segments inclusive, so a ring has 13
    /// vertices: the last repeats the first one's place but has its own texture coordinate, which
    /// closes the seam.
    /// </summary>
    private const int Segments = 12;
    /// <summary>
    /// Bands in a quarter turn from pole to equator, 18 degrees each; the full sphere takes twice
    /// as many.
    /// </summary>
    private const int Rings = 5;
    /// <summary>
    /// The order must match PrimitiveType, whose value is the index here.
    /// </summary>
    private static readonly Lazy<Mesh>[] s_meshes =
    [
        new(() => Box().MakeReadOnly()),
        new(() => Sphere().MakeReadOnly()),
        new(() => Cylinder().MakeReadOnly()),
        new(() => Capsule().MakeReadOnly()),
        new(() => Flat("Plane", Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY).MakeReadOnly()),
        new(() => Flat("Quad", Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ).MakeReadOnly()),
    ];

    /// <summary>
    /// The cast to uint turns a negative value into a huge one, so a single comparison rejects both
    /// ends of the range.
    /// </summary>
    public static Mesh Get(PrimitiveType type) =>
        (uint)type < (uint)s_meshes.Length ? s_meshes[(int)type].Value : throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown primitive");

    private static Mesh Box()
    {
        var builder = new MeshBuilder();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
        {
            // The other two axes in cyclic order span the face: for Y they are Z and X. Both faces
            // of an axis share them and differ in centre and normal.
            var u = axes[(axis + 1) % 3];
            var v = axes[(axis + 2) % 3];
            builder.AddQuad(axes[axis] * 0.5f, u, v, axes[axis]);
            builder.AddQuad(-axes[axis] * 0.5f, u, v, -axes[axis]);
        }
        return builder.Build("Box");
    }

    private static Mesh Flat(string name, Vector3 u, Vector3 v, Vector3 normal)
    {
        var builder = new MeshBuilder();
        builder.AddQuad(Vector3.Zero, u, v, normal);
        return builder.Build(name);
    }

    private static Mesh Sphere()
    {
        var builder = new MeshBuilder();
        AddRoundedBand(builder, 0.5f, 0f, 0f, MathF.PI, Rings * 2);
        return builder.Build("Sphere");
    }

    /// <summary>A capsule: a cylinder 1 high between two half spheres, 2 high in all.</summary>
    private static Mesh Capsule()
    {
        var builder = new MeshBuilder();
        // The half spheres are centred at 0.5 and -0.5, so with radius 0.5 the capsule reaches
        // from 1 to -1. Their equators meet the tube's ends with the same horizontal normals,
        // which keeps the shading smooth across the joins.
        AddRoundedBand(builder, 0.5f, 0.5f, 0f, MathF.PI / 2f, Rings);
        AddRoundedBand(builder, 0.5f, -0.5f, MathF.PI / 2f, MathF.PI, Rings);
        AddTube(builder, 0.5f, -0.5f, 0.5f);
        return builder.Build("Capsule");
    }

    private static Mesh Cylinder()
    {
        var builder = new MeshBuilder();
        AddTube(builder, 0.5f, -0.5f, 0.5f);
        // The caps get vertices of their own because their normals point along Y; sharing the
        // tube's rim would lose the hard edge.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var normal = Vector3.UnitY * side;
            var center = builder.AddVertex(normal * 0.5f, normal, new Vector2(0.5f, 0.5f));
            // Read after the centre is added, so it is the index of the first rim vertex.
            var first = builder.VertexCount;
            for (var i = 0; i <= Segments; i++)
            {
                var angle = i * MathF.Tau / Segments;
                var rim = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                builder.AddVertex(rim * 0.5f + normal * 0.5f, normal, new Vector2(rim.X * 0.5f + 0.5f, rim.Z * 0.5f + 0.5f));
            }
            // A fan around the centre. Both caps use the same index order, so only the normal
            // passed tells which way they face.
            for (var i = 0; i < Segments; i++) builder.AddTriangle(center, first + i, first + i + 1, normal);
        }
        return builder.Build("Cylinder");
    }

    /// <summary>The open side of a cylinder of <paramref name="radius"/> about Y from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    private static void AddTube(MeshBuilder builder, float radius, float bottom, float top)
    {
        // The builder may already hold other parts, as for the capsule, so indices count from
        // here.
        var first = builder.VertexCount;
        for (var i = 0; i <= Segments; i++)
        {
            var angle = i * MathF.Tau / Segments;
            var normal = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            builder.AddVertex(normal * radius + Vector3.UnitY * bottom, normal, new Vector2((float)i / Segments, 0f));
            builder.AddVertex(normal * radius + Vector3.UnitY * top, normal, new Vector2((float)i / Segments, 1f));
        }
        for (var i = 0; i < Segments; i++)
        {
            // Vertices alternate bottom and top: a and a + 1 are this column, a + 2 and a + 3 the
            // next.
            var a = first + i * 2;
            // The facet's middle, 15 degrees for the first, gives one outward direction that suits
            // both its triangles.
            var middle = (i + 0.5f) * MathF.Tau / Segments;
            var outside = new Vector3(MathF.Cos(middle), 0f, MathF.Sin(middle));
            builder.AddTriangle(a, a + 1, a + 3, outside);
            builder.AddTriangle(a, a + 3, a + 2, outside);
        }
    }

    /// <summary>
    /// Part of a sphere of <paramref name="radius"/> centred at height <paramref name="centerY"/>, from polar angle
    /// <paramref name="fromPolar"/> to <paramref name="toPolar"/> (0 is the top) in <paramref name="bands"/> rings.
    /// </summary>
    private static void AddRoundedBand(MeshBuilder builder, float radius, float centerY, float fromPolar, float toPolar, int bands)
    {
        var center = Vector3.UnitY * centerY;
        var first = builder.VertexCount;
        for (var ring = 0; ring <= bands; ring++)
        {
            var polar = fromPolar + (toPolar - fromPolar) * ring / bands;
            for (var i = 0; i <= Segments; i++)
            {
                var angle = i * MathF.Tau / Segments;
                var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(angle), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(angle));
                // V follows the angle over the whole sphere, not this band: 1 at the top, 0.5 at
                // the equator, 0 at the bottom.
                builder.AddVertex(center + normal * radius, normal, new Vector2((float)i / Segments, 1f - polar / MathF.PI));
            }
        }
        for (var ring = 0; ring < bands; ring++)
        {
            for (var i = 0; i < Segments; i++)
            {
                // Rows are Segments + 1 vertices apart, so the vertex straight below is 13 further
                // on.
                var a = first + ring * (Segments + 1) + i;
                var below = a + Segments + 1;
                // Half steps give the middle of the cell. The direction does not come from the
                // triangle's edges, which matters at a pole, where a ring shrinks to a point and
                // one triangle of each cell has practically no area.
                var polar = fromPolar + (toPolar - fromPolar) * (ring + 0.5f) / bands;
                var angle = (i + 0.5f) * MathF.Tau / Segments;
                var outside = new Vector3(MathF.Sin(polar) * MathF.Cos(angle), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(angle));
                builder.AddTriangle(a, below, a + 1, outside);
                builder.AddTriangle(a + 1, below, below + 1, outside);
            }
        }
    }
}
