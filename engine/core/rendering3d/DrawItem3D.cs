using Engine.Rendering;
using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// One thing a camera draws: what kind, from which renderer, the mesh and world matrix (for meshes), the material,
/// the colour it is tinted to, the texture it shows (none: plain colour), its sorting order and its depth in front
/// of the camera.
/// </summary>
public readonly record struct DrawItem3D(
    DrawKind Kind,
    Renderer Renderer,
    Mesh? Mesh,
    Matrix4x4 World,
    Material Material,
    Color Color,
    Texture? Texture,
    int SortingOrder,
    float Depth)
{
    /// <summary>Position in collection order, which breaks ties so the order never depends on the sort.</summary>
    internal int Sequence { get; init; }

    public bool IsTransparent => Material.IsTransparent || Color.A < 1f;
}
