namespace Quenlark.ScreenStack;

/// <summary>A UI view that may want the dimming background behind it when shown as a popup.</summary>
public interface IOverlayView
{
    bool HasOverlayBackground { get; }
}
