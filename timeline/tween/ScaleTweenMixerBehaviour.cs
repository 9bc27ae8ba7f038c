using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Drives the x and y of the bound node's local scale from the first weighted clip (later clips are not looked at)
/// and puts x and y back when the graph stops. The z of the local scale is never touched: it stays what the node
/// has, so a UI node does not flatten the 3D children under it.
/// </summary>
public sealed class ScaleTweenMixerBehaviour : MixerBehaviourBase
{
    public Vector2 DefaultScale { get; private set; }

    public Transform? TargetTransform { get; private set; }

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (TrackBindings.AsTransform(binding) is not { } node) return;
        if (TargetTransform is null)
        {
            TargetTransform = node;
            DefaultScale = new Vector2(node.LocalScale.X, node.LocalScale.Y);
        }
        for (var i = 0; i < playable.InputCount; i++)
        {
            if (playable.GetInputWeight(i) <= 0) continue;
            var input = playable.GetInput(i)!;
            var clip = input.GetBehaviour<ScaleTweenBehaviour>();
            var scale = clip.Evaluate((float)clip.NormalizedTime(input));
            if (playable.IsPlaying) node.LocalScale = new Vector3(scale, node.LocalScale.Z);
            return;
        }
    }

    public override void OnGraphStop(Playable playable) => ResetScale();

    public override void OnPlayableDestroy(Playable playable) => ResetScale();

    private void ResetScale()
    {
        if (TargetTransform is not { SceneObject.IsDestroyed: false } node) return;
        node.LocalScale = new Vector3(DefaultScale, node.LocalScale.Z);
    }
}
