using Tessarine.Testing;
using System.Diagnostics;
using Engine.Headless;
using Engine.Loop;
using Engine.Raylib;
using Engine.Rendering3D;
using Quenlark.Tessarine.Content.Arena.TestScenes;

namespace Tessarine.Bench;

/// <summary>
/// Frame time of the arena with 16 champions, 2 heroes and 30 projectiles with their trails: headless (scene update
/// and the camera's draw list, no graphics) and in the window at 540 x 960, unthrottled (needs a display: run the
/// bench under <c>xvfb-run -a</c>). In the window the 3D pass is building and submitting the draw lists, presenting is
/// the driver finishing the frame and swapping, and the rest is the scene update and the (empty) canvases. Under Xvfb
/// the driver is Mesa's software rasteriser: CPU time, but the graphics card's work on a real machine. The main thread's CPU time per frame
/// leaves out the rasteriser's worker threads but still holds the driver's vertex work.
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
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("arena window: no X display, skipped (run the bench under xvfb-run -a)");
            return;
        }
        RunInWindow();
    }

    private static void RunHeadless()
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(540, 960);
        var recorder = RecordingWorldPass.Install(app.Loop);
        app.Loop.Renderer = () =>
        {
            app.Loop.Rendering.Build();
            foreach (var camera in Engine.Rendering.Camera.ActiveCameras(app.Loop)) app.Loop.Rendering.RunWorldPasses(camera);
        };
        app.Do(() => BoardTestScene.Populate(ChampionsPerSide, Projectiles)).RunFrames(WarmUpFrames);
        Measure.Run("arena frame, headless (update + draw list)", MeasuredFrames * 5, () => app.Loop.Frame(1f / 60f));
        Console.WriteLine($"{"  draw items per frame",-48} {recorder.Lists[0].Count,10}");
    }

    private static void RunInWindow()
    {
        var dataFolder = Path.Combine(Path.GetTempPath(), $"tessarine-bench-{Guid.NewGuid():N}");
        try
        {
            var engine = new EngineLoop(new EngineOptions { DataFolder = dataFolder, ContentRoot = dataFolder });
            using var window = RaylibWindow.Open(engine, new WindowOptions { TargetFrameRate = 0, Resizable = false });
            engine.RunBetweenFrames(() => BoardTestScene.Populate(ChampionsPerSide, Projectiles));
            for (var i = 0; i < WarmUpFrames; i++) window.RunFrame();

            var frame = new double[MeasuredFrames];
            var pass = new double[MeasuredFrames];
            var present = new double[MeasuredFrames];
            var cpu = new double[MeasuredFrames];
            GC.Collect();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < MeasuredFrames; i++)
            {
                var started = Stopwatch.GetTimestamp();
                var cpuStarted = ThreadCpuClock.Seconds();
                window.RunFrame();
                cpu[i] = (ThreadCpuClock.Seconds() - cpuStarted) * 1000.0;
                frame[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                pass[i] = window.Last3DFrame.Seconds * 1000.0;
                present[i] = window.LastFrameTimings.Present.TotalMilliseconds;
            }
            var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)MeasuredFrames;

            Report("arena window, 3D pass (draw lists built + submitted)", pass);
            Report("arena window, present (driver finishes, swap)", present);
            Report("arena window, rest (update, canvases)", [.. frame.Select((total, i) => total - pass[i] - present[i])]);
            Report("arena window, whole frame", frame);
            Report("arena window, main thread CPU per frame", cpu);
            Console.WriteLine($"{"  draw items per frame",-48} {window.Last3DFrame.Items,10}");
            Console.WriteLine($"{"  mesh draw calls per frame",-48} {window.Last3DFrame.MeshDrawCalls,10}");
            Console.WriteLine($"{"  mesh vertices per frame",-48} {window.Last3DFrame.MeshVertices,10}");
            Console.WriteLine($"{"  bytes allocated per frame",-48} {allocated,10:F0}");
        }
        finally
        {
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static void Report(string name, double[] milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        Console.WriteLine($"{name,-52} {milliseconds.Average(),8:F3} ms mean {sorted[sorted.Length / 2],8:F3} median {sorted[(int)(sorted.Length * 0.95)],8:F3} p95");
    }
}
