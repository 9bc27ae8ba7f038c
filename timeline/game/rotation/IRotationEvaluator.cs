using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Timeline.RotationTrack;

/// <summary>A rotation clip's behaviour: the orientation at normalised clip time <c>time</c>.</summary>
public interface IRotationEvaluator
{
    Quaternion EvaluateRotation(Transform node, Quaternion defaultRotation, float time);
}
