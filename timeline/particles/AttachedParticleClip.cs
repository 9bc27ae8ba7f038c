using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>A span in which an instance of <see cref="Template"/> plays at the bound transform plus <see cref="Offset"/>.</summary>
public sealed class AttachedParticleClip : TimelineClipBase
{
    /// <summary>The template of the effect: its root object carries the particle system.</summary>
    public ExposedReference<SceneTemplate> Template { get; } = new();

    public Vector3 Offset { get; set; }

    public override ClipCapabilities Capabilities => ClipCapabilities.None;

    public override TrackBehaviourBase CreateTrackBehaviour() => new AttachedParticleBehaviour();

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour)
    {
        var attached = (AttachedParticleBehaviour)behaviour;
        attached.Template = Template.Resolve(graph.Resolver);
        attached.Offset = Offset;
        return Playable.Create(graph, attached);
    }
}
