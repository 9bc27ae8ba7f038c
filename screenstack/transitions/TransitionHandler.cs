namespace Quenlark.ScreenStack;

/// <summary>The machine's handler when none is given: both phases complete at once, inside the call.</summary>
public sealed class TransitionHandler : IScreenMachineTransitionHandler
{
    public void TransitionOut(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted) =>
        onCompleted();

    public void InterruptTransition()
    {
    }

    public void TransitionIn(IStateBase? fromState, IStateBase toState, StateArgs? toData, TransitionType transitionType, Action onCompleted) =>
        onCompleted();
}
