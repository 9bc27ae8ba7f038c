using System.Numerics;
using Engine.Animation;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class ScaleTweenBehaviour : TrackBehaviourBase
{
    public Vector2 EndScale { get; set; }

    public Vector2 StartScale { get; set; }

    public AnimationCurve XInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public AnimationCurve YInterpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    /// <summary>The scale at progress <paramref name="t"/> (not clamped: the curves decide what lies outside 0..1).</summary>
    public Vector2 Evaluate(float t) => new(
        StartScale.X + ((EndScale.X - StartScale.X) * XInterpolation.Evaluate(t)),
        StartScale.Y + ((EndScale.Y - StartScale.Y) * YInterpolation.Evaluate(t)));
}
