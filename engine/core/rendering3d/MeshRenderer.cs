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
        var depth = list.DepthOf(SortingCenter);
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
