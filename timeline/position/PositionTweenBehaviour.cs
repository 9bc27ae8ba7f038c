/*
 * Computes a point on the path between two optional anchors, which PositionTweenClip resolves and
 * PositionTweenMixerBehaviour asks for with the clip's progress.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class PositionTweenBehaviour : TrackBehaviourBase, IPositionTweenBehaviour
{
    public AnimationCurve Interpolation { get; set; } = AnimationCurve.Linear((0f, 0f), (1f, 1f));

    public Transform? Start { get; set; }

    public Transform? End { get; set; }

    /// <summary>
    /// The constant 0 adds nothing, so the path stays a straight line until a curve is set.
    /// </summary>
    public AnimationCurve XExtrapolation { get; set; } = AnimationCurve.Constant(0f);

    public AnimationCurve YExtrapolation { get; set; } = AnimationCurve.Constant(0f);

    public AnimationCurve ZExtrapolation { get; set; } = AnimationCurve.Constant(0f);

    /// <summary>From the start anchor (or <paramref name="lastPosition"/>) to the end anchor (or it); the extra curves are sampled at the interpolated fraction.</summary>
    public Vector3 EvaluateInput(Vector3 lastPosition, bool isLocal, float time)
    {
        // With neither anchor usable, both ends are lastPosition and only the extra curves move
        // the object.
        var from = Anchor(Start, isLocal) ?? lastPosition;
        var to = Anchor(End, isLocal) ?? lastPosition;
        var u = Interpolation.Evaluate(time);
        // From x = 0 to x = 10 with u = 0.5, x is 5 plus XExtrapolation at 0.5. A curve that is
        // not 0 at u = 1 shifts the end point too.
        return Vector3.Lerp(from, to, u) + new Vector3(XExtrapolation.Evaluate(u), YExtrapolation.Evaluate(u), ZExtrapolation.Evaluate(u));
    }

    /// <summary>
    /// Null, for an anchor that is missing or destroyed, makes the caller fall back to
    /// lastPosition.
    /// </summary>
    private static Vector3? Anchor(Transform? anchor, bool isLocal) =>
        anchor is not { SceneObject.IsDestroyed: false } ? null : isLocal ? anchor.LocalPosition : anchor.Position;
}
