using Engine.Scene;
using Engine.UI;

namespace Quenlark.ScreenStack;

/// <summary>
/// A UI layer that also shows a dimming background just behind the topmost popup that asks for one
/// (<see cref="IOverlayView.HasOverlayBackground"/>), in front of the state below it.
/// </summary>
public class ScreenUiLayerWithBackground : ScreenUiLayer
{
    private Canvas? _background;

    /// <summary>The background's canvas template; set in the scene.</summary>
    public SceneTemplate? PopupBackgroundTemplate { get; set; }

    /// <summary>The background made from the template when the layer woke.</summary>
    public Canvas? Background => _background;

    public override void OnCurrentStateDidChange(IStateStack stateStack, IStateBase? newState)
    {
        base.OnCurrentStateDidChange(stateStack, newState);
        PositionBackgroundBelowLastPopupState(stateStack);
    }

    public void PositionBackgroundBelowLastPopupState(IStateStack stateStack)
    {
        ArgumentNullException.ThrowIfNull(stateStack);
        if (_background is null) return;
        var popup = GetLastPopupState(stateStack);
        _background.Enabled = popup is not null;
        if (popup?.BaseUiView?.Canvas is not { } popupCanvas) return;
        _background.PlaneDistance = popupCanvas.PlaneDistance + 1f;
        _background.SortingOrder = popupCanvas.SortingOrder;
        DrawBefore(_background, popupCanvas);
    }

    /// <summary>
    /// The topmost popup above the root whose UI view wants a background; the walk stops at the first Fullscreen
    /// state and never looks at the root, so a popup shown alone gets none.
    /// </summary>
    public static IStateBase? GetLastPopupState(IStateStack stateStack)
    {
        ArgumentNullException.ThrowIfNull(stateStack);
        for (var i = stateStack.NumberOfStates - 1; i >= 1; i--)
        {
            var state = stateStack.GetState(i);
            if (state.ScreenType == ScreenType.Fullscreen) return null;
            if (state.BaseUiView is IOverlayView { HasOverlayBackground: true }) return state;
        }
        return null;
    }

    /// <summary>
    /// Canvases of one sorting order draw in the order they were enabled, so the popup's canvas is enabled again when
    /// the background came after it: the background then draws just behind the popup it shares its order with.
    /// </summary>
    private static void DrawBefore(Canvas background, Canvas popupCanvas)
    {
        var canvases = background.Engine.Ui.Canvases;
        var popupIndex = IndexOf(canvases, popupCanvas);
        if (popupIndex < 0 || popupIndex > IndexOf(canvases, background)) return;
        popupCanvas.Enabled = false;
        popupCanvas.Enabled = true;
    }

    private static int IndexOf(IReadOnlyList<Canvas> canvases, Canvas canvas)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] == canvas) return i;
        }
        return -1;
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (PopupBackgroundTemplate is null) return;
        var instance = SceneObject.Instantiate(PopupBackgroundTemplate, SceneObject);
        _background = instance.GetComponent<Canvas>()
            ?? throw new InvalidOperationException($"The popup background template '{PopupBackgroundTemplate.Key}' has no canvas on its root");
        _background.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        _background.WorldCamera = UiCamera;
        _background.Enabled = false;
    }
}
