/*
 * Turns present, push, replace and pop requests into stack changes that wait for a transition.
 * Each request validates its state and the stack first; the three that bring a new state then meet
 * in ChangeState, which preloads it and starts the transition, while PopState starts its own. The
 * stack work sits in the callback given to StartTransition, and EndTransition follows it.
 * IsInTransitionOut is the shared gate: while it is set, ChangeState and PopState throw.
 */
using Quenlark.ScreenStack.Logger;

namespace Quenlark.ScreenStack;

/// <summary>
/// Owns the stack of live states and runs every change as a transition of fixed phases: lock touch, out-phase,
/// load the new state's views (or pop), apply the stack operation with the states' lifecycle calls, in-phase,
/// unlock, then tell the new top that its transition is complete. Every refused request is raised before any
/// state, flag or lock changes. Main thread only.
/// </summary>
public sealed partial class ScreenMachine : IScreenMachine
{
    private readonly StateStack _stateStack = new();
    private readonly IScreenMachineLoader _loader;
    private readonly IScreenMachineTransitionHandler _transitionHandler;
    private readonly List<IScreenMachineTransitionDelegate> _transitionDelegates = new(5);
    /// <summary>
    /// UnloadState held as one delegate built in the constructor, so its uses share that instance.
    /// </summary>
    private readonly StateEvent _unloadState;
    private Type? _transitionFromStateType;
    private Type? _transitionToStateType;

    public ScreenMachine(ScreenMachineSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _loader = settings.Loader ?? throw new ArgumentException("Loader should be set");
        _transitionHandler = settings.TransitionHandler ?? new TransitionHandler();
        TouchLocker = settings.TouchLocker ?? new DummyTouchLocker();
        // Copies the entries into the stack's own list, so later changes to the settings
        // collection have no effect here.
        if (settings.Delegates is { } delegates) _stateStack.Delegates.AddRange(delegates);
        _unloadState = UnloadState;
    }

    public enum StackOperation
    {
        Push = 0,
        Replace = 1,
        PopAllAndPush = 2,
    }

    public IStateBase? RootState => _stateStack.RootState;

    public IStateBase? CurrentState => _stateStack.CurrentState;

    /// <summary>
    /// The stack's live list, not a copy: adding or removing here changes who is notified.
    /// </summary>
    public List<IStateStackDelegate> StackDelegates => _stateStack.Delegates;

    public List<IScreenMachineTransitionDelegate> TransitionDelegates => _transitionDelegates;

    public bool IsInTransitionOut { get; private set; }

    /// <summary>True from the start of the in-phase until it has completed.</summary>
    public bool IsInTransitionIn { get; private set; }

    public ITouchLocker TouchLocker { get; }

    public void PresentState(IStateBase state, StateArgs? data)
    {
        ArgumentNullException.ThrowIfNull(state);
        ScreenStackLogger.Log("Present state: {0}", state.GetType().Name);
        // Must come before ChangeState, which throws while IsInTransitionOut is set. Push, replace
        // and pop never interrupt.
        if (IsInTransitionOut || IsInTransitionIn) InterruptTransition();
        ChangeState(state, data, StackOperation.PopAllAndPush);
    }

    public void PushState(IStateBase state, StateArgs? data)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (RootState is null)
            throw new InvalidOperationException($"Cannot push state {state.GetType().Name} since root state is not presented yet.");
        ChangeState(state, data, StackOperation.Push);
    }

    public void ReplaceState(IStateBase state, StateArgs? data)
    {
        ArgumentNullException.ThrowIfNull(state);
        var name = state.GetType().Name;
        if (RootState is null)
            throw new InvalidOperationException($"Cannot replace current state with state {name} since root state is not presented yet.");
        // Equal only when the root is on top: [A] is refused, while [A, B] goes on and replaces B.
        if (CurrentState == RootState)
        {
            throw new InvalidOperationException(
                $"Cannot replace root state with state {name}. Replace should be used only for replacing non-root state on the top of the stack.");
        }
        ChangeState(state, data, StackOperation.Replace);
    }

    public void PopState()
    {
        if (RootState is null) throw new InvalidOperationException("Unable to pop state since no state is presented on the stack.");
        if (CurrentState == RootState) throw new InvalidOperationException("Unable to pop root state. You can only pop the pushed states.");
        RefuseDuringTransitionOut(null);

        // Both are read now because the callback's pop changes what these properties return. The
        // root check above guarantees two states: for [A, B], popped is B and revealed is A.
        var popped = CurrentState!;
        var revealed = _stateStack.PreviusState!;
        ScreenStackLogger.Log("Pop state: {0}", popped);
        StartTransition(popped, revealed, null, TransitionType.Pop, () =>
        {
            _stateStack.PopState();
            EndTransition(popped, revealed, null, TransitionType.Pop);
        });
    }

    private void ChangeState(IStateBase state, StateArgs? data, StackOperation stackOperation)
    {
        // Checked before the preload, so a refused request never reaches the loader.
        RefuseDuringTransitionOut(state);
        ScreenStackLogger.Log("Change state to {0}, stackOperation: {1}", state.GetType().Name, stackOperation);
        // Captured before loading changes the top; null when the stack is empty, as for the first
        // screen.
        var fromState = CurrentState;
        _loader.PreloadState(state, data);
        StartTransition(fromState, state, data, TransitionType.LoadNewState, () =>
        {
            ScreenStackLogger.Log("LoadState");
            // EndTransition is handed over as a callback, so it waits until LoadState invokes it.
            LoadState(state, data, stackOperation, () => EndTransition(fromState, state, data, TransitionType.LoadNewState));
        });
    }

    private void RefuseDuringTransitionOut(IStateBase? newState)
    {
        // Tests the out-phase only; a request made during the in-phase passes.
        if (!IsInTransitionOut) return;
        throw new InvalidOperationException(
            $"In in transition '{_transitionFromStateType?.Name}' -> '{_transitionToStateType?.Name}'"
            + $"new screen state, should not trigger new state transition '{newState?.GetType().Name}'");
    }
}
