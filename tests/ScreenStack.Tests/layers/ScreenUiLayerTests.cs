/*
 * Checks how the UI layer places canvases, the popup background and the UI camera as states come
 * and go. Tests show and pop states through LayerBed and then read plane distance, sorting order
 * and enabled flags. Distance counts from the front, 40 for the top state and 40 more per state
 * below it, while sorting order counts from the bottom, starting at 0 and rising by 40.
 */
using Engine.UI;
using Quenlark.ScreenStack;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Layers;

public sealed class ScreenUiLayerTests : IDisposable
{
    private readonly LayerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_popup_over_a_screen_sorts_above_it_nearer_the_camera_with_the_background_just_behind_it()
    {
        var root = _bed.Show("A");
        var popup = _bed.Show("P", ScreenType.Popup);

        var rootCanvas = LayerBed.CanvasOf(root);
        var popupCanvas = LayerBed.CanvasOf(popup);
        Assert.True(rootCanvas.Enabled);
        Assert.True(popupCanvas.Enabled);
        Assert.Equal((80f, 0), (rootCanvas.PlaneDistance, rootCanvas.SortingOrder));
        Assert.Equal((40f, 40), (popupCanvas.PlaneDistance, popupCanvas.SortingOrder));
        Assert.True(_bed.Background.Enabled);
        // The background sits one unit behind its popup, 40 + 1 = 41, and shares the popup's
        // sorting order of 40.
        Assert.Equal((41f, 40), (_bed.Background.PlaneDistance, _bed.Background.SortingOrder));
        Assert.False(_bed.UiCamera.ClearsBackground);
        Assert.Equal(CanvasRenderMode.ScreenSpaceCamera, popupCanvas.RenderMode);
        Assert.Same(_bed.UiCamera, popupCanvas.WorldCamera);
        var drawn = _bed.Engine.Loop.Ui.Canvases.ToList();
        // With equal sorting orders, the position in the canvas list shows which of the two draws
        // first.
        Assert.True(drawn.IndexOf(_bed.Background) < drawn.IndexOf(popupCanvas), "the background draws before the popup it shares its order with");
    }

    [Fact]
    public void Popping_the_popup_hides_the_background_and_the_screen_takes_the_front_place()
    {
        var root = _bed.Show("A");
        _bed.Show("P", ScreenType.Popup);

        _bed.Pop();

        Assert.False(_bed.Background.Enabled);
        // The distance drops from 80 to 40 because the screen is now in front; its order stays 0
        // because it is still at the bottom.
        Assert.Equal((40f, 0), (LayerBed.CanvasOf(root).PlaneDistance, LayerBed.CanvasOf(root).SortingOrder));
        Assert.True(_bed.UiCamera.ClearsBackground);
    }

    /// <summary>
    /// The covered state loses both its canvas and its world view's scene object. The camera stops
    /// clearing when the new top shows a world view, which clearing would wipe out.
    /// </summary>
    [Theory]
    [InlineData("B", true)]
    [InlineData("BW", false)]
    public void A_fullscreen_state_over_another_hides_the_one_below_and_the_camera_clears_unless_a_world_view_shows(string top, bool clears)
    {
        var root = _bed.Show("AW");
        _bed.Show(top);

        Assert.False(LayerBed.CanvasOf(root).Enabled);
        Assert.False(root.WorldView!.Transform.SceneObject.ActiveSelf);
        Assert.Equal(clears, _bed.UiCamera.ClearsBackground);
        Assert.False(_bed.Background.Enabled);
    }

    [Fact]
    public void The_background_goes_behind_the_topmost_popup_that_asks_for_one()
    {
        _bed.PopupBackgrounds["P2"] = false;
        _bed.Show("A");
        _bed.Show("P1", ScreenType.Popup);
        _bed.Show("P2", ScreenType.Popup);

        // P2 is in front at 40 but wants no background, so it goes behind P1: distance 80 + 1 =
        // 81, with P1's order of 40.
        Assert.Equal((81f, 40), (_bed.Background.PlaneDistance, _bed.Background.SortingOrder));
    }

    [Fact]
    public void A_popup_shown_alone_as_the_root_gets_no_background()
    {
        _bed.Show("P", ScreenType.Popup);

        Assert.False(_bed.Background.Enabled);
        Assert.False(_bed.UiCamera.ClearsBackground);
    }

    [Fact]
    public void An_overlay_canvas_keeps_its_own_distance_and_order_but_still_hides_when_covered()
    {
        var root = _bed.Show("A");
        var canvas = LayerBed.CanvasOf(root);
        _bed.Engine.Do(() =>
        {
            // In overlay mode the layer leaves distance and order alone, so the odd values 7 and 3
            // must survive the next change.
            canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
            canvas.PlaneDistance = 7f;
            canvas.SortingOrder = 3;
        });

        _bed.Show("B");

        Assert.False(canvas.Enabled);
        Assert.Equal((7f, 3), (canvas.PlaneDistance, canvas.SortingOrder));
    }

    [Theory]
    [InlineData("Untagged", false)]
    [InlineData("MainCamera", true)]
    public void With_no_state_the_ui_camera_is_on_only_when_it_is_the_main_camera(string tag, bool enabled)
    {
        _bed.Engine.Do(() =>
        {
            _bed.UiCamera.SceneObject.Tag = tag;
            // An empty stack with a null current state stands for having nothing to show.
            _bed.UiLayer.OnCurrentStateDidChange(new StateStack(), null);
        });

        Assert.Equal(enabled, _bed.UiCamera.Enabled);
    }
}
