using System.Numerics;

namespace Engine.Scene;

/// <summary>
/// Placement of a scene object relative to its parent. Axes follow a left-handed, y-up convention: +X is right, +Y up,
/// +Z forward (where a camera looks). Points go from local to world space by scaling, then
/// rotating, then translating by the local values, then through the parent's transform in the same way.
/// </summary>
public sealed partial class Transform
{
    private readonly SceneObject _owner;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(SceneObject owner) => _owner = owner;

    public SceneObject SceneObject => _owner;

    public Transform? Parent => _owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Rotation relative to the parent; kept normalized.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => _localRotation = Quaternion.Normalize(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>
    /// Scale, then rotation, then translation, written out: the rotation's rows scaled by the scale's axes, the
    /// translation in the last row. Equal to the product of the three matrices without its two multiplications,
    /// which a battle's deep figures pay for on every world matrix of every frame.
    /// </summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(_localRotation);
            var (s, p) = (_localScale, _localPosition);
            m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
            m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
            m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
            m.M41 = p.X; m.M42 = p.Y; m.M43 = p.Z;
            return m;
        }
    }

    public Matrix4x4 LocalToWorldMatrix => Parent is { } parent ? LocalMatrix * parent.LocalToWorldMatrix : LocalMatrix;

    /// <summary>World-space position.</summary>
    public Vector3 Position
    {
        get => Parent is { } parent ? parent.TransformPoint(_localPosition) : _localPosition;
        set => _localPosition = Parent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    /// <summary>World-space rotation: the local rotation followed by the parent's.</summary>
    public Quaternion Rotation
    {
        get => Parent is { } parent ? Quaternion.Concatenate(_localRotation, parent.Rotation) : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Concatenate(value, Quaternion.Inverse(parent.Rotation)) : value;
    }

    /// <summary>World-space scale as the product of the local scales up the hierarchy (exact when no rotation skews it).</summary>
    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * _localScale : _localScale;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        if (!Matrix4x4.Invert(LocalToWorldMatrix, out var inverse))
            throw new InvalidOperationException($"'{_owner.Name}' has a zero scale, so world points cannot be expressed in it");
        return Vector3.Transform(worldPoint, inverse);
    }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) CaptureWorldPlacement() => (Position, Rotation, LossyScale);

    internal void RestoreWorldPlacement((Vector3 Position, Quaternion Rotation, Vector3 Scale) placement)
    {
        Rotation = placement.Rotation;
        Position = placement.Position;
        if (Parent is not { } parent)
        {
            _localScale = placement.Scale;
            return;
        }
        var parentScale = parent.LossyScale;
        _localScale = new Vector3(
            parentScale.X == 0 ? _localScale.X : placement.Scale.X / parentScale.X,
            parentScale.Y == 0 ? _localScale.Y : placement.Scale.Y / parentScale.Y,
            parentScale.Z == 0 ? _localScale.Z : placement.Scale.Z / parentScale.Z);
    }
}
