/*
 * Gives each graph node a fresh behaviour and fills in its two reference nodes while the graph
 * node is being built, since only the graph supplies the resolver they need.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>Turns the node from one reference node's orientation to another's, read every frame so it follows them.</summary>
public sealed class RotationFollowTweenClip : TimelineClipBase
{
    public ExposedReference<Transform> StartRotation { get; } = new();

    public ExposedReference<Transform> EndRotation { get; } = new();

    public override TrackBehaviourBase CreateTrackBehaviour() => new RotationFollowTweenBehaviour();

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour)
    {
        var follow = (RotationFollowTweenBehaviour)behaviour;
        // Both ends must be set before Playable.Create, because the node may run on a copy taken
        // there.
        follow.StartRotation = StartRotation.Resolve(graph.Resolver);
        follow.EndRotation = EndRotation.Resolve(graph.Resolver);
        return Playable.Create(graph, follow);
    }
}

