using Engine.Animation;
using Engine.Scene;

namespace Engine.Timeline;

/// <summary>
/// Poses its bound object (an <see cref="Animator"/>'s object, a <see cref="Transform"/>'s or a scene object) with the
/// animation clips of its clips, at their local times. Weighted clips blend in input order: each moves the pose its
/// weight's fraction of the way from where the clips before left it.
/// </summary>
public sealed class AnimationTrack : TrackAsset
{
    protected internal override Playable CreateMixer(PlayableGraph graph, SceneObject owner, int inputCount) =>
        Playable.Create<AnimationMixerBehaviour>(graph, inputCount);
}

internal sealed class AnimationMixerBehaviour : PlayableBehaviour
{
    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        var root = binding switch
        {
            Animator animator => animator.SceneObject,
            Transform transform => transform.SceneObject,
            SceneObject sceneObject => sceneObject,
            _ => null,
        };
        if (root is null || root.IsDestroyed) return;
        for (var i = 0; i < playable.InputCount; i++)
        {
            var weight = playable.GetInputWeight(i);
            if (weight <= 0) continue;
            var input = playable.GetInput(i)!;
            input.GetBehaviour<AnimationClipBehaviour>().Clip?.SampleAnimation(root, (float)input.Time, weight);
        }
    }
}
