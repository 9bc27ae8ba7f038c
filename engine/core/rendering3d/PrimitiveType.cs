namespace Engine.Rendering3D;

/// <summary>
/// The built-in meshes, all centred on the origin: a 1 x 1 x 1 box; a sphere 1 across; a cylinder 1 across and 1
/// high along Y; a capsule 1 across and 2 high; a plane 1 x 1 on XZ facing +Y; a quad 1 x 1 on XY facing -Z.
/// </summary>
public enum PrimitiveType
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Quad,
}
