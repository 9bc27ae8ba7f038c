using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>
/// A transition handler that journals each phase and completes it at once (the default), or holds it until the test
/// completes it. An interrupt drops the latest held phase, as a timed handler stops its latest timer.
/// </summary>
public sealed class ScriptedTransitionHandler(Journal journal) : IScreenMachineTransitionHandler
{
    private readonly List<Action> _pending = [];

    public bool Immediate { get; set; } = true;

    public int PendingCount => _pending.Count;

    public void TransitionOut(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted)
    {
        journal.Add($"out {RecordingDelegates.Name(fromState)}->{toState} {transitionType} {toData?.ToString() ?? "null"}");
        Run(onCompleted);
    }

    public void InterruptTransition()
    {
        journal.Add("handler-interrupt");
        if (_pending.Count > 0) _pending.RemoveAt(_pending.Count - 1);
    }

    public void TransitionIn(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted)
    {
        journal.Add($"in {RecordingDelegates.Name(fromState)}->{toState} {transitionType} {toData?.ToString() ?? "null"}");
        Run(onCompleted);
    }

    /// <summary>Completes the held phase at <paramref name="index"/>, the oldest by default.</summary>
    public void Complete(int index = 0)
    {
        var phase = _pending[index];
        _pending.RemoveAt(index);
        phase();
    }

    private void Run(Action onCompleted)
    {
        if (Immediate) onCompleted();
        else _pending.Add(onCompleted);
    }
}
