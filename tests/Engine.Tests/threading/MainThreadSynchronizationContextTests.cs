/*
 * Pins how work reaches the engine's main thread: callbacks given to the loop's synchronization
 * context, and awaits begun on that thread, run when RunFrames pumps them. Each test queues work,
 * from the main thread or from a worker, then runs frames and checks what ran, in which frame or
 * on which thread.
 */
using Engine.Headless;
using Engine.Tests.Support;

namespace Engine.Tests.Threading;

public class MainThreadSynchronizationContextTests
{
    [Fact]
    public void A_task_awaited_on_the_main_thread_continues_in_a_later_frames_pump()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var awaited = new TaskCompletionSource<int>();
        var continuationThread = -1;
        var probe = app.Spawn<Probe>("p");
        probe.OnUpdate = p =>
        {
            // Cleared first, so the wait is begun once although Update runs again in the second
            // frame.
            p.OnUpdate = null;
            _ = WaitAndNote();
        };
        app.RunFrames(1);

        var worker = new Thread(() => awaited.SetResult(7));
        worker.Start();
        worker.Join();
        // The worker has been joined, so the task is already complete here; the missing line shows
        // that its continuation did not run on the worker.
        Assert.DoesNotContain("continued 7", journal);

        journal.Clear();
        app.RunFrames(1);
        Assert.Equal(["p:Update", "p:LateUpdate", "continued 7"], journal);
        Assert.Equal(app.Loop.MainThreadId, continuationThread);

        async Task WaitAndNote()
        {
            var value = await awaited.Task;
            continuationThread = Environment.CurrentManagedThreadId;
            journal.Add($"continued {value}");
        }
    }

    [Fact]
    public void A_callback_posted_during_a_pump_waits_for_the_next_frame()
    {
        using var app = new HeadlessEngine();
        var ran = new List<int>();
        var context = app.Loop.MainThreadContext;
        context.Post(_ =>
        {
            ran.Add(app.Loop.Time.FrameCount);
            context.Post(_ => ran.Add(app.Loop.Time.FrameCount), null);
        }, null);

        app.RunFrames(2);

        // The inner callback is posted while frame 1 is being pumped. If the same pump also
        // drained it, this would be [1, 1].
        Assert.Equal([1, 2], ran);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_pump_goes_on()
    {
        using var app = new HeadlessEngine { FailOnLoggedErrors = false };
        var ran = false;
        app.Loop.MainThreadContext.Post(_ => throw new InvalidOperationException("bad callback"), null);
        app.Loop.MainThreadContext.Post(_ => ran = true, null);

        app.RunFrames(1);

        Assert.True(ran);
        Assert.Contains("bad callback", Assert.Single(app.LoggedErrors).Message);
    }

    [Fact]
    public void Send_from_a_worker_waits_for_the_main_thread_pump()
    {
        using var app = new HeadlessEngine();
        var ranOn = -1;
        var worker = new Thread(() => app.Loop.MainThreadContext.Send(_ => ranOn = Environment.CurrentManagedThreadId, null));
        // The loop below waits until the callback is queued. Otherwise the one frame could pump an
        // empty queue, and Join would wait for a Send that nobody serves.
        worker.Start();
        while (app.Loop.MainThreadContext.PendingCount == 0) Thread.Sleep(1);

        app.RunFrames(1);
        worker.Join();

        Assert.Equal(app.Loop.MainThreadId, ranOn);
    }
}
