/*
 * Passes the authored offset and curve to a new PositionOffsetBehaviour and wraps it in a node,
 * which PositionTweenMixerBehaviour chains after the earlier clips.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>Moves the object by an offset from where the previous clip left it.</summary>
public sealed class PositionOffsetClip : TimelineClipBase
{
    public Vector3 Offset { get; set; }

    public AnimationCurve Interpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    /// <summary>
    /// Offset is copied here, so changing it on the clip later does not reach a behaviour already
    /// made.
    /// </summary>
    public override TrackBehaviourBase CreateTrackBehaviour() => new PositionOffsetBehaviour { Offset = Offset, Interpolation = Interpolation };

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (PositionOffsetBehaviour)behaviour);
}
