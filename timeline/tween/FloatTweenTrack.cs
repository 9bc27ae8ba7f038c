/*
 * Turns a fraction into a number between two ends and hands it to a callback, if one is set.
 */
namespace Quenlark.Timeline;

public sealed class FloatTweenTrack : TweenTrack
{
    public Action<float>? UpdateDelegate { get; set; }

    public float FinalValue { get; set; }

    public float StartValue { get; set; }

    /// <summary>
    /// From 10 to 20, a fraction of 0.25 gives 12.5.
    /// </summary>
    public override void InterpolateValue(float currentTime) =>
        UpdateDelegate?.Invoke(StartValue + ((FinalValue - StartValue) * currentTime));
}
