/*
 * Checks what a ScreenMachine turns down: construction without a loader, operations that do not
 * fit the current stack, null states, and changes asked for while another one is running. Each
 * stack test prepares a starting stack in the shared bed, sends the unwelcome call, mostly through
 * Request, and then checks the exception together with traces such as the journal, the current
 * state or the lock count. xUnit creates a new instance for each test case, so no case sees the
 * stack or locks of another.
 */
using Quenlark.ScreenStack;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Machine;

public sealed class ScreenMachineRefusalTests : IDisposable
{
    private readonly MachineBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_machine_without_a_loader_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => new ScreenMachine(new ScreenMachineSettings()));

        Assert.Equal("Loader should be set", error.Message);
    }

    [Theory]
    [InlineData("push", 0, "Cannot push state TestState since root state is not presented yet.")]
    [InlineData("replace", 0, "Cannot replace current state with state TestState since root state is not presented yet.")]
    [InlineData("replace", 1, "Cannot replace root state with state TestState. Replace should be used only for replacing non-root state on the top of the stack.")]
    [InlineData("pop", 0, "Unable to pop state since no state is presented on the stack.")]
    [InlineData("pop", 1, "Unable to pop root state. You can only pop the pushed states.")]
    public void A_misused_operation_fails_with_its_message_and_changes_nothing(string operation, int statesBefore, string message)
    {
        var root = _bed.State("A");
        if (statesBefore == 1) _bed.WithStack(root);

        var error = Assert.Throws<InvalidOperationException>(() => Request(operation, _bed.State("X")));

        Assert.Equal(message, error.Message);
        // WithStack has to leave the journal empty for this to hold, so an entry found here would
        // come from the refused call itself.
        Assert.Empty(_bed.Journal.Entries);
        Assert.Equal(statesBefore == 1 ? root : null, _bed.Machine.CurrentState);
    }

    [Theory]
    [InlineData("present")]
    [InlineData("push")]
    [InlineData("replace")]
    public void A_null_state_is_a_missing_argument_named_state(string operation)
    {
        // Two states make push and replace valid apart from the null: with only a root, replace
        // would fail with the InvalidOperationException tested above.
        _bed.WithStack(_bed.State("A"), _bed.State("B"));

        var error = Assert.Throws<ArgumentNullException>(() => Request(operation, null!));

        Assert.Equal("state", error.ParamName);
        Assert.Empty(_bed.Journal.Entries);
    }

    [Theory]
    [InlineData("push", "'TestState'")]
    [InlineData("replace", "'TestState'")]
    [InlineData("pop", "''")]
    public void A_change_during_an_out_phase_is_refused_without_taking_a_lock(string operation, string named)
    {
        _bed.WithStack(_bed.State("A"), _bed.State("P"));
        // Switched off only once the stack is set up, so the push of C is the change left in its
        // out phase when the next request arrives.
        _bed.Handler.Immediate = false;
        _bed.Machine.PushState(_bed.State("C"), null);
        _bed.Journal.Clear();

        var error = Assert.Throws<InvalidOperationException>(() => Request(operation, _bed.State("B")));

        // Both states of the running transition appear as 'TestState', not by their letters; pop
        // brings no new state, so its last name is empty.
        Assert.Equal(
            "In in transition 'TestState' -> 'TestState'new screen state, should not trigger new state transition " + named,
            error.Message);
        Assert.Empty(_bed.Journal.Entries);
        // The single lock belongs to the unfinished push of C; a refused request that took its own
        // would make this 2.
        Assert.Equal(1, _bed.Locker.Count);
    }

    [Fact]
    public void A_push_from_a_delegates_start_transition_started_is_refused()
    {
        _bed.WithStack(_bed.State("A"));
        Exception? refused = null;
        _bed.Delegates.WhenStartTransitionStarted = (_, _) =>
        {
            // Cleared first so that the hook runs once. Record.Exception then keeps the refusal
            // inside the callback, and the outer push of B can run to its end.
            _bed.Delegates.WhenStartTransitionStarted = null;
            refused = Record.Exception(() => _bed.Machine.PushState(_bed.State("C"), null));
        };

        _bed.Machine.PushState(_bed.State("B"), null);

        Assert.IsType<InvalidOperationException>(refused);
        Assert.Equal("B", _bed.Machine.CurrentState!.ToString());
        Assert.Equal(0, _bed.Locker.Count);
    }

    /// <summary>
    /// Any name other than the three listed pops and ignores the state.
    /// </summary>
    private void Request(string operation, IStateBase state)
    {
        switch (operation)
        {
            case "present":
                _bed.Machine.PresentState(state, null);
                break;
            case "push":
                _bed.Machine.PushState(state, null);
                break;
            case "replace":
                _bed.Machine.ReplaceState(state, null);
                break;
            default:
                _bed.Machine.PopState();
                break;
        }
    }
}
