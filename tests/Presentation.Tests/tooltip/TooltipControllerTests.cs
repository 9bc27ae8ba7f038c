/*
 * Checks where a tooltip controller puts its holder and its tooltip, using a headless engine. A
 * test builds a canvas with an element and a parent for tooltips, hands both to a controller
 * together with the template registered in the constructor, calls Setup and then measures the
 * resulting rectangles. Scene work runs inside the engine's Do. The helpers at the end build the
 * canvases and the view data and turn rectangles into world bounds or screen pixels, so
 * expectations can be written as distances from the screen's centre.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Presentation.Tests.Tooltip;

/// <summary>
/// xUnit creates a new instance for every test, so the engine and the registered template belong to
/// one test and go away with it.
/// </summary>
public sealed class TooltipControllerTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly SceneTemplate _template;

    public TooltipControllerTests() =>
        // A 300 x 200 body whose 40 x 20 arrow points at the element; the root stretches over the holder.
        _template = _engine.Loop.Assets.RegisterTemplate("test/tooltip", root =>
        {
            // Anchors at 0 and 1 with a zero size delta give the root the size of its parent, so
            // under a 120 x 80 holder it is 120 x 80 as well.
            var rect = root.AddComponent<RectTransform>();
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            var view = root.AddComponent<TooltipUiView>();
            view.Image = root.AddRect("Body", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 200f)).AddImage(Color.White);
            // The arrow is a child of the body, so a shifted body takes the arrow along; keeping
            // the arrow on the element then needs an offset inside the body.
            view.Arrow = view.Image.SceneObject.AddRect("Arrow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 20f)).AddImage(Color.White);
        });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_holder_covers_the_element_under_the_parent_and_the_tooltip_hangs_from_it()
    {
        _engine.Do(() =>
        {
            var (parent, element) = Screen(new Vector2(-100f, 200f));
            var controller = new TooltipController(_template, Data(element, TooltipArrowPosition.Top), parent.Transform);
            controller.Setup();
            var holder = controller.TooltipHolder!.GetComponent<RectTransform>()!;
            Assert.Equal("TooltipHolder", holder.SceneObject.Name);
            Assert.Same(parent.SceneObject, holder.SceneObject.Parent);
            Assert.Equal(element.Transform.Position, holder.Transform.Position);
            Assert.Equal(new Vector2(120f, 80f), holder.SizeDelta);
            var body = Bounds(controller.UiView!.Image.RectTransform);
            var centre = Centre(parent);
            Assert.Equal(centre.X - 100f, (body.XMin + body.XMax) / 2f, 1f);
            // The element is 80 high, so its bottom edge lies 200 - 40 = 160 above the centre. The
            // body's top edge is expected 40 lower, at 120, give or take 1.
            Assert.Equal(centre.Y + 200f - 40f - 40f, body.YMax, 1f);
        });
    }

    /// <summary>
    /// Centred on an element at 420, the 300 wide body would span 270 to 570 and cross the right
    /// edge at 500; at -430 it would span -580 to -280 and cross the left edge.
    /// </summary>
    [Theory]
    [InlineData(420f, 200f)]
    [InlineData(-430f, 200f)]
    public void A_tooltip_for_an_element_at_the_screen_edge_stays_on_the_screen(float elementX, float elementY)
    {
        _engine.Do(() =>
        {
            var (parent, element) = Screen(new Vector2(elementX, elementY));
            var controller = new TooltipController(_template, Data(element, TooltipArrowPosition.Top), parent.Transform);
            controller.Setup();
            var body = Bounds(controller.UiView!.Image.RectTransform);
            var arrow = Bounds(controller.UiView.Arrow.RectTransform);
            var centre = Centre(parent);
            // A left edge between -500 and 200 keeps the full width of 300 inside -500 to 500.
            Assert.InRange(body.XMin - centre.X, -500f, 500f - 300f);
            // The body has been pushed aside, yet the arrow must still be centred on the element.
            Assert.Equal(centre.X + elementX, (arrow.XMin + arrow.XMax) / 2f, 1f);
        });
    }

    [Fact]
    public void A_popup_canvas_nearer_the_camera_than_the_elements_puts_the_holder_over_the_element_on_the_screen()
    {
        _engine.Do(() =>
        {
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            // The two planes lie 80 and 40 from the same camera, so a world position copied from
            // one canvas does not lie on the other's plane. The holder and the element are
            // therefore compared in screen pixels.
            var below = CameraCanvas("Screen", camera, planeDistance: 80f);
            var element = below.SceneObject.AddRect("Element", new Vector2(0.5f, 0.5f), new Vector2(-300f, -600f), new Vector2(120f, 80f));
            var popup = CameraCanvas("Popup", camera, planeDistance: 40f).SceneObject.AddStretched("Tooltips");
            _engine.Loop.Ui.Prepare();

            var controller = new TooltipController(_template, Data(element, TooltipArrowPosition.Top), popup.Transform);
            controller.Setup();

            var holder = controller.TooltipHolder!.GetComponent<RectTransform>()!;
            var (holderMin, holderMax) = OnScreen(holder, popup);
            var (elementMin, elementMax) = OnScreen(element, below.RectTransform);
            Assert.Equal(elementMin.X, holderMin.X, 0.5f);
            Assert.Equal(elementMin.Y, holderMin.Y, 0.5f);
            Assert.Equal(elementMax.X, holderMax.X, 0.5f);
            Assert.Equal(elementMax.Y, holderMax.Y, 0.5f);
        });
    }

    [Fact]
    public void Without_a_parent_the_set_up_is_refused()
    {
        _engine.Do(() =>
        {
            var (_, element) = Screen(Vector2.Zero);
            // Throws wraps both the construction and Setup, so either may refuse the null parent.
            // The message is compared whole; an ArgumentException given a parameter name would
            // append it and fail the next assertion.
            var error = Assert.Throws<ArgumentException>(() => new TooltipController(_template, Data(element, TooltipArrowPosition.Left), null).Setup());
            Assert.Equal("Parent is not set", error.Message);
        });
    }

    /// <summary>
    /// The popup stretches over the same rectangle the element is anchored in, so the popup's
    /// centre is the point the element's offset is counted from.
    /// </summary>
    private static (RectTransform Parent, RectTransform Element) Screen(Vector2 element)
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        var screen = canvas.SceneObject.AddRect("Screen", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 1000f));
        var source = screen.SceneObject.AddRect("Element", new Vector2(0.5f, 0.5f), element, new Vector2(120f, 80f));
        var popup = screen.SceneObject.AddStretched("Popup");
        return (popup, source);
    }

    private static Canvas CameraCanvas(string name, Camera camera, float planeDistance)
    {
        var canvas = UiObjects.CreateCanvas(name, mode: CanvasRenderMode.ScreenSpaceCamera);
        (canvas.WorldCamera, canvas.PlaneDistance) = (camera, planeDistance);
        return canvas;
    }

    /// <summary>The rect's bottom-left and top-right corners in screen pixels, through its canvas's camera.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(RectTransform rect, RectTransform onCanvas)
    {
        rect.ApplyPlacementFromRoot();
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Accepts the canvas's own rectangle or a direct child of it; for a rectangle nested
        // deeper the lookup gives null and the next call throws.
        var canvas = onCanvas.SceneObject.GetComponent<Canvas>() ?? onCanvas.SceneObject.Parent!.GetComponent<Canvas>()!;
        var min = canvas.WorldToScreen(corners[0]);
        var max = canvas.WorldToScreen(corners[2]);
        return (new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
    }

    private static TooltipViewData Data(RectTransform element, TooltipArrowPosition side)
    {
        var settings = new SceneObject("Settings").AddComponent<TooltipSettingsComponent>();
        settings.ArrowPosition = side;
        return new TooltipViewData { Source = element.Transform, TooltipSettings = settings };
    }

    private static Vector2 Centre(RectTransform rect)
    {
        var bounds = Bounds(rect);
        return new Vector2((bounds.XMin + bounds.XMax) / 2f, (bounds.YMin + bounds.YMax) / 2f);
    }

    private static Rect Bounds(RectTransform rect)
    {
        rect.ApplyPlacementFromRoot();
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Taking the extremes of the four corners gives an upright box with its minimum below its
        // maximum, even if the rectangle is turned or mirrored.
        var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
        var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }
}
