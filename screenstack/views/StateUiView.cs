using Engine.UI;

namespace Quenlark.ScreenStack;

/// <summary>The base of a screen's UI view; the canvas on its own scene object is the screen's canvas.</summary>
public abstract class StateUiView : StateView, IStateUiView
{
    private Canvas? _screenCanvas;

    /// <summary>Looked up on first read and kept.</summary>
    public Canvas? Canvas => _screenCanvas ??= GetComponent<Canvas>();
}
