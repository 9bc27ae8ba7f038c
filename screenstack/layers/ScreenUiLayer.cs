using Engine.Rendering;
using Engine.UI;
using Quenlark.ScreenStack.Components;

namespace Quenlark.ScreenStack;

/// <summary>
/// Puts every state's UI canvas on the UI camera at its own depth and sorting order and switches off the canvases a
/// Fullscreen state covers. The state at index i of n stands at plane distance (n - i) x 40 and sorts at i x 40:
/// the top is nearest and last, and each state leaves 39 sorting steps for the layered renderers inside it.
/// </summary>
public class ScreenUiLayer : ScreenLayer
{
    public const string MainCameraTag = "MainCamera";
    public const int ScreenOffset = 40;

    /// <summary>The camera that draws the screens' canvases; set in the scene.</summary>
    public Camera? UiCamera { get; set; }

    /// <summary>Puts the new state's canvas (for a pop, the revealed state's) on the UI camera.</summary>
    public override void OnCurrentStateWillChange(IStateStack stateStack, IStateBase? newState)
    {
        if (newState?.BaseUiView?.Canvas is not { } canvas) return;
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = UiCamera;
    }

    public override void OnCurrentStateDidChange(IStateStack stateStack, IStateBase? newState)
    {
        UpdateSortOrder(stateStack);
        if (newState?.BaseUiView?.Canvas is { } canvas) UpdateLayeredComponents(canvas);
    }

    /// <summary>Points every layered component under <paramref name="stateCanvas"/>, inactive ones included, at it and re-sorts it.</summary>
    public static void UpdateLayeredComponents(Canvas stateCanvas)
    {
        ArgumentNullException.ThrowIfNull(stateCanvas);
        foreach (var layered in LayeredComponentBase.FindUnder(stateCanvas.SceneObject)) layered.UpdateSortingOrder(stateCanvas);
    }

    protected override void UpdateSortOrder(IStateStack stateStack)
    {
        var count = stateStack.NumberOfStates;
        if (UiCamera is { } camera)
        {
            camera.Enabled = count > 0 || camera.SceneObject.Tag == MainCameraTag;
            // Over a world view or below a popup the UI draws over what is already there; alone it clears to its colour.
            if (stateStack.CurrentState is { } current)
                camera.ClearsBackground = current.BaseWorldView is null && current.ScreenType == ScreenType.Fullscreen;
        }

        for (var i = 0; i < count; i++)
        {
            var state = stateStack.GetState(i);
            if (state.BaseUiView?.Canvas is not { } canvas) continue;
            canvas.Enabled = !stateStack.IsStateCoveredByFullscreenState(state);
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay) continue;
            canvas.PlaneDistance = (count - i) * ScreenOffset;
            canvas.SortingOrder = i * ScreenOffset;
        }
    }
}
