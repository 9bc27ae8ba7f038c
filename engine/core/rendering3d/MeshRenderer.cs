using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>Draws a <see cref="Rendering3D.Mesh"/> under its object's transform, once per material in its list.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Vector3 SortingCenter => Mesh is { } mesh ? Transform.TransformPoint(mesh.Bounds.Center) : Transform.Position;

    public override float CullingRadius => Mesh is { } mesh ? mesh.Bounds.Size.Length() * 0.5f * MaxScale(Transform) : 0f;

    internal override void Collect(DrawList3D list)
    {
        if (Mesh is not { } mesh) return;
        var world = Transform.LocalToWorldMatrix;
        Add(list, mesh, world, list.DepthOf(Vector3.Transform(mesh.Bounds.Center, world)));
    }

    /// <summary>
    /// The cull (its radius too), the depth and the items from one world matrix: each matrix is a walk up the
    /// hierarchy, and a battle's figures are deep hierarchies of many meshes.
    /// </summary>
    internal override bool CollectVisible(DrawList3D list, in ViewFrustum frustum)
    {
        if (Mesh is not { } mesh) return base.CollectVisible(list, frustum);
        var world = Transform.LocalToWorldMatrix;
        var inView = Vector3.Transform(Vector3.Transform(mesh.Bounds.Center, world), list.View);
        if (!frustum.MayContain(inView, mesh.Bounds.Size.Length() * 0.5f * MaxAxisLength(world))) return false;
        Add(list, mesh, world, inView.Z);
        return true;
    }

    /// <summary>
    /// The longest of the world matrix's axes: the largest stretch it gives, read off the matrix already at hand
    /// rather than walking the hierarchy again for the scale.
    /// </summary>
    private static float MaxAxisLength(in Matrix4x4 world)
    {
        var x = new Vector3(world.M11, world.M12, world.M13).LengthSquared();
        var y = new Vector3(world.M21, world.M22, world.M23).LengthSquared();
        var z = new Vector3(world.M31, world.M32, world.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    private void Add(DrawList3D list, Mesh mesh, Matrix4x4 world, float depth)
    {
        var materials = MaterialList;
        if (materials.Length == 0)
        {
            var fallback = DrawMaterial;
            list.Add(new DrawItem3D(DrawKind.Mesh, this, mesh, world, fallback, fallback.Color, fallback.MainTexture, SortingOrder, depth));
            return;
        }
        foreach (var material in materials)
            list.Add(new DrawItem3D(DrawKind.Mesh, this, mesh, world, material, material.Color, material.MainTexture, SortingOrder, depth));
    }
}
