/*
 * Remembers the bound node's scale on the first frame that has a node, lets one clip drive it per
 * frame, and writes the remembered scale back on stop or destroy.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.ScaleTweenTrack;

/// <summary>Sets the bound node's local scale from the first weighted clip and puts the remembered scale back when the graph stops.</summary>
public sealed class ScaleTweenMixerBehaviour : MixerBehaviourBase
{
    public Vector3 DefaultScale { get; private set; }

    public Transform? TargetTransform { get; private set; }

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (TrackBindings.AsTransform(binding) is not { } node) return;
        // Captured only once, before the first write; a later capture would take a tweened scale
        // as the default.
        if (TargetTransform is null)
        {
            TargetTransform = node;
            DefaultScale = node.LocalScale;
        }
        for (var i = 0; i < playable.InputCount; i++)
        {
            // The lowest-numbered input with weight wins and weights do not blend; with none, the
            // node keeps its last scale.
            if (playable.GetInputWeight(i) <= 0) continue;
            var input = playable.GetInput(i)!;
            var clip = input.GetBehaviour<ScaleTweenBehaviour>();
            if (playable.IsPlaying) node.LocalScale = clip.Evaluate((float)clip.NormalizedTime(input));
            return;
        }
    }

    public override void OnGraphStop(Playable playable) => ResetScale();

    public override void OnPlayableDestroy(Playable playable) => ResetScale();

    private void ResetScale()
    {
        // Does nothing if no node was ever bound or the node is destroyed; a second call just
        // writes the same scale.
        if (TargetTransform is { SceneObject.IsDestroyed: false } node) node.LocalScale = DefaultScale;
    }
}
