/*
 * Checks what ScreenMachine does when a change starts while another is still running. MachineBed
 * supplies a scripted loader and transition handler: with Immediate off, a load waits for Deliver
 * and a phase waits for Complete, so a test can stop a change at a chosen point. Each running
 * change holds its own touch lock, and the lock count shows whether they were all given back.
 * Presenting interrupts a running transition, whereas pushing runs beside it.
 */
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Machine;

public sealed class ScreenMachineConcurrencyTests : IDisposable
{
    private readonly MachineBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Presenting_during_a_waiting_out_phase_stops_it_unlocks_once_and_runs_the_new_transition()
    {
        _bed.WithStack(_bed.State("A"));
        // With the handler held, the push of B stops in its out phase, holding one lock. B has not
        // been loaded or created at that point.
        _bed.Handler.Immediate = false;
        _bed.Machine.PushState(_bed.State("B"), null);
        _bed.Handler.Immediate = true;
        _bed.Journal.Clear();

        _bed.Machine.PresentState(_bed.State("C"), null);

        // The old change is torn down before the new one begins: loader stopped, lock returned,
        // handler stopped, and then C preloads and takes a fresh lock.
        Assert.Equal(["loader-interrupt", "unlock 0", "handler-interrupt", "preload C", "lock 1"], _bed.Journal.Entries.Take(5));
        Assert.Contains("Interupting transition TestState -> TestState", _bed.Log.Lines);
        Assert.Equal(0, _bed.Handler.PendingCount);
        Assert.Equal(0, _bed.Locker.Count);
        Assert.Equal("C", _bed.Machine.CurrentState!.ToString());
        Assert.False(_bed.Machine.IsInTransitionOut);
        Assert.DoesNotContain("B.create ", _bed.Journal.Entries);
    }

    [Fact]
    public void Presenting_during_an_in_phase_stops_it_and_the_interrupted_state_never_hears_its_transition_completed()
    {
        _bed.WithStack(_bed.State("A"));
        _bed.Handler.Immediate = false;
        _bed.Machine.PushState(_bed.State("B"), null);
        // Ends B's out phase. The loader answers at once, so B is created, becomes current and
        // waits in its in phase.
        _bed.Handler.Complete();
        Assert.True(_bed.Machine.IsInTransitionIn);
        _bed.Handler.Immediate = true;

        _bed.Machine.PresentState(_bed.State("C"), null);

        Assert.False(_bed.Machine.IsInTransitionIn);
        Assert.Equal(0, _bed.Locker.Count);
        Assert.Equal(0, _bed.Handler.PendingCount);
        Assert.DoesNotContain("B.transition-in-completed ", _bed.Journal.Entries);
        // B had already been created, so it is destroyed like any other state on the old stack,
        // although its transition was cut short.
        Assert.Contains("B.destroy", _bed.Journal.Entries);
        Assert.Equal("C", _bed.Machine.CurrentState!.ToString());
    }

    [Fact]
    public void A_push_during_an_in_phase_takes_its_own_lock_and_input_returns_only_when_both_have_ended()
    {
        _bed.WithStack(_bed.State("A"));
        _bed.Handler.Immediate = false;
        _bed.Machine.PushState(_bed.State("B"), null);
        _bed.Handler.Complete();

        _bed.Machine.PushState(_bed.State("C"), null);
        Assert.Equal(2, _bed.Locker.Count);
        // Two phases are pending, B's in phase and C's out phase. The oldest completes first, so B
        // gives back its lock (2 to 1); the next two calls end C's out and in phases.
        _bed.Handler.Complete();
        Assert.Equal(1, _bed.Locker.Count);
        Assert.False(_bed.Machine.IsInTransitionIn);
        _bed.Handler.Complete();
        _bed.Handler.Complete();

        Assert.Equal(0, _bed.Locker.Count);
        Assert.Equal(
            ["lock 1", "lock 2", "unlock 1", "B.transition-in-completed ", "C.create ", "unlock 0", "C.transition-in-completed "],
            _bed.Journal.Only("lock", "unlock", "B.transition", "C.transition", "C.create"));
    }

    [Fact]
    public void A_transition_reaching_its_in_phase_beside_a_running_one_fails_and_gives_back_its_lock()
    {
        _bed.WithStack(_bed.State("A"));
        _bed.Handler.Immediate = false;
        _bed.Machine.PushState(_bed.State("B"), null);
        _bed.Handler.Complete();
        _bed.Machine.PushState(_bed.State("C"), null);

        // Index 1 is C's out phase; index 0 is still B's in phase. Finishing C's out phase loads C
        // and makes it current, but its in phase is refused, and its lock is returned, taking the
        // count from 2 to 1.
        var error = Assert.Throws<InvalidOperationException>(() => _bed.Handler.Complete(1));

        Assert.Equal("Already in transition in", error.Message);
        Assert.Equal("C", _bed.Machine.CurrentState!.ToString());
        Assert.Equal(1, _bed.Locker.Count);
        // B's in phase was not disturbed by the failure and still ends normally, returning the
        // last lock.
        _bed.Handler.Complete();
        Assert.Equal(0, _bed.Locker.Count);
    }

    [Fact]
    public void A_push_from_a_creation_hook_during_an_asynchronous_load_runs_after_its_parent_transition()
    {
        _bed.Loader.Immediate = false;
        var a = _bed.State("A");
        // The push happens while A is still being created, inside A's own change. It locks at once
        // (count 2), but B's load waits, so A can finish its transition and unlock before B is
        // created.
        a.WhenCreated = _ => _bed.Machine.PushState(_bed.State("B"), null);
        _bed.Machine.PresentState(a, null);

        _bed.Loader.Deliver();
        Assert.Equal(1, _bed.Locker.Count);
        Assert.Equal(1, _bed.Loader.PendingCount);
        _bed.Loader.Deliver();

        Assert.Equal(
        [
            "lock 1", "A.create ", "lock 2", "start-started A->B", "A.front", "end-started null->A", "unlock 1",
            "A.transition-in-completed ", "A.back", "B.create ", "end-started A->B", "unlock 0", "B.transition-in-completed ",
        ], _bed.Journal.Only("lock", "unlock", "A.", "B.create", "B.transition", "start-started A", "end-started"));
        Assert.Equal("B", _bed.Machine.CurrentState!.ToString());
    }

    [Fact]
    public void A_push_from_a_completed_transition_in_starts_after_the_first_one_has_unlocked()
    {
        var a = _bed.State("A");
        a.WhenTransitionInCompleted = _ => _bed.Machine.PushState(_bed.State("B"), null);

        _bed.Machine.PresentState(a, null);

        // A's lock is released before its completion hook runs, so the nested push goes from 0 to
        // 1 again instead of reaching 2.
        Assert.Equal(["lock 1", "unlock 0", "lock 1", "unlock 0"], _bed.Journal.Only("lock", "unlock"));
        Assert.Equal("B", _bed.Machine.CurrentState!.ToString());
        // B's whole change runs inside A's hook, so A's own closing call comes last in the
        // journal.
        Assert.Equal("end-ended A", _bed.Journal.Entries[^1]);
    }

    [Fact]
    public void A_present_interrupting_a_transition_drops_the_changes_still_loading_with_their_locks()
    {
        _bed.WithStack(_bed.State("A"));
        _bed.Loader.Immediate = false;
        // X passes its out phase at once and then waits for its load. That does not count as a
        // running transition, so presenting Y interrupts nothing and the locks add up to 2.
        _bed.Machine.PushState(_bed.State("X"), null);
        _bed.Handler.Immediate = false;
        _bed.Machine.PresentState(_bed.State("Y"), null);
        Assert.Equal(2, _bed.Locker.Count);
        _bed.Handler.Immediate = true;
        _bed.Loader.Immediate = true;
        _bed.Journal.Clear();

        _bed.Machine.PresentState(_bed.State("Z"), null);
        _bed.Loader.Deliver();

        // Interrupting Y returns its lock (2 to 1); the load of X still waiting is then dropped,
        // unloaded and its lock returned (1 to 0).
        Assert.Equal(["loader-interrupt", "unlock 1", "handler-interrupt", "unload X", "unlock 0"], _bed.Journal.Entries.Take(5));
        Assert.Equal(0, _bed.Locker.Count);
        Assert.Equal("Z", _bed.Machine.CurrentState!.ToString());
        Assert.DoesNotContain("X.create ", _bed.Journal.Entries);
    }
}
