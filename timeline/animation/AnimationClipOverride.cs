using Engine.Animation;
using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Timeline.Animation;

/// <summary>An animation clip supplied per director: its clip is looked up in the director's reference table, under "clip" unless named otherwise.</summary>
public sealed class AnimationClipOverride : AnimationPlayableAsset
{
    public ExposedReference<AnimationClip> OverrideClip { get; } = new();

    public override Playable CreateNode(PlayableGraph graph, SceneObject owner)
    {
        if (OverrideClip.ExposedName.Length == 0) OverrideClip.ExposedName = "clip";
        return CreateClipNode(graph, OverrideClip.Resolve(graph.Resolver));
    }
}
