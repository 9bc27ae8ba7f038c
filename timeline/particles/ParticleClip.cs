/*
 * Supplies the graph node of one particle clip, whose weight and time ParticleMixerBehaviour reads
 * to drive the bound system.
 */
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>A span in which the particle track's system plays.</summary>
public sealed class ParticleClip : TimelineClipBase
{
    public override ClipCapabilities Capabilities => ClipCapabilities.None;

    public override TrackBehaviourBase CreateTrackBehaviour() => new ParticleBehaviour();

    /// <summary>
    /// The cast expects the kind of behaviour that CreateTrackBehaviour makes.
    /// </summary>
    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour) =>
        Playable.Create(graph, (ParticleBehaviour)behaviour);
}
