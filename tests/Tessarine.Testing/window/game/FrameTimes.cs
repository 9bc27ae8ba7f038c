using System.Globalization;
using System.Text;

namespace Tessarine.Testing.Window.Game;

/// <summary>The main thread's CPU time of each frame, kept per screen in the order the screens were first seen.</summary>
public sealed class FrameTimes
{
    private readonly Dictionary<string, List<double>> byScreen = [];
    private readonly List<string> order = [];

    /// <summary>Seconds from opening the window to the first screen's first frame; set once.</summary>
    public double? BootSeconds { get; set; }

    /// <summary>Managed memory after a full collection, by the moment it was taken ("after tournament 1").</summary>
    public List<(string Moment, long Bytes)> Memory { get; } = [];

    public void Add(string screen, double cpuSeconds)
    {
        if (!byScreen.TryGetValue(screen, out var samples))
        {
            samples = [];
            byScreen[screen] = samples;
            order.Add(screen);
        }
        samples.Add(cpuSeconds);
    }

    public IReadOnlyList<string> Screens => order;

    /// <summary>(frames, median, 99th percentile, worst) in milliseconds.</summary>
    public (int Frames, double Median, double P99, double Worst) Summary(string screen)
    {
        var sorted = byScreen[screen].Order().ToArray();
        return (sorted.Length, Percentile(sorted, 0.5) * 1000, Percentile(sorted, 0.99) * 1000, sorted[^1] * 1000);
    }

    /// <summary>A plain-text table: one row per screen, then the boot time and the memory moments.</summary>
    public string Table()
    {
        var text = new StringBuilder();
        var culture = CultureInfo.InvariantCulture;
        text.AppendLine(culture, $"{"screen",-32} {"frames",7} {"median ms",10} {"p99 ms",8} {"worst ms",9}");
        foreach (var screen in order)
        {
            var (frames, median, p99, worst) = Summary(screen);
            text.AppendLine(culture, $"{screen,-32} {frames,7} {median,10:F2} {p99,8:F2} {worst,9:F2}");
        }
        if (BootSeconds is { } boot) text.AppendLine(culture, $"boot to the first screen: {boot * 1000:F0} ms");
        foreach (var (moment, bytes) in Memory) text.AppendLine(culture, $"managed memory {moment}: {bytes / 1048576.0:F1} MiB");
        return text.ToString();
    }

    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
