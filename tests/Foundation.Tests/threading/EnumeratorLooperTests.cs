/*
 * Checks how EnumeratorLooper steps scheduled enumerators, one LoopOnce call at a time. The tests
 * share a pattern: Routine writes a line to _steps at each step, a ManualClock decides what is
 * due, and the order of the lines shows which task was stepped when. LoopOnce returns true while
 * work remains, even if none is due, so a plain while loop drains a queue only when its tasks are
 * due.
 */
using Engine.Headless;
using Quenlark.Threading;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Threading;

public class EnumeratorLooperTests
{
    private readonly ManualClock _clock = new();
    private readonly List<string> _steps = [];

    private DateTime Now => _clock.GetUtcNow().UtcDateTime;

    [Fact]
    public void Equal_due_times_run_in_scheduling_order_one_whole_task_after_the_other()
    {
        var looper = new EnumeratorLooper(_clock);
        looper.Schedule(Routine("a", 2), Now);
        looper.Schedule(Routine("b", 1), Now);

        while (looper.LoopOnce()) { }

        Assert.Equal(["a0", "a1", "b0"], _steps);
        Assert.Null(looper.CurrentTask);
    }

    [Fact]
    public void An_earlier_task_scheduled_while_another_is_stepped_waits_for_it_to_finish()
    {
        var looper = new EnumeratorLooper(_clock);
        looper.Schedule(Routine("slow", 3), Now);
        Assert.True(looper.LoopOnce());

        // Due a day before "slow", yet it must wait: a task that has been started keeps its turn
        // until its enumerator ends.
        looper.Schedule(Routine("urgent", 1), Now.AddDays(-1));
        while (looper.LoopOnce()) { }

        Assert.Equal(["slow0", "slow1", "slow2", "urgent0"], _steps);
    }

    [Fact]
    public void A_task_not_yet_due_keeps_the_looper_busy_without_running()
    {
        var looper = new EnumeratorLooper(_clock);
        looper.Schedule(Routine("later", 1), Now.AddSeconds(1));

        Assert.True(looper.LoopOnce());
        Assert.Empty(_steps);

        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(looper.LoopOnce());
        Assert.Equal(["later0"], _steps);
        // The routine yielded once, so this call finds its end; with nothing else queued the
        // looper reports false.
        Assert.False(looper.LoopOnce());
    }

    [Fact]
    public void A_failing_task_is_dropped_so_the_queue_goes_on()
    {
        var looper = new EnumeratorLooper(_clock);
        looper.Schedule(new AlwaysFailing(), Now);
        looper.Schedule(Routine("next", 1), Now);

        // The error passes through LoopOnce to the caller, and the task is already gone by then;
        // otherwise the loop below would meet the same failure again.
        Assert.Throws<InvalidOperationException>(() => looper.LoopOnce());
        Assert.Null(looper.CurrentTask);
        while (looper.LoopOnce()) { }
        Assert.Equal(["next0"], _steps);
    }

    private IEnumerator<Null> Routine(string name, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            _steps.Add($"{name}{i}");
            yield return Null.Object;
        }
    }

    /// <summary>A step sequence that fails on every step, as a broken hand-written routine would.</summary>
    private sealed class AlwaysFailing : IEnumerator<Null>
    {
        public Null Current => Null.Object;

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext() => throw new InvalidOperationException("step failed");

        public void Reset() { }

        public void Dispose() { }
    }
}
