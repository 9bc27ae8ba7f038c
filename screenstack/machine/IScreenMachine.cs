namespace Quenlark.ScreenStack;

/// <summary>The one object through which the game changes screens.</summary>
public interface IScreenMachine
{
    /// <summary>The bottom state; null when the stack is empty.</summary>
    IStateBase? RootState { get; }

    /// <summary>The top state; null when the stack is empty.</summary>
    IStateBase? CurrentState { get; }

    List<IStateStackDelegate> StackDelegates { get; }

    List<IScreenMachineTransitionDelegate> TransitionDelegates { get; }

    /// <summary>True from the start of a transition until its out-phase has completed.</summary>
    bool IsInTransitionOut { get; }

    ITouchLocker TouchLocker { get; }

    /// <summary>Interrupts a running transition, destroys every state and makes <paramref name="state"/> the only one.</summary>
    void PresentState(IStateBase state, StateArgs? data);

    /// <summary>Puts <paramref name="state"/> above the current state, which is sent to back and stays.</summary>
    void PushState(IStateBase state, StateArgs? data);

    /// <summary>Swaps the non-root top state for <paramref name="state"/>.</summary>
    void ReplaceState(IStateBase state, StateArgs? data);

    /// <summary>Destroys the non-root top state and brings the one below to front.</summary>
    void PopState();
}
