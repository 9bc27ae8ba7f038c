using Engine.Animation;
using Engine.Scene;

namespace Engine.Timeline;

/// <summary>The clip asset of an animation track: the animation clip it plays.</summary>
public class AnimationPlayableAsset : ClipAsset
{
    public AnimationClip? Clip { get; set; }

    public override ClipCapabilities Capabilities =>
        ClipCapabilities.Looping | ClipCapabilities.Extrapolation | ClipCapabilities.ClipIn | ClipCapabilities.SpeedMultiplier | ClipCapabilities.Blending;

    /// <summary>A node playing <see cref="Clip"/> as it is now; a later change of the asset reaches only graphs built after it.</summary>
    public override Playable CreateNode(PlayableGraph graph, SceneObject owner) => CreateClipNode(graph, Clip);

    protected static Playable CreateClipNode(PlayableGraph graph, AnimationClip? clip)
    {
        var node = Playable.Create<AnimationClipBehaviour>(graph);
        node.GetBehaviour<AnimationClipBehaviour>().Clip = clip;
        return node;
    }
}
