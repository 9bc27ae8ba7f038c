using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Scenes;

/// <summary>The full-screen state's UI: a title, a line of text and the button that opens the popup.</summary>
internal sealed class SampleScreenView : StateUiView
{
    public event Action? OnOpenPopupClicked;

    public ClickableComponent? OpenPopupButton { get; set; }

    protected override void OnEnable()
    {
        if (OpenPopupButton is not null) OpenPopupButton.OnClicked += FireOpenPopupClicked;
    }

    protected override void OnDisable()
    {
        if (OpenPopupButton is not null) OpenPopupButton.OnClicked -= FireOpenPopupClicked;
    }

    private void FireOpenPopupClicked() => OnOpenPopupClicked?.Invoke();
}
