/*
 * Holds a scale tween's two ends and one progress curve per axis, and passes them to a new
 * behaviour whenever a graph node is built.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.ScaleTweenTrack;

public sealed class ScaleTweenClip : TimelineClipBase
{
    public Vector3 EndScale { get; set; }

    public Vector3 StartScale { get; set; }

    /// <summary>
    /// The default curve leaves progress unchanged. Values outside 0..1 overshoot: from 1 to 3, a
    /// curve value of 1.2 gives 3.4.
    /// </summary>
    public AnimationCurve XInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public AnimationCurve YInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public AnimationCurve ZInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public override TrackBehaviourBase CreateTrackBehaviour() => new ScaleTweenBehaviour
    {
        EndScale = EndScale,
        StartScale = StartScale,
        XInterpolation = XInterpolation,
        YInterpolation = YInterpolation,
        ZInterpolation = ZInterpolation,
    };

    /// <summary>
    /// The cast relies on receiving what CreateTrackBehaviour made.
    /// </summary>
    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (ScaleTweenBehaviour)behaviour);
}
