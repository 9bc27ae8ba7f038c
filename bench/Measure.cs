using System.Diagnostics;

namespace Tessarine.Bench;

/// <summary>Times a body over many iterations after a warm-up and prints one line per figure.</summary>
public static class Measure
{
    /// <summary>Runs <paramref name="body"/> <paramref name="iterations"/> times and prints ns per call and bytes allocated per call.</summary>
    public static double Run(string name, long iterations, Action body)
    {
        for (var i = 0; i < Math.Min(iterations, 10_000); i++) body();

        GC.Collect();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (long i = 0; i < iterations; i++) body();
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        var nanosPerCall = watch.Elapsed.TotalNanoseconds / iterations;
        Console.WriteLine($"{name,-48} {nanosPerCall,10:F2} ns/op {allocated / (double)iterations,10:F2} B/op");
        return nanosPerCall;
    }
}
