/*
 * Yields the position reached by adding a curve-scaled share of an offset to where the earlier
 * clips ended.
 */
using System.Numerics;
using Engine.Animation;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class PositionOffsetBehaviour : TrackBehaviourBase, IPositionTweenBehaviour
{
    public Vector3 Offset { get; set; }

    public AnimationCurve Interpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    /// <summary>
    /// With last x = 2, Offset x = 4 and the default curve, time 0.25 gives x = 3.
    /// </summary>
    public Vector3 EvaluateInput(Vector3 lastPosition, bool isLocal, float time) =>
        Vector3.Lerp(lastPosition, lastPosition + Offset, Interpolation.Evaluate(time));
}
