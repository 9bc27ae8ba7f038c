namespace Quenlark.ScreenStack;

/// <summary>An observer of every screen transition; <c>fromState</c> is null when a state is presented on an empty stack.</summary>
public interface IScreenMachineTransitionDelegate
{
    void OnStartTransitionStarted(IStateBase? fromState, IStateBase toState);

    void OnStartTransitionEnded(IStateBase? fromState, IStateBase toState);

    /// <summary>The in-phase starts; the new state is on the stack with its views bound.</summary>
    void OnEndTransitionStarted(IStateBase? fromState, IStateBase toState);

    void OnEndTransitionEnded(IStateBase toState);
}
