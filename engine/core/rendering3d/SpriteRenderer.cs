using Engine.Rendering;
using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// A flat picture lying on its object's ground plane (local XZ, facing +Y), <see cref="Size"/> world units across,
/// showing <see cref="Sprite"/> (or a plain square without one) tinted by <see cref="Color"/> over the material's colour.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material s_spriteMaterial = new(Shader.Find(Shader.TransparentName)!, "Sprite");

    public Texture? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width along local X and depth along local Z, in units of the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override float CullingRadius => Size.Length() * 0.5f * MaxScale(Transform);

    protected override Material DefaultMaterial => s_spriteMaterial;

    internal override void Collect(DrawList3D list)
    {
        var material = DrawMaterial;
        var world = Matrix4x4.CreateScale(Size.X, 1f, Size.Y) * Transform.LocalToWorldMatrix;
        list.Add(new DrawItem3D(DrawKind.Mesh, this, Mesh.Primitive(PrimitiveType.Plane), world, material, material.Color * Color, Sprite ?? material.MainTexture, SortingOrder, list.DepthOf(Transform.Position)));
    }
}
