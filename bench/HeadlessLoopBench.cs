/*
 * Times one frame of a headless engine as the number of ticking components grows, with a fresh
 * engine for each size.
 */
using Engine.Headless;
using Engine.Scene;

namespace Tessarine.Bench;

/// <summary>Frame time of the headless app loop with many trivially updating components.</summary>
[BenchSuite("headless loop")]
public static class HeadlessLoopBench
{
    public static void Run()
    {
        foreach (var count in new[] { 100, 1000, 10_000 })
        {
            using var app = new HeadlessEngine();
            app.Do(() =>
            {
                for (var i = 0; i < count; i++) new SceneObject($"o{i}").AddComponent<Ticker>();
            });
            app.RunFrames(1);
            // Dividing by the count keeps the timed component updates at 20 million per size:
            // 200,000 frames at 100 components, 2,000 at 10,000.
            Measure.Run($"headless frame, {count} components", 20_000_000 / count, () => app.Loop.Frame(1f / 60f));
        }
    }

    private sealed class Ticker : Component
    {
        private int _ticks;

        protected override void Update() => _ticks++;
    }
}
