/*
 * Turns a fraction into a 3D vector between two ends and hands it to a callback, if one is set.
 */
using System.Numerics;

namespace Quenlark.Timeline;

public sealed class Vector3TweenTrack : TweenTrack
{
    public Action<Vector3>? UpdateDelegate { get; set; }

    public Vector3 FinalValue { get; set; }

    public Vector3 StartValue { get; set; }

    /// <summary>
    /// From (0, 0, 0) to (2, 4, 6), a fraction of 1.5 gives (3, 6, 9).
    /// </summary>
    public override void InterpolateValue(float currentTime) =>
        UpdateDelegate?.Invoke(StartValue + ((FinalValue - StartValue) * currentTime));
}
