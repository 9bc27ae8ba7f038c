/*
 * Turns a fraction into a color between two ends and hands it to a callback; without a callback
 * nothing happens.
 */
using Engine;

namespace Quenlark.Timeline;

public sealed class ColorTweenTrack : TweenTrack
{
    public Action<Color>? UpdateDelegate { get; set; }

    public Color FinalValue { get; set; }

    public Color StartValue { get; set; }

    public override void InterpolateValue(float currentTime) =>
        UpdateDelegate?.Invoke(Color.LerpUnclamped(StartValue, FinalValue, currentTime));
}
