using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

public sealed class TestUiView : StateUiView
{
}

/// <summary>A popup's UI view that may ask for the dimming background.</summary>
public sealed class TestPopupUiView : StateUiView, IOverlayView
{
    public bool HasOverlayBackground { get; set; } = true;
}

public sealed class TestWorldView : StateWorldView
{
}
