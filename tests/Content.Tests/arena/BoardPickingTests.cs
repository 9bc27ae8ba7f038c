/*
 * Checks that the arena camera and the board agree, so that a pointer position can be turned into
 * a tile. One test sends points to the screen and back through a ray for several window sizes and
 * fields of view; the other checks that the outer points of the layout land inside the default
 * window.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Content.Arena;

namespace Content.Tests.Arena;

public class BoardPickingTests
{
    public static TheoryData<int, int, float> Views => new()
    {
        { 540, 960, ArenaCamera.FieldOfView },
        { 1080, 1920, 50f },
        { 720, 1280, 36f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_ray_through_a_tiles_screen_point_meets_the_board_plane_on_that_tile(int width, int height, float fieldOfView)
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(width, height);
        var camera = ArenaCamera.Build(new SceneObject("Camera"));
        camera.FieldOfView = fieldOfView;
        // Figures stand on the plane Y = 0, so picking intersects the ray with that plane and not
        // with any mesh.
        var board = new Engine.Plane(Vector3.UnitY, Vector3.Zero);

        for (var x = 0; x < 8; x++)
        {
            for (var y = 0; y < 8; y++)
            {
                // A point a quarter tile off the centre, so a neighbour's answer would show.
                var world = BoardFigure.TileCenter(x, y) + new Vector3(0.25f, 0f, -0.2f);
                var screen = camera.WorldToScreenPoint(world);
                var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
                Assert.True(board.Raycast(ray, out var distance));
                var hit = ray.GetPoint(distance);
                // Tiles are one unit wide and start at whole numbers, so flooring X and Z gives
                // the tile: a hit at (3.75, 5.3) is tile (3, 5).
                Assert.Equal((x, y), ((int)MathF.Floor(hit.X), (int)MathF.Floor(hit.Z)));
            }
        }
    }

    [Fact]
    public void The_whole_board_and_both_podiums_are_in_view_on_the_default_portrait_window()
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(540, 960);
        var camera = ArenaCamera.Build(new SceneObject("Camera"));
        // The board spans 0 to 8, here widened by a quarter tile; the last two points are 2.2 up
        // at the far hero and 0.7 beyond the near one.
        Vector3[] corners = [new(-0.25f, 0f, -0.25f), new(8.25f, 0f, -0.25f), new(-0.25f, 0f, 8.25f), new(8.25f, 0f, 8.25f),
            new(4f, 2.2f, 8f + BoardFigure.HeroDistance), new(4f, 0f, -BoardFigure.HeroDistance - 0.7f)];
        foreach (var corner in corners)
        {
            var screen = camera.WorldToScreenPoint(corner);
            Assert.InRange(screen.X, 0f, 540f);
            Assert.InRange(screen.Y, 0f, 960f);
        }
    }
}
