/*
 * Blends between two fixed orientations in Euler degrees, with the mixer's remembered orientation
 * standing in for an end that is switched off.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

public sealed class RotationTweenBehaviour : TrackBehaviourBase, IRotationEvaluator
{
    public bool UseStartRotation { get; set; } = true;

    public Vector3 StartRotation { get; set; }

    public bool UseEndRotation { get; set; } = true;

    public Vector3 EndRotation { get; set; }

    /// <summary>
    /// From an identity default to an end of (0, 90, 0), time 0.5 gives 45 degrees about Y.
    /// </summary>
    public Quaternion EvaluateRotation(Transform node, Quaternion defaultRotation, float time) => Orientations.Blend(
        UseStartRotation ? Orientations.FromEuler(StartRotation) : defaultRotation,
        UseEndRotation ? Orientations.FromEuler(EndRotation) : defaultRotation,
        time);
}
