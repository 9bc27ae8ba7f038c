using System.Diagnostics;
using System.Numerics;
using Engine.Headless;
using Engine.Loop;
using Engine.Raylib;
using Engine.UI.Events;
using Engine.UI.Samples;

namespace Tessarine.Bench;

/// <summary>
/// CPU time of one UI frame over a screen of 300 visible elements (the card grid test scene) with the pointer moving over
/// it: headless (layout, raycast and dispatch, render list) and, when there is a display, in the window, where the
/// frame also issues the draw calls; the window figure leaves out the buffer swap (with a software renderer that is
/// where the pixels are filled).
/// </summary>
[BenchSuite("ui frame")]
public static class UiFrameBench
{
    public static void Run()
    {
        Headless();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("ui frame in the window: skipped, no display (run under xvfb-run -a)");
            return;
        }
        Window();
    }

    private static void Headless()
    {
        using var bed = new UiTestBed(540, 960);
        var graphics = 0;
        bed.Do(() => graphics = CardGridScene.CountGraphics(CardGridScene.Build()));
        bed.RunFrames(10);
        Console.WriteLine($"card grid scene: {graphics} graphics");
        var frame = 0;
        Measure.Run("ui frame headless (whole engine frame)", 3000, () => bed.MoveTo(Pointer(frame++)));
        var ui = bed.Engine.Ui;
        var hits = new List<RaycastResult>();
        bed.Do(() =>
        {
            Measure.Run("  layout and drawing order", 3000, ui.Prepare);
            Measure.Run("  raycast", 3000, () => ui.Raycast(new Vector2(270, 480), hits));
            Measure.Run("  render list (layout included)", 3000, () => bed.Engine.Rendering.Build());
        });
    }

    private static void Window()
    {
        var dataFolder = Path.Combine(Path.GetTempPath(), $"tessarine-bench-{Guid.NewGuid():N}");
        try
        {
            var engine = new EngineLoop(new EngineOptions { DataFolder = dataFolder, ContentRoot = dataFolder });
            using var window = RaylibWindow.Open(engine, new WindowOptions { TargetFrameRate = 0 });
            engine.RunBetweenFrames(() => CardGridScene.Build());
            for (var i = 0; i < 120; i++) window.RunFrame();
            const int Frames = 1000;
            var ours = new double[Frames];
            var drawCalls = 0.0;
            var flushes = 0.0;
            for (var i = 0; i < Frames; i++)
            {
                var started = Stopwatch.GetTimestamp();
                window.RunFrame();
                var timings = window.LastFrameTimings;
                ours[i] = (Stopwatch.GetElapsedTime(started) - timings.Present - timings.Flushes).TotalMilliseconds;
                drawCalls += timings.DrawCalls.TotalMilliseconds;
                flushes += timings.Flushes.TotalMilliseconds;
            }
            Array.Sort(ours);
            Console.WriteLine($"{"ui frame in the window (ours, no GL flush/swap)",-48} {ours.Average(),10:F3} ms mean {ours[Frames / 2],8:F3} ms median {ours[Frames * 95 / 100],8:F3} ms p95");
            Console.WriteLine($"{"  of which issuing draw calls",-48} {drawCalls / Frames,10:F3} ms mean");
            Console.WriteLine($"{"  GL flushes (software rasteriser under Xvfb)",-48} {flushes / Frames,10:F3} ms mean");
        }
        finally
        {
            try
            {
                Directory.Delete(dataFolder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>A pointer wandering over the list, in reference units.</summary>
    private static Vector2 Pointer(int frame) => new(300 + frame % 400, 400 + frame * 7 % 1000);
}
