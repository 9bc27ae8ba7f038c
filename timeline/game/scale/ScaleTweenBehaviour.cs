using System.Numerics;
using Engine.Animation;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Timeline.ScaleTweenTrack;

public sealed class ScaleTweenBehaviour : TrackBehaviourBase
{
    public Vector3 EndScale { get; set; }

    public Vector3 StartScale { get; set; }

    public AnimationCurve XInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public AnimationCurve YInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public AnimationCurve ZInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    /// <summary>The scale at progress <paramref name="t"/>: the raw fraction goes to the curves, and their values are not clamped.</summary>
    public Vector3 Evaluate(float t) => StartScale + ((EndScale - StartScale) * new Vector3(
        XInterpolation.Evaluate(t), YInterpolation.Evaluate(t), ZInterpolation.Evaluate(t)));
}
