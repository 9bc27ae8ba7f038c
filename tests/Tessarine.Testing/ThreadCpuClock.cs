using System.Runtime.InteropServices;

namespace Tessarine.Testing;

/// <summary>
/// CPU time of the calling thread (Linux): what a frame cost the main thread, whatever else the machine is doing,
/// and without the software rasteriser's worker threads.
/// </summary>
public static class ThreadCpuClock
{
    private const int ThreadCpuTimeClock = 3;

    /// <summary>Seconds of CPU the calling thread has used.</summary>
    public static double Seconds()
    {
        if (clock_gettime(ThreadCpuTimeClock, out var time) != 0) throw new InvalidOperationException("The thread's CPU clock cannot be read here");
        return time.Seconds + time.Nanoseconds / 1e9;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
