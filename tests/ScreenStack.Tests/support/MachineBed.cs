/*
 * Wires one ScreenMachine to a loader, transition handler, touch locker and delegates that share a
 * Journal, so a test can assert the order of calls across them. The property initialisers create
 * Journal and Log before the constructor body runs, which is why the doubles can be handed the
 * journal there.
 */
using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>A screen machine over journaling doubles, all writing into one journal.</summary>
public sealed class MachineBed : IDisposable
{
    public MachineBed()
    {
        Loader = new ScriptedLoader(Journal);
        Handler = new ScriptedTransitionHandler(Journal);
        Locker = new RecordingTouchLocker(Journal);
        Delegates = new RecordingDelegates(Journal);
        Machine = new ScreenMachine(new ScreenMachineSettings
        {
            Loader = Loader,
            TransitionHandler = Handler,
            TouchLocker = Locker,
            Delegates = [Delegates],
        });
        // The settings register this object for stack changes only; this line brings the
        // transition calls into the journal too.
        Machine.TransitionDelegates.Add(Delegates);
    }

    public Journal Journal { get; } = new();

    public LogCapture Log { get; } = new();

    public ScriptedLoader Loader { get; }

    public ScriptedTransitionHandler Handler { get; }

    public RecordingTouchLocker Locker { get; }

    public RecordingDelegates Delegates { get; }

    public ScreenMachine Machine { get; }

    public TestState State(string name, ScreenType screenType = ScreenType.Fullscreen) => new(Journal, name, screenType);

    /// <summary>Presents and pushes the states with instant phases, then clears the journal and the log.</summary>
    public MachineBed WithStack(params TestState[] states)
    {
        // Needs at least one state, and Loader and Handler still in Immediate mode, or the phases
        // stay held.
        Machine.PresentState(states[0], null);
        foreach (var state in states.Skip(1)) Machine.PushState(state, null);
        // Only the records are emptied; the stack and Locker.Count keep what the setup left.
        Journal.Clear();
        Log.Lines.Clear();
        return this;
    }

    public void Dispose() => Log.Dispose();
}
