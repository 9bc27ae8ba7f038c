/*
 * Keeps pushed states in a list used as a stack, with the last item as CurrentState, so a test can
 * see which popups were asked for. Pushing only stores the state and drops its arguments.
 */
using Quenlark.ScreenStack;

namespace Presentation.Tests.Support;

/// <summary>A screen machine that keeps the pushed popups; popping one destroys it as the real machine does.</summary>
public sealed class RecordingScreenMachine : IScreenMachine
{
    private readonly List<IStateBase> _pushed = [];

    public IReadOnlyList<IStateBase> Pushed => _pushed;

    public IStateBase? RootState => null;

    public IStateBase? CurrentState => _pushed.LastOrDefault();

    public List<IStateStackDelegate> StackDelegates { get; } = [];

    public List<IScreenMachineTransitionDelegate> TransitionDelegates { get; } = [];

    public bool IsInTransitionOut => false;

    public ITouchLocker TouchLocker => throw new NotSupportedException();

    public void PresentState(IStateBase state, StateArgs? data) => throw new NotSupportedException();

    public void PushState(IStateBase state, StateArgs? data) => _pushed.Add(state);

    public void ReplaceState(IStateBase state, StateArgs? data) => throw new NotSupportedException();

    public void PopState()
    {
        // Needs an earlier push, since [^1] throws on an empty list. The state leaves the list
        // before OnDestroy runs, so code reacting to it already sees the state below as current.
        var top = _pushed[^1];
        _pushed.RemoveAt(_pushed.Count - 1);
        top.OnDestroy();
    }
}
