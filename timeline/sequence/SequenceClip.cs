using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class SequenceClip : TimelineClipBase
{
    /// <summary>Shows the nested timeline's end at the clip's start and its start at the clip's end.</summary>
    public bool PlayBackwards { get; set; }

    public override TrackBehaviourBase CreateTrackBehaviour() => new SequenceBehaviour { PlayBackwards = PlayBackwards };

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (SequenceBehaviour)behaviour);
}
