using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class LoopTrackClip : TimelineClipBase
{
    /// <summary>How many times to jump back; a negative value loops until the timeline is stopped.</summary>
    public int Repeat { get; set; }

    public override ClipCapabilities Capabilities => ClipCapabilities.None;

    public override TrackBehaviourBase CreateTrackBehaviour() => new LoopTrackBehaviour { Repeat = Repeat };

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (LoopTrackBehaviour)behaviour);
}
