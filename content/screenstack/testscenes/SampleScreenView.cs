using Engine.UI;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Content.ScreenStack.TestScenes;

/// <summary>The full-screen sample state's UI: a title, a panel of text and the button that opens the popup.</summary>
public sealed class SampleScreenView : StateUiView
{
    public event Action? OnOpenPopupClicked;

    public Button? OpenPopupButton { get; set; }

    protected override void OnEnable() => OpenPopupButton?.OnClick.AddListener(FireOpenPopupClicked);

    protected override void OnDisable() => OpenPopupButton?.OnClick.RemoveListener(FireOpenPopupClicked);

    private void FireOpenPopupClicked() => OnOpenPopupClicked?.Invoke();
}
