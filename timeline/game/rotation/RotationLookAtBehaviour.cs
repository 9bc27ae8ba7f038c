using System.Numerics;
using Engine.Scene;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

public sealed class RotationLookAtBehaviour : TrackBehaviourBase, IRotationEvaluator
{
    public Transform? LookAtTransform { get; set; }

    /// <summary>Without a look-at node, or with it at the node's own position, the node keeps <paramref name="defaultRotation"/>.</summary>
    public Quaternion EvaluateRotation(Transform node, Quaternion defaultRotation, float time)
    {
        if (LookAtTransform is null) return defaultRotation;
        var forward = LookAtTransform.LocalPosition - node.LocalPosition;
        if (forward.LengthSquared() < 1e-12f) return defaultRotation;
        return Orientations.Blend(defaultRotation, Transform.LookRotation(Vector3.Normalize(forward), Vector3.UnitY), time);
    }
}
