/*
 * Blends from the remembered orientation towards that orientation turned about an axis in its own
 * frame: 90 degrees at time 0.5 gives 45.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

public sealed class RotationAroundAxisBehaviour : TrackBehaviourBase, IRotationEvaluator
{
    public float Angle { get; set; }

    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public Quaternion EvaluateRotation(Transform node, Quaternion defaultRotation, float time) =>
        Orientations.Blend(defaultRotation, defaultRotation * Orientations.AngleAxis(Angle, Axis), time);
}
