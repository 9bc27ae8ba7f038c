using Engine.Scene;

namespace Quenlark.ScreenStack;

public interface IStateView
{
    Transform Transform { get; }

    /// <summary>Activates or deactivates the view's scene object.</summary>
    void SetVisible(bool visible);
}
