using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

/// <summary>
/// Every frame, each weighted clip in input order hands its progress (clamped to 0..1, through its curve) to the
/// bound sink, so when clips overlap the last one's value stands. Without a sink it does nothing.
/// </summary>
public sealed class TweenValueTrackMixerBehaviour : MixerBehaviourBase
{
    public override void ProcessFrame(Playable playable, FrameInfo info, object? binding)
    {
        if (binding is not TweenTrack sink) return;
        for (var i = 0; i < playable.InputCount; i++)
        {
            if (playable.GetInputWeight(i) <= 0) continue;
            var input = playable.GetInput(i)!;
            var clip = input.GetBehaviour<TweenValueTrackBehaviour>();
            var t = (float)Math.Clamp(clip.NormalizedTime(input), 0, 1);
            sink.InterpolateValue(clip.InterpolationCurve.Evaluate(t));
        }
    }
}
