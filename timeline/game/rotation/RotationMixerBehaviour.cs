using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>
/// Sets the bound node's local orientation from the first weighted clip (weights do not blend), relative to the
/// orientation the node had when the track first drove it. When the graph stops the track's extrapolation setting
/// decides whether the node goes back to that orientation or keeps the last one.
/// </summary>
public sealed class RotationMixerBehaviour : MixerBehaviourBase
{
    public Quaternion DefaultRotation { get; private set; } = Quaternion.Identity;

    public Transform? TargetTransform { get; private set; }

    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (TrackBindings.AsTransform(binding) is not { } node) return;
        if (TargetTransform is null)
        {
            TargetTransform = node;
            DefaultRotation = node.LocalRotation;
        }
        for (var i = 0; i < playable.InputCount; i++)
        {
            var input = playable.GetInput(i)!;
            var clip = input.GetBehaviour<TrackBehaviourBase>();
            var rotation = ((IRotationEvaluator)clip).EvaluateRotation(TargetTransform, DefaultRotation, (float)clip.NormalizedTime(input));
            if (playable.GetInputWeight(i) <= 0) continue;
            if (playable.IsPlaying) TargetTransform.LocalRotation = rotation;
            return;
        }
    }

    public override void OnGraphStop(Playable playable) => Finish();

    public override void OnPlayableDestroy(Playable playable) => Finish();

    private void Finish()
    {
        var track = (RotationTrack)Track!;
        if (track.ExtrapolateBehaviour == RotationTrackExtrapolateBehaviour.Reset) ResetRotation();
    }

    private void ResetRotation()
    {
        if (TargetTransform is { SceneObject.IsDestroyed: false } node) node.LocalRotation = DefaultRotation;
    }
}
