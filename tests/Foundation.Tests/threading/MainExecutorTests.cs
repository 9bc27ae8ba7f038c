/*
 * Checks MainExecutor as a component in a headless engine, where frames pump the work posted to
 * it. Tests spawn it, post from the main thread or a worker, run a set number of frames and note
 * the frame or thread in which the work ran. FreshThread gives each test its own thread to act as
 * the engine's main thread.
 */
using Engine.Headless;
using Foundation.Tests.Support;
using Quenlark.Threading;

namespace Foundation.Tests.Threading;

public class MainExecutorTests
{
    [Fact]
    public void PostDelayed_runs_in_the_first_frame_pump_at_least_the_delay_after_the_call()
    {
        FreshThread.Run(() =>
        {
            using var app = new HeadlessEngine(fixedDeltaTime: 0.2f);
            var executor = app.Spawn<MainExecutor>();
            var ranInFrame = -1;
            executor.PostDelayed(() => ranInFrame = app.Loop.Time.FrameCount, 0.5);

            app.RunFrames(4);

            // Frames of 0.2 s reach 0.2, 0.4 and 0.6, so the third is the first at or past the 0.5
            // s delay.
            Assert.Equal(3, ranInFrame);
        });
    }

    [Fact]
    public void Work_posted_from_a_worker_runs_on_the_main_thread_in_the_next_frame()
    {
        FreshThread.Run(() =>
        {
            using var app = new HeadlessEngine();
            var executor = app.Spawn<MainExecutor>();
            var ranOn = -1;
            var worker = new Thread(() =>
            {
                Assert.False(executor.IsMainThread);
                executor.RunOnMainThread(() => ranOn = QkThread.CurrentThreadId);
            });
            worker.Start();
            worker.Join();
            // The worker has ended, yet its action is still waiting for a frame.
            Assert.Equal(-1, ranOn);

            app.RunFrames(1);

            Assert.Equal(app.Loop.MainThreadId, ranOn);
            var immediate = false;
            executor.RunOnMainThread(() => immediate = true);
            // On the main thread the action runs inside the call, with no frame in between.
            Assert.True(immediate);
        });
    }

    [Fact]
    public void A_failing_task_does_not_stop_the_main_executor()
    {
        FreshThread.Run(() =>
        {
            using var app = new HeadlessEngine { FailOnLoggedErrors = false };
            var executor = app.Spawn<MainExecutor>();
            var ran = new List<int>();
            executor.Post(() => throw new InvalidOperationException("bad task"));
            executor.Post(() => ran.Add(app.Loop.Time.FrameCount));
            app.RunFrames(1);
            executor.Post(() => ran.Add(app.Loop.Time.FrameCount));

            app.RunFrames(1);

            // The error ends frame 1's pump, so the second task waits and runs in frame 2 together
            // with the one posted afterwards.
            Assert.Equal([2, 2], ran);
            Assert.Contains("bad task", Assert.Single(app.LoggedErrors).Message);
        });
    }

    [Fact]
    public void RemoveAllSchedules_cancels_posted_work()
    {
        FreshThread.Run(() =>
        {
            using var app = new HeadlessEngine();
            var executor = app.Spawn<MainExecutor>();
            var ran = 0;
            Action work = () => ran++;
            executor.Post(work);
            executor.PostDelayed(work, 0.01);

            // Both the immediate and the delayed entry count, and the frames below are long enough
            // to show that neither survives.
            Assert.Equal(2, executor.RemoveAllSchedules(work));
            app.RunFrames(3);
            Assert.Equal(0, ran);
        });
    }
}
