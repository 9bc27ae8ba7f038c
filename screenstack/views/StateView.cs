using Engine.Scene;

namespace Quenlark.ScreenStack;

/// <summary>The scene component at the root of a state's view.</summary>
public abstract class StateView : Component, IStateView
{
    public void SetVisible(bool visible) => SceneObject.SetActive(visible);
}
