using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.PlayAudioEvent;

/// <summary>A sound event on the timeline: a trigger fires once per playback, a continuous sound follows the clip's weight.</summary>
public sealed class PlayAudioEventClip : TimelineClipBase
{
    /// <summary>The values edited on the clip; each graph works on its own copy.</summary>
    public PlayAudioEventBehaviour Template { get; } = new();

    public override ClipCapabilities Capabilities => ClipCapabilities.Blending;

    public override TrackBehaviourBase CreateTrackBehaviour() => Template;

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (PlayAudioEventBehaviour)behaviour);
}
