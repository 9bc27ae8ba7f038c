namespace Quenlark.ScreenStack;

/// <summary>An observer of the stack's current state (the screen layers, the analytics screen tracking).</summary>
public interface IStateStackDelegate
{
    /// <summary>Before a new state is created on push, replace and present; before a pop, with the state about to be revealed.</summary>
    void OnCurrentStateWillChange(IStateStack stateStack, IStateBase? newState);

    /// <summary>After a new state has been created and brought to front; after a pop, with the new top.</summary>
    void OnCurrentStateDidChange(IStateStack stateStack, IStateBase? newState);
}
