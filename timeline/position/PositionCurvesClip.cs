using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>Puts the object at an authored position, which the template's curves may animate over the clip.</summary>
public sealed class PositionCurvesClip : TimelineClipBase
{
    /// <summary>The authored template; each graph works on its own copy.</summary>
    public PositionCurvesBehaviour Template { get; } = new();

    public override TrackBehaviourBase CreateTrackBehaviour() => Template;

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (PositionCurvesBehaviour)behaviour);
}
