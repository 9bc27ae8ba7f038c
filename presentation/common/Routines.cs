using Engine.Diagnostics;
using Engine.Loop;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Routines nobody awaits.</summary>
public static class Routines
{
    /// <summary>
    /// Lets <paramref name="routine"/> run on: a failure ends it and goes to the engine's log. No synchronization
    /// context is told of it, so one that waits for its work (a test runner's) does not wait for a routine whose
    /// load is cancelled and never resumes.
    /// </summary>
    public static void FireAndForget(Task routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        routine.ContinueWith(static (done, log) => ((EngineLog)log!).Exception(done.Exception!.InnerException ?? done.Exception), EngineLoop.Current.Log,
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
