using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Scenes;

/// <summary>The popup's UI: a raised panel over the dimming background, with the button that closes it.</summary>
internal sealed class SamplePopupView : StateUiView, IOverlayView
{
    public event Action? OnCloseClicked;

    public bool HasOverlayBackground => true;

    public ClickableComponent? CloseButton { get; set; }

    protected override void OnEnable()
    {
        if (CloseButton is not null) CloseButton.OnClicked += FireCloseClicked;
    }

    protected override void OnDisable()
    {
        if (CloseButton is not null) CloseButton.OnClicked -= FireCloseClicked;
    }

    private void FireCloseClicked() => OnCloseClicked?.Invoke();
}
