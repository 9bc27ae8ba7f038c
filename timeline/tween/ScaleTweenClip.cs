/*
 * Stores the authored scales and curves of a scale clip, copies them into a new behaviour and
 * wraps that in a playable. The mixer then evaluates the behaviour at the clip's progress.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class ScaleTweenClip : TimelineClipBase
{
    public Vector2 EndScale { get; set; }

    public Vector2 StartScale { get; set; }

    /// <summary>
    /// Each axis has its own curve, so x and y can move at different rates: from 1 to 3, a curve
    /// value of 0.5 gives 2.
    /// </summary>
    public AnimationCurve XInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public AnimationCurve YInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public override TrackBehaviourBase CreateTrackBehaviour() => new ScaleTweenBehaviour
    {
        EndScale = EndScale,
        StartScale = StartScale,
        XInterpolation = XInterpolation,
        YInterpolation = YInterpolation,
    };

    /// <summary>
    /// Needs the behaviour type made above, or the cast throws.
    /// </summary>
    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (ScaleTweenBehaviour)behaviour);
}
