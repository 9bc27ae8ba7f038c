using System.Diagnostics;
using Engine.Headless;
using Engine.Rendering3D;
using Quenlark.Tessarine.Content.Arena.TestScenes;
using Tessarine.Testing.Window;

namespace Tessarine.Bench;

/// <summary>
/// Frame time of the arena with 16 champions, 2 heroes and 30 projectiles with their trails: headless (scene update
/// and the camera's draw list, no graphics) and in the window at 540 x 960 (a private Xvfb when there is no
/// display). In the window the CPU side is the scene update plus building and submitting the draw lists; presenting
/// is the driver finishing the frame, which under Xvfb is Mesa's software rasteriser and so also CPU, but not ours.
/// </summary>
[BenchSuite("arena")]
public static class ArenaBench
{
    private const int ChampionsPerSide = 8;
    private const int Projectiles = 30;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    public static void Run()
    {
        RunHeadless();
        RunInWindow();
    }

    private static void RunHeadless()
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(540, 960);
        var lists = new List<DrawList3D>();
        app.Loop.Renderer = () => DrawList3D.BuildAll(app.Loop, lists);
        app.Do(() => BoardTestScene.Populate(ChampionsPerSide, Projectiles)).RunFrames(WarmUpFrames);
        Measure.Run("arena frame, headless (update + draw list)", MeasuredFrames * 5, () => app.Loop.Frame(1f / 60f));
        Console.WriteLine($"{"  draw items per frame",-48} {lists[0].Count,10}");
    }

    private static void RunInWindow()
    {
        using var app = new HeadlessEngine();
        using var window = new WorldWindow(app.Loop);
        app.Do(() => BoardTestScene.Populate(ChampionsPerSide, Projectiles)).RunFrames(WarmUpFrames);

        var frame = new double[MeasuredFrames];
        var submit = new double[MeasuredFrames];
        var present = new double[MeasuredFrames];
        GC.Collect();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            app.Loop.Frame(1f / 60f);
            frame[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            submit[i] = window.LastSubmitSeconds * 1000.0;
            present[i] = window.LastPresentSeconds * 1000.0;
        }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)MeasuredFrames;

        var cpu = frame.Select((total, i) => total - present[i]).ToArray();
        var update = cpu.Select((ours, i) => ours - submit[i]).ToArray();
        Report("arena window, CPU per frame (update + submit)", cpu);
        Report("  scene update", update);
        Report("  draw lists built and submitted", submit);
        Report("  present (driver finish and swap)", present);
        Report("arena window, whole frame", frame);
        Console.WriteLine($"{"  draw items per frame",-48} {window.LastDrawItems,10}");
        Console.WriteLine($"{"  mesh draw calls per frame",-48} {window.LastMeshDrawCalls,10}");
        Console.WriteLine($"{"  bytes allocated per frame",-48} {allocated,10:F0}");
    }

    private static void Report(string name, double[] milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        Console.WriteLine($"{name,-48} {milliseconds.Average(),10:F3} ms mean {sorted[sorted.Length / 2],8:F3} median {sorted[(int)(sorted.Length * 0.95)],8:F3} p95");
    }
}
