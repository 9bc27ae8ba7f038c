using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>One end of a hand hint: a world position and the rotation the hand takes there.</summary>
public sealed class TutorialHandInfo
{
    /// <summary>At the transform's world position, with its local rotation.</summary>
    public TutorialHandInfo(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        Position = transform.Position;
        Rotation = transform.LocalRotation;
    }

    public TutorialHandInfo(Vector3 position)
    {
        Position = position;
        Rotation = Quaternion.Identity;
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }
}
