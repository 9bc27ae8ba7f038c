using System.Numerics;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>Small helpers the figure builders compose their primitives with.</summary>
internal static class Parts
{
    /// <summary>An empty node under <paramref name="parent"/> at a local position.</summary>
    public static SceneObject Node(SceneObject parent, string name, Vector3 position)
    {
        var node = new SceneObject(name);
        node.SetParent(parent, keepWorldPlacement: false);
        node.Transform.LocalPosition = position;
        return node;
    }

    /// <summary>A mesh part under <paramref name="parent"/>: its mesh, local position, scale and optional rotation (Euler degrees, Z then X then Y).</summary>
    public static MeshRenderer Mesh(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var node = Node(parent, name, position);
        node.Transform.LocalScale = scale;
        if (euler != default)
        {
            var radians = euler * (MathF.PI / 180f);
            node.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
        var renderer = node.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }

    public static MeshRenderer Primitive(SceneObject parent, string name, PrimitiveType type, Material material, Vector3 position, Vector3 scale, Vector3 euler = default) =>
        Mesh(parent, name, Engine.Rendering3D.Mesh.Primitive(type), material, position, scale, euler);
}
