using System.Numerics;
using Engine.Rendering3D;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>Ring meshes for the ground rings and the bows: a torus lying in the XZ plane.</summary>
public static class TorusMesh
{
    /// <summary>A torus of the given radius to the tube's centre and tube radius, about the Y axis.</summary>
    public static Mesh Create(string name, float radius, float tube, int segments = 32, int sides = 8)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i <= segments; i++)
        {
            var around = i * MathF.Tau / segments;
            var center = new Vector3(MathF.Cos(around), 0f, MathF.Sin(around)) * radius;
            for (var j = 0; j <= sides; j++)
            {
                var turn = j * MathF.Tau / sides;
                var normal = new Vector3(MathF.Cos(around) * MathF.Cos(turn), MathF.Sin(turn), MathF.Sin(around) * MathF.Cos(turn));
                builder.AddVertex(center + normal * tube, normal, new Vector2((float)i / segments, (float)j / sides));
            }
        }
        for (var i = 0; i < segments; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = i * (sides + 1) + j;
                var b = a + sides + 1;
                var around = (i + 0.5f) * MathF.Tau / segments;
                var turn = (j + 0.5f) * MathF.Tau / sides;
                var outside = new Vector3(MathF.Cos(around) * MathF.Cos(turn), MathF.Sin(turn), MathF.Sin(around) * MathF.Cos(turn));
                builder.AddTriangle(a, b, a + 1, outside);
                builder.AddTriangle(a + 1, b, b + 1, outside);
            }
        }
        return builder.Build(name);
    }
}
