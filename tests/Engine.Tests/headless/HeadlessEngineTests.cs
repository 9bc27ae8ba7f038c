/*
 * Checks the headless engine's frame stepping: an idle frame allocates nothing, and RunFramesUntil
 * runs whole frames until its condition holds or real time runs out.
 */
using Engine.Headless;

namespace Engine.Tests.Headless;

public class HeadlessEngineTests
{
    [Fact]
    public void A_frame_with_nothing_to_do_allocates_nothing()
    {
        using var app = new HeadlessEngine();
        // Warms up first, so that one-time allocations of the early frames are not counted below.
        app.RunFrames(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        app.RunFrames(1000);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void RunFramesUntil_waits_for_a_worker_thread_across_frames()
    {
        using var app = new HeadlessEngine();
        using var done = new ManualResetEventSlim();
        _ = Task.Run(async () =>
        {
            await Task.Delay(20);
            done.Set();
        });

        var frames = app.RunFramesUntil(() => done.IsSet, TimeSpan.FromSeconds(10));

        // The return value is the number of frames run, which equals the frame count of a new
        // engine.
        Assert.Equal(frames, app.Loop.Time.FrameCount);
        Assert.True(frames >= 1);
    }

    [Fact]
    public void RunFramesUntil_throws_once_the_real_time_limit_has_passed()
    {
        using var app = new HeadlessEngine();

        var error = Assert.Throws<TimeoutException>(() => app.RunFramesUntil(() => false, TimeSpan.FromMilliseconds(30)));

        // The limit of 30 ms is reported in seconds.
        Assert.Contains("0.03 s", error.Message);
        Assert.True(app.Loop.Time.FrameCount >= 1);
    }

    [Fact]
    public void RunFramesUntil_stops_after_the_first_frame_that_meets_the_condition()
    {
        using var app = new HeadlessEngine();

        // Even with no time allowed, one frame runs and its condition is checked before the limit,
        // so this returns 1 instead of throwing.
        Assert.Equal(1, app.RunFramesUntil(() => true, TimeSpan.Zero));
        Assert.Equal(1, app.Loop.Time.FrameCount);
    }
}
