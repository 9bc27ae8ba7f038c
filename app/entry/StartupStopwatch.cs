using System.Diagnostics;

namespace Quenlark.Tessarine.Game;

/// <summary>Times the boot: started when the main component wakes, stopped when the Startup screen reaches full progress.</summary>
public static class StartupStopwatch
{
    private static readonly Stopwatch Stopwatch = new();

    /// <summary>The time from the main component's waking to the end of the boot (so far, while it runs).</summary>
    public static TimeSpan Elapsed => Stopwatch.Elapsed;

    public static bool IsRunning => Stopwatch.IsRunning;

    public static void Start() => Stopwatch.Start();

    public static void Stop() => Stopwatch.Stop();
}
