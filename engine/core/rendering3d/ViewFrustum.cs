using System.Numerics;
using Engine.Rendering;

namespace Engine.Rendering3D;

/// <summary>A camera's view volume in camera space (x right, y up, z forward), for a quick sphere test.</summary>
internal readonly struct ViewFrustum
{
    private readonly float _near;
    private readonly float _far;
    private readonly bool _orthographic;
    private readonly float _halfHeight;
    private readonly float _halfWidth;
    private readonly Vector2 _vertical;
    private readonly Vector2 _horizontal;

    public ViewFrustum(Camera camera)
    {
        _near = camera.NearClipPlane;
        _far = camera.FarClipPlane;
        _orthographic = camera.Orthographic;
        _halfHeight = camera.OrthographicSize;
        _halfWidth = camera.OrthographicSize * camera.Aspect;
        var tanVertical = MathF.Tan(camera.FieldOfView * Mathf.Deg2Rad / 2f);
        var tanHorizontal = tanVertical * camera.Aspect;
        // Unit normals (across, depth) of the side planes: a point lies outside when across * n.X - z * n.Y > 0.
        _vertical = Vector2.Normalize(new Vector2(1f, tanVertical));
        _horizontal = Vector2.Normalize(new Vector2(1f, tanHorizontal));
    }

    public bool MayContain(Vector3 center, float radius)
    {
        if (float.IsInfinity(radius)) return true;
        if (center.Z + radius < _near || center.Z - radius > _far) return false;
        if (_orthographic) return MathF.Abs(center.X) - radius <= _halfWidth && MathF.Abs(center.Y) - radius <= _halfHeight;
        return MathF.Abs(center.Y) * _vertical.X - center.Z * _vertical.Y <= radius
            && MathF.Abs(center.X) * _horizontal.X - center.Z * _horizontal.Y <= radius;
    }
}
