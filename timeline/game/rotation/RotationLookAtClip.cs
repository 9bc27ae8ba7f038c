using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>Turns the node to face another node (local positions, world up) over the clip.</summary>
public sealed class RotationLookAtClip : TimelineClipBase
{
    public ExposedReference<Transform> LookAtTransform { get; } = new();

    public override TrackBehaviourBase CreateTrackBehaviour() => new RotationLookAtBehaviour();

    public override Playable CreateScriptNode(PlayableGraph graph, TrackBehaviourBase behaviour)
    {
        var lookAt = (RotationLookAtBehaviour)behaviour;
        lookAt.LookAtTransform = LookAtTransform.Resolve(graph.Resolver);
        return Playable.Create(graph, lookAt);
    }
}

