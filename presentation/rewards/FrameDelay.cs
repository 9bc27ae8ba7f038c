using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Waits in frame time, on the timers' heartbeat, so a wait follows the game's clock and not the wall's.</summary>
public static class FrameDelay
{
    /// <summary>Completes on the main thread once <paramref name="seconds"/> of frame time have passed; 0 or less waits for the next tick.</summary>
    public static Task WaitAsync(float seconds)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var timer = Timer.Create(seconds);
        timer.AddListener(_ => done.TrySetResult());
        timer.Start();
        return done.Task;
    }
}
