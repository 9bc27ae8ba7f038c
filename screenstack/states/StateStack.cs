namespace Quenlark.ScreenStack;

/// <summary>
/// The live states, root first, and their lifecycle calls. Only the screen machine runs the four stack operations;
/// errors raised by hooks and delegates travel out of them and leave the stack as it was at that moment.
/// </summary>
public sealed class StateStack : IStateStack
{
    private readonly List<IStateBase> _stateStack = new(10);
    private readonly List<IStateStackDelegate> _delegates = new(5);

    public IStateBase? RootState => _stateStack.Count > 0 ? _stateStack[0] : null;

    public IStateBase? CurrentState => _stateStack.Count > 0 ? _stateStack[^1] : null;

    /// <summary>The state below the current one; null with fewer than two states.</summary>
    public IStateBase? PreviusState => _stateStack.Count > 1 ? _stateStack[^2] : null;

    public List<IStateStackDelegate> Delegates => _delegates;

    public int NumberOfStates => _stateStack.Count;

    public IStateBase GetState(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _stateStack.Count);
        return _stateStack[index];
    }

    public bool ContainsState(IStateBase state) => _stateStack.Contains(state);

    public bool IsStateCoveredByFullscreenState(IStateBase state)
    {
        for (var i = _stateStack.Count - 1; i >= 1; i--)
        {
            var above = _stateStack[i];
            if (above == state) return false;
            if (above.ScreenType == ScreenType.Fullscreen) return true;
        }
        return false;
    }

    public void PushState(IStateBase newState, StateArgs? data)
    {
        NotifyWillChange(newState);
        CurrentState?.OnSendToBack();
        CreateAndBringToFront(newState, data);
    }

    /// <summary>Swaps the top for <paramref name="newState"/>; the state below stays sent to back.</summary>
    public void ReplaceState(IStateBase newState, StateArgs? data)
    {
        NotifyWillChange(newState);
        if (CurrentState is { } current) Destroy(current);
        CreateAndBringToFront(newState, data);
    }

    /// <summary>Destroys every state, root first, while they are all still in the list; then <paramref name="newState"/> is the only one.</summary>
    public void PopAllAndPushState(IStateBase newState, StateArgs? data)
    {
        NotifyWillChange(newState);
        for (var i = 0; i < _stateStack.Count; i++)
        {
            var state = _stateStack[i];
            if (i == _stateStack.Count - 1) state.OnSendToBack();
            state.OnDestroy();
        }
        _stateStack.Clear();
        CreateAndBringToFront(newState, data);
    }

    /// <summary>Destroys the top; the revealed state is brought to front after the delegates heard of the change.</summary>
    public void PopState()
    {
        if (CurrentState is not { } current) return;
        NotifyWillChange(PreviusState);
        Destroy(current);
        NotifyDidChange(CurrentState);
        CurrentState?.OnBringToFront();
    }

    private void CreateAndBringToFront(IStateBase newState, StateArgs? data)
    {
        _stateStack.Add(newState);
        newState.OnCreate(data);
        newState.OnBringToFront();
        NotifyDidChange(newState);
    }

    private void Destroy(IStateBase state)
    {
        _stateStack.Remove(state);
        state.OnSendToBack();
        state.OnDestroy();
    }

    private void NotifyWillChange(IStateBase? newState)
    {
        for (var i = 0; i < _delegates.Count; i++) _delegates[i].OnCurrentStateWillChange(this, newState);
    }

    private void NotifyDidChange(IStateBase? newState)
    {
        for (var i = 0; i < _delegates.Count; i++) _delegates[i].OnCurrentStateDidChange(this, newState);
    }
}
