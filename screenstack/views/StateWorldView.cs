namespace Quenlark.ScreenStack;

/// <summary>The base of a screen's 3D view; a screen without one of its own uses it as it is.</summary>
public class StateWorldView : StateView, IStateWorldView
{
}
