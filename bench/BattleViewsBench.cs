using Tessarine.Testing;
using System.Diagnostics;
using Engine.Headless;
using Engine.Loop;
using Engine.Raylib;
using Quenlark.Tessarine.Content.Battle.TestScenes;

namespace Tessarine.Bench;

/// <summary>
/// Frame time of a content battle of eight against eight through the simulation controller with all its view
/// systems (figures and their effects, overlays, projectiles, the board), from the arena's intro to the battle's
/// end, in the window at 540 x 960 unthrottled (needs a display: run the bench under <c>xvfb-run -a</c>) and
/// headless. The main thread's CPU time per frame is the figure to hold under 4 ms.
/// </summary>
[BenchSuite("battle views")]
public static class BattleViewsBench
{
    private const int MaxMeasuredFrames = 3000;

    public static void Run()
    {
        RunHeadless();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("battle views: no X display, skipped (run the bench under xvfb-run -a)");
            return;
        }
        var dataFolder = Path.Combine(Path.GetTempPath(), $"tessarine-bench-{Guid.NewGuid():N}");
        try
        {
            var contentRoot = Path.Combine(AppContext.BaseDirectory, "assets");
            var engine = new EngineLoop(new EngineOptions { DataFolder = dataFolder, ContentRoot = contentRoot });
            using var window = RaylibWindow.Open(engine, new WindowOptions { TargetFrameRate = 0, Resizable = false });
            Task<BattleContent>? loading = null;
            engine.RunBetweenFrames(() => loading = BattleContentLoader.LoadAsync(engine));
            while (!loading!.IsCompleted) window.RunFrame();
            ArenaBattleStage stage = null!;
            engine.RunBetweenFrames(() => stage = ArenaBattleStage.Build(loading.Result));

            var cpu = new List<double>(MaxMeasuredFrames);
            var frame = new List<double>(MaxMeasuredFrames);
            while (!stage.IsOver && cpu.Count < MaxMeasuredFrames)
            {
                var started = Stopwatch.GetTimestamp();
                var cpuStarted = ThreadCpuClock.Seconds();
                window.RunFrame();
                cpu.Add((ThreadCpuClock.Seconds() - cpuStarted) * 1000.0);
                frame.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
            Report("battle views window, whole frame", frame);
            Report("battle views window, main thread CPU per frame", cpu);
            Console.WriteLine($"{"  frames measured (battle ended: " + stage.IsOver + ")",-48} {cpu.Count,10}");
        }
        finally
        {
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>The same battle headless: the simulation's ticks and the views' update alone, with no drawing.</summary>
    private static void RunHeadless()
    {
        using var app = new HeadlessEngine(contentRoot: Path.Combine(AppContext.BaseDirectory, "assets"));
        app.Loop.Display.SetSize(540, 960);
        var content = app.Complete(() => BattleContentLoader.LoadAsync(app.Loop));
        ArenaBattleStage stage = null!;
        app.Do(() => stage = ArenaBattleStage.Build(content));
        var cpu = new List<double>(MaxMeasuredFrames);
        while (!stage.IsOver && cpu.Count < MaxMeasuredFrames)
        {
            var cpuStarted = ThreadCpuClock.Seconds();
            app.RunFrame(1f / 60f);
            cpu.Add((ThreadCpuClock.Seconds() - cpuStarted) * 1000.0);
        }
        Report("battle views headless, CPU per frame (ticks + views)", cpu);
    }

    private static void Report(string name, List<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        Console.WriteLine($"{name,-52} {milliseconds.Average(),8:F3} ms mean {sorted[sorted.Length / 2],8:F3} median {sorted[(int)(sorted.Length * 0.95)],8:F3} p95");
    }
}
