namespace Quenlark.ScreenStack;

/// <summary>
/// Plays the two phases of a screen change and says when each is over. Each phase's <c>onCompleted</c> is called
/// exactly once, inside the call or later, unless <see cref="InterruptTransition"/> stops the phase first.
/// </summary>
public interface IScreenMachineTransitionHandler
{
    /// <summary>Plays what leaves the old screen; <paramref name="fromState"/> is null for the first screen.</summary>
    void TransitionOut(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted);

    /// <summary>Stops the pending phase; its <c>onCompleted</c> is then never called.</summary>
    void InterruptTransition();

    /// <summary>
    /// Plays what brings in the new screen, which is already on the stack with its views bound. For a pop,
    /// <paramref name="toData"/> is null and <paramref name="fromState"/> is the popped, destroyed state.
    /// </summary>
    void TransitionIn(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted);
}
