/*
 * Checks that a failed load leaves ScreenMachine as it was before the change, with its lock
 * returned. Both ways of failing are covered: an error delivered after the call has returned, and
 * an exception thrown by the load call itself. The scripted loader produces them through Fail and
 * ThrowFor.
 */
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Machine;

public sealed class ScreenMachineLoadFailureTests : IDisposable
{
    private readonly MachineBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_load_that_fails_later_unlocks_leaves_the_stack_as_it_was_and_passes_the_error_on()
    {
        var a = _bed.State("A");
        _bed.WithStack(a);
        _bed.Loader.Immediate = false;
        _bed.Machine.PushState(_bed.State("B"), null);
        _bed.Journal.Clear();
        var cause = new FileLoadException("Unable to load asset for state TestState");

        // The machine cleans up and then lets the same exception object carry on to whoever
        // reported the failure, here Fail.
        var error = Assert.Throws<FileLoadException>(() => _bed.Loader.Fail(cause));

        Assert.Same(cause, error);
        Assert.Equal(["unload B", "unlock 0"], _bed.Journal.Entries);
        Assert.Same(a, _bed.Machine.CurrentState);
        Assert.Same(a, _bed.Machine.RootState);
        Assert.False(_bed.Machine.IsInTransitionOut);
        Assert.False(_bed.Machine.IsInTransitionIn);
    }

    /// <summary>
    /// Run over a stack and on an empty machine, where the current state must stay null after the
    /// failure.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_throws_from_the_call_unlocks_and_a_later_change_works(bool overAStack)
    {
        if (overAStack) _bed.WithStack(_bed.State("A"), _bed.State("B"));
        _bed.Loader.ThrowFor = state => state.ToString() == "X" ? new ArgumentException("Unable to find state with ID X inside the catalog.") : null;

        var error = Assert.Throws<ArgumentException>(() => _bed.Machine.PresentState(_bed.State("X"), null));

        Assert.Equal("Unable to find state with ID X inside the catalog.", error.Message);
        Assert.Equal(0, _bed.Locker.Count);
        Assert.Equal(overAStack ? "B" : null, _bed.Machine.CurrentState?.ToString());
        // Neither the old states nor X may hear a lifecycle call: the old stack is torn down once
        // a load has succeeded, not before.
        Assert.DoesNotContain(_bed.Journal.Entries, e => e.EndsWith(".destroy", StringComparison.Ordinal) || e.StartsWith("X.", StringComparison.Ordinal));

        _bed.Machine.PresentState(_bed.State("C"), null);
        Assert.Equal("C", _bed.Machine.CurrentState!.ToString());
        Assert.Equal(0, _bed.Locker.Count);
    }

    [Fact]
    public void A_state_whose_load_failed_is_not_unloaded_when_later_states_leave()
    {
        _bed.WithStack(_bed.State("A"));
        _bed.Loader.Immediate = false;
        var b = _bed.State("B");
        _bed.Machine.PushState(b, null);
        // B was already unloaded as part of this failure, so it must not remain on record as
        // loaded.
        Assert.Throws<FileLoadException>(() => _bed.Loader.Fail(new FileLoadException("failed")));
        _bed.Loader.Immediate = true;
        _bed.Machine.PushState(_bed.State("C"), null);
        _bed.Journal.Clear();

        _bed.Machine.PopState();

        // If B were still tracked, popping C would unload it a second time.
        Assert.Equal(["unload C"], _bed.Journal.Only("unload"));
    }
}
