using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class TweenValueTrackClip : TimelineClipBase
{
    /// <summary>The template edited on the clip; each graph works on its own copy.</summary>
    public TweenValueTrackBehaviour TweenBehaviour { get; } = new();

    public override TrackBehaviourBase CreateTrackBehaviour() => TweenBehaviour;

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (TweenValueTrackBehaviour)behaviour);
}
