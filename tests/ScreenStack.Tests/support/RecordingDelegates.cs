/*
 * Turns the machine's stack and transition callbacks into journal lines that tests compare as
 * text. Stack callbacks also list the whole stack as it stands during the call, so the lines show
 * whether a change has already been applied. Missing states are written as null, as in
 * "start-started null->A" for a first state.
 */
using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>Journals every stack and transition delegate call, with the states by name.</summary>
public sealed class RecordingDelegates(Journal journal) : IStateStackDelegate, IScreenMachineTransitionDelegate
{
    public Action<IStateBase?, IStateBase>? WhenStartTransitionStarted { get; set; }

    public void OnCurrentStateWillChange(IStateStack stateStack, IStateBase? newState) =>
        journal.Add($"will-change {Name(newState)} [{Names(stateStack)}]");

    public void OnCurrentStateDidChange(IStateStack stateStack, IStateBase? newState) =>
        journal.Add($"did-change {Name(newState)} [{Names(stateStack)}]");

    public void OnStartTransitionStarted(IStateBase? fromState, IStateBase toState)
    {
        journal.Add($"start-started {Name(fromState)}->{Name(toState)}");
        // Runs after the entry is written, so whatever the callback sets off is journaled below
        // the start that caused it.
        WhenStartTransitionStarted?.Invoke(fromState, toState);
    }

    public void OnStartTransitionEnded(IStateBase? fromState, IStateBase toState) =>
        journal.Add($"start-ended {Name(fromState)}->{Name(toState)}");

    public void OnEndTransitionStarted(IStateBase? fromState, IStateBase toState) =>
        journal.Add($"end-started {Name(fromState)}->{Name(toState)}");

    public void OnEndTransitionEnded(IStateBase toState) => journal.Add($"end-ended {Name(toState)}");

    internal static string Name(IStateBase? state) => state?.ToString() ?? "null";

    /// <summary>
    /// Lists from index 0 up: A at 0 and B at 1 give "A,B", and an empty stack gives an empty
    /// string, shown as [].
    /// </summary>
    private static string Names(IStateStack stack) =>
        string.Join(",", Enumerable.Range(0, stack.NumberOfStates).Select(i => Name(stack.GetState(i))));
}
