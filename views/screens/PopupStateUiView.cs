using Quenlark.ScreenStack;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>The base of popup screens: a close button, and the dimming background behind the popup unless it says otherwise.</summary>
public abstract class PopupStateUiView : BaseStateUiView, IOverlayView
{
    public event Action? OnCloseButtonClicked;

    public ButtonComponent? CloseButton { get; set; }

    public virtual bool HasOverlayBackground { get; set; }

    protected override void Awake()
    {
        base.Awake();
        HasOverlayBackground = true;
    }

    protected override void OnEnable() => CloseButton?.AddClickedListener(FireCloseButtonClicked);

    protected override void OnDisable() => CloseButton?.RemoveClickedListener(FireCloseButtonClicked);

    private void FireCloseButtonClicked() => OnCloseButtonClicked?.Invoke();
}
