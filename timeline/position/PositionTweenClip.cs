using Engine.Animation;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>Moves the object between two anchors of the scene (or from and to the previous position) along a curve, with extra per-axis curves.</summary>
public sealed class PositionTweenClip : TimelineClipBase
{
    public ExposedReference<Transform> Start { get; } = new();

    public ExposedReference<Transform> End { get; } = new();

    /// <summary>Added to the x of the path, sampled at the interpolated fraction.</summary>
    public AnimationCurve XExtrapolation { get; set; } = AnimationCurve.Constant(0f);

    public AnimationCurve YExtrapolation { get; set; } = AnimationCurve.Constant(0f);

    public AnimationCurve ZExtrapolation { get; set; } = AnimationCurve.Constant(0f);

    public AnimationCurve Interpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public override TrackBehaviourBase CreateTrackBehaviour() => new PositionTweenBehaviour { Interpolation = Interpolation };

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour)
    {
        var tween = (PositionTweenBehaviour)behaviour;
        tween.Start = Start.Resolve(graph.Resolver);
        tween.End = End.Resolve(graph.Resolver);
        tween.XExtrapolation = XExtrapolation;
        tween.YExtrapolation = YExtrapolation;
        tween.ZExtrapolation = ZExtrapolation;
        return Playable.Create(graph, tween);
    }
}
