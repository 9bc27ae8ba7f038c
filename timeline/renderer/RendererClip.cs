/*
 * Supplies the graph node of one renderer clip, whose weight tells RendererMixerBehaviour whether
 * the renderer should be on.
 */
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>A span in which the renderer track's renderer is on.</summary>
public sealed class RendererClip : TimelineClipBase
{
    public RendererBehaviour Template { get; } = new();

    public override ClipCapabilities Capabilities => ClipCapabilities.None;

    /// <summary>
    /// Hands out the clip's own Template, so repeated calls return the same object, not a new one.
    /// </summary>
    public override TrackBehaviourBase CreateTrackBehaviour() => Template;

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (RendererBehaviour)behaviour);
}
