using System.Numerics;
using Engine.Animation;
using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Timeline;

public sealed class PositionCurvesBehaviour : TrackBehaviourBase, IPositionTweenBehaviour
{
    public Vector3 Position { get; set; }

    /// <summary>Curves over the clip's local time (seconds) that animate each axis of <see cref="Position"/>; an axis without one keeps its value.</summary>
    public AnimationCurve? X { get; set; }

    public AnimationCurve? Y { get; set; }

    public AnimationCurve? Z { get; set; }

    public override void PrepareFrame(Playable playable, FrameInfo info)
    {
        var time = (float)playable.Time;
        Position = new Vector3(X?.Evaluate(time) ?? Position.X, Y?.Evaluate(time) ?? Position.Y, Z?.Evaluate(time) ?? Position.Z);
    }

    public Vector3 EvaluateInput(Vector3 lastPosition, bool isLocal, float time) => Position;
}
