/*
 * Holds the two edited orientations and hands them to a new behaviour for each node built, which
 * the inherited CreateNode then stamps with the clip's timing.
 */
using System.Numerics;
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>Turns the node between two fixed orientations (Euler degrees); either end may be the node's remembered orientation instead.</summary>
public sealed class RotationTweenClip : TimelineClipBase
{
    /// <summary>
    /// When false, StartRotation is ignored and the turn begins at the orientation the mixer
    /// remembered.
    /// </summary>
    public bool UseStartRotation { get; set; } = true;

    public Vector3 StartRotation { get; set; }

    public bool UseEndRotation { get; set; } = true;

    public Vector3 EndRotation { get; set; }

    /// <summary>
    /// Flags and angles are read here, so later edits reach only nodes built afterwards.
    /// </summary>
    public override TrackBehaviourBase CreateTrackBehaviour() => new RotationTweenBehaviour
    {
        UseStartRotation = UseStartRotation,
        StartRotation = StartRotation,
        UseEndRotation = UseEndRotation,
        EndRotation = EndRotation,
    };

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (RotationTweenBehaviour)behaviour);
}

