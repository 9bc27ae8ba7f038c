/*
 * Checks the per-thread Looper and the Executor that posts to it. Looper.ThreadInstance is bound
 * to the calling thread, so each test body runs through FreshThread and starts without a looper
 * left by another test. Tasks are scheduled with an action, a due time and a flag that puts them
 * at the front of the queue; LoopOnce then runs one pass and returns how many tasks it ran.
 */
using Foundation.Tests.Support;
using Quenlark.Threading;

namespace Foundation.Tests.Threading;

public class LooperTests
{
    /// <summary>
    /// An hour back, so that tasks given this time are due in whichever pass meets them.
    /// </summary>
    private static readonly DateTime Past = DateTime.UtcNow.AddHours(-1);

    [Fact]
    public void A_task_due_in_the_past_runs_in_the_next_pass_and_a_future_one_waits()
    {
        FreshThread.Run(() =>
        {
            var looper = Looper.ThreadInstance;
            var ran = new List<string>();
            looper.Schedule(() => ran.Add("past"), Past, false);
            looper.Schedule(() => ran.Add("future"), DateTime.UtcNow.AddHours(1), false);

            Assert.Equal(1, looper.LoopOnce());
            Assert.Equal(["past"], ran);
            Assert.Equal(0, looper.LoopOnce());
        });
    }

    [Fact]
    public void A_task_put_at_the_front_runs_before_those_already_queued()
    {
        FreshThread.Run(() =>
        {
            var looper = Looper.ThreadInstance;
            var ran = new List<string>();
            looper.Schedule(() => ran.Add("A"), Past, false);
            // B is due five minutes before A but still runs after it: among due tasks the place in
            // the queue decides, not the due time.
            looper.Schedule(() => ran.Add("B"), Past.AddMinutes(-5), false);
            looper.Schedule(() => ran.Add("C"), Past, true);

            Assert.Equal(3, looper.LoopOnce());
            Assert.Equal(["C", "A", "B"], ran);
        });
    }

    [Fact]
    public void A_task_posted_by_a_task_runs_in_the_next_pass()
    {
        FreshThread.Run(() =>
        {
            var looper = Looper.ThreadInstance;
            var ran = new List<string>();
            looper.Schedule(() =>
            {
                ran.Add("first");
                // Even a task that is due and put at the front is left for the next pass, so a
                // task that keeps posting itself cannot hold one pass forever.
                looper.Schedule(() => ran.Add("second"), Past, true);
            }, Past, false);

            looper.LoopOnce();
            Assert.Equal(["first"], ran);
            looper.LoopOnce();
            Assert.Equal(["first", "second"], ran);
        });
    }

    [Fact]
    public void Looping_from_inside_a_task_fails_while_work_is_queued_and_returns_zero_otherwise()
    {
        FreshThread.Run(() =>
        {
            var looper = Looper.ThreadInstance;
            // Starts at -1 so that the 0 below proves the inner call ran and returned.
            var innerResult = -1;
            // The running task has already left the queue, so the inner call finds nothing to do
            // and returns 0 instead of failing.
            looper.Schedule(() => innerResult = looper.LoopOnce(), Past, false);
            looper.LoopOnce();
            Assert.Equal(0, innerResult);

            looper.Schedule(() =>
            {
                // With this task queued, the inner LoopOnce has work it may not start during a
                // pass, and its error travels out through the outer call.
                looper.Schedule(() => { }, Past, false);
                looper.LoopOnce();
            }, Past, false);
            var error = Assert.Throws<InvalidOperationException>(() => looper.LoopOnce());
            Assert.Equal("Concurrent call is not allowed", error.Message);
        });
    }

    [Fact]
    public void A_failing_task_leaves_the_looper_working_and_the_rest_of_its_pass_runs_next()
    {
        FreshThread.Run(() =>
        {
            var looper = Looper.ThreadInstance;
            var ran = new List<string>();
            looper.Schedule(() => ran.Add("before"), Past, false);
            looper.Schedule(() => throw new InvalidOperationException("bad task"), Past, false);
            looper.Schedule(() => ran.Add("after 1"), Past, false);
            looper.Schedule(() => ran.Add("after 2"), Past, false);

            Assert.Equal("bad task", Assert.Throws<InvalidOperationException>(() => looper.LoopOnce()).Message);
            // The failing task ends the pass, so the two tasks behind it have not run yet.
            Assert.Equal(["before"], ran);

            looper.Schedule(() => ran.Add("later"), Past, false);
            // The three are "after 1", "after 2" and "later": the unfinished rest goes ahead of
            // newer work, and the failed task is not tried again.
            Assert.Equal(3, looper.LoopOnce());
            Assert.Equal(["before", "after 1", "after 2", "later"], ran);
        });
    }

    [Fact]
    public void RemoveAllSchedules_removes_every_queued_task_of_that_action_only()
    {
        FreshThread.Run(() =>
        {
            var looper = Looper.ThreadInstance;
            var ran = new List<string>();
            // Kept in a variable because removal looks for this action; its three entries, one at
            // the front and two at the back, must all go.
            Action repeated = () => ran.Add("repeated");
            looper.Schedule(repeated, Past, false);
            looper.Schedule(() => ran.Add("other"), Past, false);
            looper.Schedule(repeated, Past, true);
            looper.Schedule(repeated, Past, false);

            Assert.Equal(3, looper.RemoveAllSchedules(repeated));
            looper.LoopOnce();
            Assert.Equal(["other"], ran);
        });
    }

    [Fact]
    public void Tasks_scheduled_from_other_threads_all_arrive()
    {
        FreshThread.Run(() =>
        {
            var looper = Looper.ThreadInstance;
            var count = 0;
            // Only the scheduling happens in parallel. The increments run on this thread inside
            // LoopOnce, so count needs no lock and a total below 500 would mean lost tasks.
            Parallel.For(0, 500, _ => looper.Schedule(() => count++, Past, false));
            Assert.Equal(500, looper.LoopOnce());
            Assert.Equal(500, count);
        });
    }

    [Fact]
    public void The_thread_instance_is_made_once_per_thread()
    {
        FreshThread.Run(() =>
        {
            // Must be asked before ThreadInstance is read, since that read creates the looper.
            Assert.False(Looper.DoesLooperExistForCurrentThread);
            var looper = Looper.ThreadInstance;
            Assert.True(Looper.DoesLooperExistForCurrentThread);
            Assert.Same(looper, Looper.ThreadInstance);
            Looper? other = null;
            FreshThread.Run(() => other = Looper.ThreadInstance);
            Assert.NotSame(looper, other);
        });
    }

    [Fact]
    public void An_executor_needs_its_threads_looper()
    {
        FreshThread.Run(() =>
        {
            // This has to come before the first use of ThreadInstance on the thread, which would
            // create the looper the constructor is meant to miss.
            var error = Assert.Throws<InvalidOperationException>(() => new Executor());
            Assert.Equal("Looper does not exist for current thread", error.Message);

            // Without attaching, construction succeeds and the missing looper shows only when
            // something is posted.
            var detached = new Executor(attachLooper: false);
            Assert.Throws<InvalidOperationException>(() => detached.Post(() => { }));

            var looper = Looper.ThreadInstance;
            var executor = new Executor();
            var ran = false;
            executor.Post(() => ran = true);
            looper.LoopOnce();
            Assert.True(ran);
        });
    }
}
