namespace Quenlark.ScreenStack;

/// <summary>The base of a screen's UI view.</summary>
public abstract class StateUiView : StateView, IStateUiView
{
}
