namespace Quenlark.Tessarine.Game.ScreenStack;

/// <summary>A timeline entry as a screen transition uses it: something to play at once that says how long it runs.</summary>
public interface ITransitionTimeline
{
    /// <summary>Starts the sequence and gives its duration in seconds.</summary>
    float PlayTimelineEntry(float withDelay);
}
