using Engine.Scene;

namespace Engine.Timeline;

/// <summary>A span in which the activation track's object is shown.</summary>
public sealed class ActivationClip : ClipAsset
{
    public override Playable CreateNode(PlayableGraph graph, SceneObject owner) => Playable.Create(graph);
}
