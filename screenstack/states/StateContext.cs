namespace Quenlark.ScreenStack;

/// <summary>What a loader delivers for a state: its instantiated views, either of which may be absent.</summary>
public sealed class StateContext
{
    public IStateUiView? UiView { get; set; }

    public IStateWorldView? WorldView { get; set; }
}
