using Quenlark.ScreenStack.Logger;

namespace Quenlark.ScreenStack;

public sealed partial class ScreenMachine
{
    /// <summary>
    /// Locks touch and plays the out-phase; <paramref name="continuation"/> runs once it completes. Each transition
    /// holds its own lock until its in-phase completes or it is interrupted, so a change started while another is
    /// unfinished adds a lock and runs alongside it.
    /// </summary>
    private void StartTransition(IStateBase? fromState, IStateBase toState, StateArgs? toStateArgs, TransitionType transitionType, Action continuation)
    {
        if (IsInTransitionOut) throw new InvalidOperationException("In loading new screen state, should not trigger new state transition");
        TouchLocker.Lock();
        IsInTransitionOut = true;
        _transitionFromStateType = fromState?.GetType();
        _transitionToStateType = toState.GetType();
        ScreenStackLogger.Log("Start transition {0} -> {1} started", FromTypeName, ToTypeName);
        for (var i = 0; i < _transitionDelegates.Count; i++) _transitionDelegates[i].OnStartTransitionStarted(fromState, toState);

        _transitionHandler.TransitionOut(fromState, toState, toStateArgs, transitionType, () =>
        {
            ScreenStackLogger.Log("Start transition {0} -> {1} completed", FromTypeName, ToTypeName);
            IsInTransitionOut = false;
            for (var i = 0; i < _transitionDelegates.Count; i++) _transitionDelegates[i].OnStartTransitionEnded(fromState, toState);
            continuation();
        });
    }

    private void EndTransition(IStateBase? fromState, IStateBase toState, StateArgs? toStateArgs, TransitionType transitionType)
    {
        ArgumentNullException.ThrowIfNull(toState);
        if (IsInTransitionIn)
        {
            // Only one in-phase runs at a time. This transition's stack operation stands; it gives back its own lock
            // so that input comes back once the running in-phase ends instead of never.
            TouchLocker.Unlock();
            throw new InvalidOperationException("Already in transition in");
        }
        IsInTransitionIn = true;
        ScreenStackLogger.Log("End transition {0} -> {1} started", FromTypeName, ToTypeName);
        for (var i = 0; i < _transitionDelegates.Count; i++) _transitionDelegates[i].OnEndTransitionStarted(fromState, toState);

        _transitionHandler.TransitionIn(fromState, toState, toStateArgs, transitionType, () =>
        {
            if (!IsInTransitionIn) throw new InvalidOperationException("Should not stop loading if it has not started loading");
            ScreenStackLogger.Log("End transition {0} -> {1} completed", FromTypeName, ToTypeName);
            TouchLocker.Unlock();
            IsInTransitionIn = false;
            ClearTransitionTypes();
            toState.OnCompleteTransitionIn(toStateArgs);
            for (var i = 0; i < _transitionDelegates.Count; i++) _transitionDelegates[i].OnEndTransitionEnded(toState);
        });
    }

    /// <summary>
    /// Stops the running phase; what the interrupted transition already created or destroyed stays so. Changes of
    /// other transitions still loading their views are dropped too (see <see cref="AbandonPendingLoads"/>).
    /// </summary>
    private void InterruptTransition()
    {
        if (!IsInTransitionOut && !IsInTransitionIn) throw new InvalidOperationException("No transition to interrupt");
        ScreenStackLogger.Log("Interupting transition {0} -> {1}", FromTypeName, ToTypeName);
        _loader.Interrupt();
        TouchLocker.Unlock();
        _transitionHandler.InterruptTransition();
        IsInTransitionOut = false;
        IsInTransitionIn = false;
        AbandonPendingLoads();
    }

    private string? FromTypeName => _transitionFromStateType?.Name;

    private string? ToTypeName => _transitionToStateType?.Name;

    private void ClearTransitionTypes()
    {
        _transitionFromStateType = null;
        _transitionToStateType = null;
    }
}
