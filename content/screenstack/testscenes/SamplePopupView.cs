using Engine.UI;
using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Content.ScreenStack.TestScenes;

/// <summary>The sample popup's UI: a raised panel over the dimming background, with the button that closes it.</summary>
public sealed class SamplePopupView : StateUiView, IOverlayView
{
    public event Action? OnCloseClicked;

    public bool HasOverlayBackground => true;

    public Button? CloseButton { get; set; }

    protected override void OnEnable() => CloseButton?.OnClick.AddListener(FireCloseClicked);

    protected override void OnDisable() => CloseButton?.OnClick.RemoveListener(FireCloseClicked);

    private void FireCloseClicked() => OnCloseClicked?.Invoke();
}
