using Engine.Animation;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class TweenValueTrackBehaviour : TrackBehaviourBase
{
    /// <summary>From the clip's progress (0..1) to the fraction of the way from the sink's start value to its final value.</summary>
    public AnimationCurve InterpolationCurve { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));
}
