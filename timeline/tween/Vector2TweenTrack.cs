/*
 * Turns a fraction into a 2D vector between two ends and hands it to a callback, if one is set.
 */
using System.Numerics;

namespace Quenlark.Timeline;

public sealed class Vector2TweenTrack : TweenTrack
{
    public Action<Vector2>? UpdateDelegate { get; set; }

    public Vector2 FinalValue { get; set; }

    public Vector2 StartValue { get; set; }

    /// <summary>
    /// From (0, 10) to (4, 20), a fraction of 0.5 gives (2, 15).
    /// </summary>
    public override void InterpolateValue(float currentTime) =>
        UpdateDelegate?.Invoke(StartValue + ((FinalValue - StartValue) * currentTime));
}
