namespace Quenlark.ScreenStack;

/// <summary>A state's screen UI.</summary>
public interface IStateUiView : IStateView
{
}
