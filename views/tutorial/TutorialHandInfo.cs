using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>One end of a hand hint: a world position and the rotation the hand takes there.</summary>
public sealed class TutorialHandInfo
{
    private readonly Transform? _transform;
    private readonly Vector3 _position;

    /// <summary>
    /// At the transform's world position, with its local rotation, read when the hand shows: a hint asked for while
    /// its screen is still being laid out or moving in points where the target ends up.
    /// </summary>
    public TutorialHandInfo(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _transform = transform;
    }

    public TutorialHandInfo(Vector3 position) => _position = position;

    public Vector3 Position => _transform?.Position ?? _position;

    public Quaternion Rotation => _transform?.LocalRotation ?? Quaternion.Identity;
}
