using Engine.UI;

namespace Quenlark.ScreenStack;

/// <summary>A state's screen UI, drawn on its own canvas.</summary>
public interface IStateUiView : IStateView
{
    Canvas? Canvas { get; }
}
