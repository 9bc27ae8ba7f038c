/*
 * Checks that the hole in the tutorial dim stays over four board tiles at several window sizes,
 * and that clicks pass only through the hole. Scene builds a tilted camera, a click-counting
 * element and the dim over it, then hooks a handler that projects the tiles to the screen and
 * hands the points to the overlay on each update. The tests run frames before they read anything,
 * because the hole is placed only during an update.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Tutorial;

/// <summary>The dim's hole follows the four corner tiles of the player's half under a board camera.</summary>
public sealed class OverlayHoleOverBoardTests
{
    // Tile centres of the corner tiles of rows 0 to 3 of an 8 x 8 board: bottom-left, bottom-right, top-left, top-right.
    private static readonly Vector3[] s_cornerTiles = [new(0.5f, 0f, 0.5f), new(7.5f, 0f, 0.5f), new(0.5f, 0f, 3.5f), new(7.5f, 0f, 3.5f)];

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    public void The_hole_corners_sit_at_the_screen_points_of_the_corner_tiles(int width, int height)
    {
        using var bed = new UiTestBed(720, 1280);
        TutorialOverlayMeshComponent overlay = null!;
        Camera camera = null!;
        bed.Do(() => (overlay, camera) = Scene());
        // The first frame runs at 720 x 1280, so the resize meets a hole that is already in place
        // and proves that it moves along. The later frames let the handler project the tiles at
        // the new size.
        bed.RunFrames(1).Resize(width, height).RunFrames(2);
        bed.Do(() =>
        {
            Vector3[] holes = [overlay.InsetBottomLeft, overlay.InsetBottomRight, overlay.InsetTopLeft, overlay.InsetTopRight];
            for (var i = 0; i < 4; i++)
            {
                var expected = camera.WorldToScreenPoint(s_cornerTiles[i]);
                // Insets are in the overlay's local space, so they go through its transform before
                // being compared, to two decimals, with the camera's pixels.
                var actual = overlay.Transform.TransformPoint(holes[i]);
                Assert.Equal(expected.X, actual.X, 2);
                Assert.Equal(expected.Y, actual.Y, 2);
                Assert.Equal(0f, holes[i].Z);
            }
            var mesh = overlay.MeshFilter!.Mesh!;
            // Vertex 13 is the top-right corner of the mesh's innermost edge. Scene sets no
            // offsets, so it must equal the inset itself.
            Assert.Equal(overlay.InsetTopRight, mesh.Vertices[13]);
        });
    }

    [Fact]
    public void The_dim_stops_clicks_outside_the_hole_and_lets_them_through_inside()
    {
        using var bed = new UiTestBed(540, 960);
        TutorialOverlayMeshComponent overlay = null!;
        Camera camera = null!;
        Counter counter = null!;
        bed.Do(() =>
        {
            (overlay, camera) = Scene();
            counter = overlay.SceneObject.Parent!.FindChild("Below")!.GetComponent<Counter>()!;
        });
        bed.RunFrames(2);
        Vector2 middle = default, outside = default;
        bed.Do(() =>
        {
            var a = camera.WorldToScreenPoint(s_cornerTiles[0]);
            var d = camera.WorldToScreenPoint(s_cornerTiles[3]);
            // The midpoint of two opposite corner tiles lies inside the hole. Camera points are in
            // pixels and the click takes reference units, hence the division.
            middle = new Vector2((a.X + d.X) / 2f, (a.Y + d.Y) / 2f) / bed.ReferenceScale;
            // This point is 200 pixels above the hole's upper edge, where the count must stay at
            // 1.
            outside = new Vector2(a.X, d.Y + 200f) / bed.ReferenceScale;
        });
        bed.Click(middle);
        bed.Do(() => Assert.Equal(1, counter.Clicks));
        bed.Click(outside);
        bed.Do(() => Assert.Equal(1, counter.Clicks));
    }

    private static (TutorialOverlayMeshComponent, Camera) Scene()
    {
        var cameraNode = new SceneObject("Camera");
        var camera = cameraNode.AddComponent<Camera>();
        camera.FieldOfView = 47f;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 50f * MathF.PI / 180f);
        cameraNode.Transform.Rotation = rotation;
        // Steps back 20 units from (4, 0, 3.6) along the view direction. With the 50 degree tilt
        // that direction is about (0, -0.77, 0.64), so the camera stands near (4, 15.3, -9.3) and
        // looks down at the player's half.
        cameraNode.Transform.Position = new Vector3(4f, 0f, 3.6f) - Vector3.Transform(Vector3.UnitZ, rotation) * 20f;

        var canvas = UiObjects.CreateCanvas("Canvas");
        var below = canvas.SceneObject.AddStretched("Below");
        below.AddImage(Color.White);
        below.SceneObject.AddComponent<Counter>();
        var dim = canvas.SceneObject.AddStretched("Dim");
        var overlay = dim.SceneObject.AddComponent<TutorialOverlayMeshComponent>();
        overlay.MeshFilter = dim.SceneObject.AddComponent<OverlayMeshFilter>();
        overlay.RendererComponent = dim.SceneObject.AddComponent<OverlayMeshRenderer>();
        Transform Corner(string name, Vector2 anchor)
        {
            var corner = dim.SceneObject.AddRect(name, anchor, Vector2.Zero, Vector2.Zero);
            return corner.Transform;
        }
        overlay.TopLeft = Corner("TopLeft", new Vector2(0f, 1f));
        overlay.TopRight = Corner("TopRight", Vector2.One);
        overlay.BottomLeft = Corner("BottomLeft", Vector2.Zero);
        overlay.BottomRight = Corner("BottomRight", new Vector2(1f, 0f));
        overlay.OnUpdate += () =>
        {
            Vector2 Screen(int i) { var p = camera.WorldToScreenPoint(s_cornerTiles[i]); return new Vector2(p.X, p.Y); }
            overlay.SetHoleAtScreenPoints(Screen(0), Screen(1), Screen(2), Screen(3), null);
        };
        return (overlay, camera);
    }

    private sealed class Counter : Component, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEventData eventData) => Clicks++;
    }
}
