/*
 * Checks a triangle mesh once, at construction, so that OverlayMeshRenderer can walk the indices
 * in threes and look up vertices and colours without bounds checks of its own.
 */
using System.Numerics;
using Engine;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>A flat, vertex-coloured triangle mesh in its holder's local units (z is kept but not drawn).</summary>
public sealed class OverlayMesh
{
    public OverlayMesh(string name, Vector3[] vertices, Color[] colors, int[] triangles)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(colors);
        ArgumentNullException.ThrowIfNull(triangles);
        if (colors.Length != vertices.Length) throw new ArgumentException("One colour per vertex is needed", nameof(colors));
        if (triangles.Length % 3 != 0) throw new ArgumentException($"{triangles.Length} indices do not make whole triangles", nameof(triangles));
        foreach (var index in triangles)
        {
            // The cast turns a negative index into a huge number, -1 into 4294967295, so one
            // comparison covers both ends: with 16 vertices only 0 to 15 pass.
            if ((uint)index >= (uint)vertices.Length) throw new ArgumentOutOfRangeException(nameof(triangles), index, $"Mesh '{name}' has no vertex {index}");
        }
        Name = name;
        // The caller's arrays are kept, not copied. The renderer recopies only for a different
        // mesh instance, so edits after drawing would reach its hit test but not the picture.
        Vertices = vertices;
        Colors = colors;
        Triangles = triangles;
    }

    public string Name { get; }

    public IReadOnlyList<Vector3> Vertices { get; }

    public IReadOnlyList<Color> Colors { get; }

    public IReadOnlyList<int> Triangles { get; }
}
