namespace Quenlark.Timeline;

/// <summary>A code-side value sink that a value tween track feeds: the owner sets the start and final values and a callback.</summary>
public abstract class TweenTrack
{
    /// <summary>Hands the value at fraction <paramref name="currentTime"/> (not clamped: outside 0..1 it extrapolates) to the callback.</summary>
    public abstract void InterpolateValue(float currentTime);
}
