/*
 * Covers what ScreenMachine does when its settings give just a loader, how delegates from the
 * settings reach the stack, and the logger that discards its input. With no handler or locker
 * supplied, the machine falls back on defaults that finish a change before PresentState returns.
 */
using Quenlark.ScreenStack;
using Quenlark.ScreenStack.Logger;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Machine;

public sealed class DefaultCollaboratorsTests : IDisposable
{
    private readonly Journal _journal = new();
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void With_the_default_handler_and_locker_a_change_completes_inside_the_call_and_the_lock_is_free()
    {
        var machine = new ScreenMachine(new ScreenMachineSettings { Loader = new ScriptedLoader(_journal) });
        var a = new TestState(_journal, "A");

        machine.PresentState(a, null);

        Assert.Contains("A.transition-in-completed ", _journal.Entries);
        Assert.False(machine.IsInTransitionOut);
        Assert.False(machine.IsInTransitionIn);
        Assert.IsType<DummyTouchLocker>(machine.TouchLocker);
        Assert.False(machine.TouchLocker.IsLocked);
        // The count rises to 1 and returns to 0 exactly once, so the change neither locks twice
        // nor leaves a lock behind.
        Assert.Equal(["Lock Touch: lock count = 1", "Unlock Touch: lock count = 0"], _log.Lines.Where(l => l.Contains("Touch")));
    }

    [Fact]
    public void The_settings_delegates_join_the_stack_in_their_order()
    {
        var first = new RecordingDelegates(_journal);
        var second = new RecordingDelegates(_journal);

        var machine = new ScreenMachine(new ScreenMachineSettings { Loader = new ScriptedLoader(_journal), Delegates = [first, second] });

        Assert.Equal([first, second], machine.StackDelegates);
    }

    [Fact]
    public void The_empty_logger_takes_every_overload_and_does_nothing()
    {
        // The test passes if none of the overloads throws, whether given no argument, a value type
        // or mixed objects.
        var logger = new EmptyLogger();

        logger.Log("a");
        logger.Log("b {0}", 1.5f);
        logger.Log("c {0} {1}", new object(), TransitionType.Pop);
    }
}
