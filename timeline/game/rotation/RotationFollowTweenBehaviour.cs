/*
 * Blends between two nodes' local orientations, read again at each evaluation, so the result
 * follows them.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

public sealed class RotationFollowTweenBehaviour : TrackBehaviourBase, IRotationEvaluator
{
    public Transform? StartRotation { get; set; }

    public Transform? EndRotation { get; set; }

    /// <summary>
    /// A missing end becomes defaultRotation; with both missing the node keeps that orientation.
    /// </summary>
    public Quaternion EvaluateRotation(Transform node, Quaternion defaultRotation, float time) =>
        Orientations.Blend(StartRotation?.LocalRotation ?? defaultRotation, EndRotation?.LocalRotation ?? defaultRotation, time);
}
