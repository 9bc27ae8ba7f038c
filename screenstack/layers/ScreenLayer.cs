using Engine.Scene;

namespace Quenlark.ScreenStack;

/// <summary>
/// A scene component that arranges the stacked states' views for drawing after every change of the current state.
/// It holds no stack state of its own: each change recomputes everything from the stack.
/// </summary>
public abstract class ScreenLayer : Component, IStateStackDelegate
{
    public virtual void OnCurrentStateWillChange(IStateStack stateStack, IStateBase? newState)
    {
    }

    public virtual void OnCurrentStateDidChange(IStateStack stateStack, IStateBase? newState) => UpdateSortOrder(stateStack);

    /// <summary>Runs once, when the layer wakes with the values its scene gave it.</summary>
    protected virtual void Initialize()
    {
    }

    protected virtual void UpdateSortOrder(IStateStack stateStack)
    {
    }

    protected override void Awake() => Initialize();
}
