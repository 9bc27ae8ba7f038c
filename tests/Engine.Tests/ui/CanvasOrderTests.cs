/*
 * Checks the order in which canvases draw and the order in which raycasts report hits, along with
 * the masks, groups and camera canvas that affect them. Each test builds a scene inside the bed's
 * Do, runs frames so that the recorder holds a drawn frame, then compares object names or sampled
 * colours. Draw order reads from back to front and hit lists from front to back, so the expected
 * lists run in opposite directions. A change made later needs another run of frames before it is
 * asserted.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;

namespace Engine.Tests.UI;

public class CanvasOrderTests
{
    /// <summary>
    /// The middle of the 1080 x 1920 screen that a bed has when no size is given.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Distinct keeps the first occurrence, so an object with several meshes is listed once, at its
    /// earliest place in the frame.
    /// </summary>
    private static List<string> DrawOrder(UiTestBed bed) =>
        bed.Recorder.Last.Commands.Where(c => c.Kind == RenderCommandKind.Mesh).Select(c => c.Source!.Name).Distinct().ToList();

    private static List<string> HitsAt(UiTestBed bed, Vector2 point)
    {
        var results = new List<RaycastResult>();
        bed.Do(() => bed.EventSystem.RaycastAll(point, results));
        return results.Select(r => r.SceneObject!.Name).ToList();
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_and_a_nested_override_sorts_among_them()
    {
        using var bed = new UiTestBed();
        bed.Do(() =>
        {
            var front = UiObjects.CreateCanvas("Front", sortingOrder: 2);
            front.SceneObject.AddStretched("FrontPanel").AddImage(Color.Red);
            var back = UiObjects.CreateCanvas("Back", sortingOrder: 0);
            back.SceneObject.AddStretched("BackPanel").AddImage(Color.Blue);
            var lifted = back.SceneObject.AddRect("Lifted", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
            lifted.AddImage(Color.Green);
            var liftedCanvas = lifted.SceneObject.AddComponent<Canvas>();
            // With the override on, this canvas sorts by its own 5, above Front's 2, although its
            // parent canvas sorts at 0.
            liftedCanvas.OverrideSorting = true;
            liftedCanvas.SortingOrder = 5;
            back.SceneObject.AddRect("Inline", new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(100, 100)).AddImage(Color.White);
        }).RunFrames();

        Assert.Equal(["BackPanel", "Inline", "FrontPanel", "Lifted"], DrawOrder(bed));
        // Inline is absent because it is centred 300 units higher and reaches only 50 units down
        // from there, so it does not cover the centre.
        Assert.Equal(["Lifted", "FrontPanel", "BackPanel"], HitsAt(bed, Centre));
        Assert.Equal(Color.Green, bed.Recorder.SampleUi(Centre));
        // Near the corner only the two stretched panels overlap, and Front's red lies over Back's
        // blue.
        Assert.Equal(Color.Red, bed.Recorder.SampleUi(new Vector2(10, 10)));

        // Without the override, Lifted returns to its place in Back's hierarchy: after BackPanel
        // and before Inline, the order in which they were added.
        bed.Do(() => bed.Engine.Ui.Canvases.Single(c => c.SceneObject.Name == "Lifted").OverrideSorting = false).RunFrames();
        Assert.Equal(["BackPanel", "Lifted", "Inline", "FrontPanel"], DrawOrder(bed));
    }

    [Fact]
    public void A_canvas_inside_a_switched_off_canvas_stays_hidden_with_it_and_keeps_its_place()
    {
        using var bed = new UiTestBed();
        Canvas screen = null!;
        RectTransform lifted = null!;
        bed.Do(() =>
        {
            screen = UiObjects.CreateCanvas("Screen");
            lifted = screen.SceneObject.AddRect("Lifted", new Vector2(0f, 0f), new Vector2(200f, 300f), new Vector2(100f, 100f));
            lifted.AddImage(Color.Green);
            lifted.SceneObject.AddComponent<Canvas>().OverrideSorting = true;
        }).RunFrames();
        // Kept to compare with the order after the canvas has been switched off and on again.
        var shown = DrawOrder(bed);

        // A screen covered by another has its canvas switched off: what it lifts goes with it.
        bed.Do(() => screen.Enabled = false).RunFrames();
        Assert.Empty(DrawOrder(bed));
        Assert.Empty(HitsAt(bed, new Vector2(200f, 300f)));

        bed.Do(() => screen.Enabled = true).RunFrames();
        Assert.Equal(shown, DrawOrder(bed));
        Assert.Equal(new Vector2(200f, 300f), lifted.AnchoredPosition);
        Assert.Equal(["Lifted"], HitsAt(bed, new Vector2(200f, 300f)));
    }

    [Fact]
    public void Raycasts_skip_non_targets_and_pass_through_groups_that_do_not_block()
    {
        using var bed = new UiTestBed();
        CanvasGroup group = null!;
        Image cover = null!;
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            canvas.SceneObject.AddStretched("Floor").AddImage(Color.Gray);
            var panel = canvas.SceneObject.AddRect("Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));
            panel.AddImage(Color.Blue);
            group = panel.SceneObject.AddComponent<CanvasGroup>();
            panel.SceneObject.AddRect("Button", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100)).AddImage(Color.White);
            cover = canvas.SceneObject.AddStretched("Cover").AddImage(Color.Clear);
            // The cover was added last and lies in front, so it would head the hit list if it were
            // a target.
            cover.RaycastTarget = false;
        }).RunFrames();

        Assert.Equal(["Button", "Panel", "Floor"], HitsAt(bed, Centre));
        // 150 units to the right is beyond the button's half width of 100 but within the panel's
        // 200.
        Assert.Equal(["Panel", "Floor"], HitsAt(bed, Centre + new Vector2(150, 0)));

        // The group sits on the panel, so the panel's own image and the button below it both stop
        // taking hits.
        bed.Do(() => group.BlocksRaycasts = false).RunFrames();
        Assert.Equal(["Floor"], HitsAt(bed, Centre));

        // The cover's colour is still clear: being a raycast target decides the hit, not being
        // visible.
        bed.Do(() => cover.RaycastTarget = true).RunFrames();
        Assert.Equal(["Cover", "Floor"], HitsAt(bed, Centre));
    }

    [Fact]
    public void A_rect_mask_clips_drawing_and_hits_of_its_children()
    {
        using var bed = new UiTestBed();
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            var viewport = canvas.SceneObject.AddRect("Viewport", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
            viewport.SceneObject.AddComponent<RectMask>();
            // The content reaches 300 units from the centre and the mask only 100. A point at 90
            // is therefore kept, while one at 150 is cut although the content extends there.
            viewport.SceneObject.AddRect("Content", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 600)).AddImage(Color.Red);
        }).RunFrames();

        Assert.Equal(["Content"], HitsAt(bed, Centre + new Vector2(90, 90)));
        Assert.Empty(HitsAt(bed, Centre + new Vector2(150, 0)));
        Assert.Equal(Color.Red, bed.Recorder.SampleUi(Centre + new Vector2(90, 90)));
        Assert.Equal(Color.Black, bed.Recorder.SampleUi(Centre + new Vector2(150, 0)));
    }

    [Fact]
    public void A_mask_that_hides_its_graphic_still_takes_hits_and_clips_its_children()
    {
        using var bed = new UiTestBed();
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            var viewport = canvas.SceneObject.AddRect("Viewport", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
            viewport.AddImage(Color.White);
            viewport.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
            // Shifted 100 to the right with a width of 200, the content starts at the viewport's
            // centre line. The mask keeps its first 100 units across and 100 units up and down.
            viewport.SceneObject.AddRect("Content", new Vector2(0.5f, 0.5f), new Vector2(100, 0), new Vector2(200, 600)).AddImage(Color.Red);
        }).RunFrames();

        // Left of the centre line there is no content, so the hit falls to the viewport, whose
        // image takes hits without being drawn.
        Assert.Equal(["Viewport"], HitsAt(bed, Centre + new Vector2(-50, 0)));
        Assert.Equal(Color.Black, bed.Recorder.SampleUi(Centre + new Vector2(-50, 0)));
        // 90 units up is inside the mask. 150 units up is outside it, though the content reaches
        // 300.
        Assert.Equal(Color.Red, bed.Recorder.SampleUi(Centre + new Vector2(50, 90)));
        Assert.Equal(Color.Black, bed.Recorder.SampleUi(Centre + new Vector2(50, 150)));
    }

    [Fact]
    public void A_camera_canvas_fills_its_camera_view_and_hits_carry_world_points_on_its_plane()
    {
        using var bed = new UiTestBed(540, 960);
        Canvas canvas = null!;
        bed.Do(() =>
        {
            var camera = new SceneObject("UiCamera").AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0, 0, -10);
            canvas = UiObjects.CreateCanvas("Canvas", mode: CanvasRenderMode.ScreenSpaceCamera);
            canvas.WorldCamera = camera;
            // The camera stands at z -10, so a plane 10 units ahead lies at world z 0, the value
            // expected of the hit's world position below.
            canvas.PlaneDistance = 10f;
            canvas.SceneObject.AddRect("Box", Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200), pivot: Vector2.Zero).AddImage(Color.Red);
        }).RunFrames();

        var corners = new Vector3[4];
        var results = new List<RaycastResult>();
        bed.Do(() =>
        {
            canvas.SceneObject.FindChild("Box")!.GetComponent<RectTransform>()!.GetWorldCorners(corners);
            bed.EventSystem.RaycastAll(new Vector2(100, 100), results);
        });
        var camera = canvas.WorldCamera!;
        var bottomLeft = camera.WorldToScreenPoint(corners[0]);
        var topRight = camera.WorldToScreenPoint(corners[2]);
        // The screen is half of 1080 x 1920, so the box's span of 100 to 300 canvas units becomes
        // 50 to 150 pixels.
        Assert.Equal(50f, bottomLeft.X, 2);
        Assert.Equal(150f, topRight.Y, 2);
        Assert.Equal(10f, bottomLeft.Z, 3);
        Assert.Equal("Box", results.Single().SceneObject!.Name);
        Assert.Equal(0f, results[0].WorldPosition.Z, 3);
        // Projecting the hit's world point back through the camera must give the screen point the
        // ray was cast from.
        Assert.Equal(new Vector2(100, 100), new Vector2(camera.WorldToScreenPoint(results[0].WorldPosition).X, camera.WorldToScreenPoint(results[0].WorldPosition).Y), new Vector2Comparer());
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// A constant hash keeps the comparer consistent: two vectors within the tolerance count as
        /// equal, yet hashes of their exact values could differ.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
