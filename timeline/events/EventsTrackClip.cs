using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class EventsTrackClip : TimelineClipBase
{
    /// <summary>The template filled by the author; each graph works on its own copy.</summary>
    public EventsTrackBehaviour EventsTrackBehaviour { get; } = new();

    public override ClipCapabilities Capabilities => ClipCapabilities.None;

    public override TrackBehaviourBase CreateTrackBehaviour() => EventsTrackBehaviour;

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (EventsTrackBehaviour)behaviour);
}
