/*
 * Checks that the camera's projection maths agrees with itself across several screen sizes and
 * fields of view. World points go to the screen and back, picking rays must pass through them, and
 * the matrices used for drawing must land on the same pixel as the picking functions. Each test
 * sets the display size before projecting, because pixel positions depend on it.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.Tests.Rendering;

public class CameraProjectionTests
{
    public static TheoryData<int, int, float> Views => new()
    {
        { 540, 960, 60f },
        { 1080, 1920, 35f },
        { 960, 540, 75f },
        { 333, 777, 20f },
    };

    private static Camera ArenaCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0.5f, 9f, -7f);
        // A positive turn about X tips the +Z view direction downwards. From height 9 at 50
        // degrees the centre line meets the ground 9 / tan 50 = 7.55 further on, near z = 0.55.
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 50f * Mathf.Deg2Rad);
        return camera;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void World_points_round_trip_through_the_screen_and_their_rays_at_any_size_and_field_of_view(int width, int height, float fieldOfView)
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(width, height);
        var camera = ArenaCamera();
        camera.FieldOfView = fieldOfView;

        // Points need not be on screen to round trip: (3.5, 0, 3.5) lies about 13.6 deep and 3 to
        // the side, outside the 20 degree view.
        foreach (var world in (Vector3[])[new(0f, 0f, 0f), new(3.5f, 0f, 3.5f), new(-3f, 1f, -2f), new(1f, 2.5f, 6f)])
        {
            var screen = camera.WorldToScreenPoint(world);
            Assert.True(screen.Z > 0f);
            Assert.True(Vector3.Distance(world, camera.ScreenToWorldPoint(screen)) < 1e-3f, $"{world} came back as {camera.ScreenToWorldPoint(screen)}");

            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            // Projecting the offset onto the direction gives the distance to the nearest point of
            // the ray, which holds only for a direction of unit length.
            var along = Vector3.Dot(world - ray.Origin, ray.Direction);
            Assert.True(Vector3.Distance(world, ray.GetPoint(along)) < 1e-3f);
        }
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void The_drawing_matrices_put_a_point_on_the_pixel_the_picking_maths_gives(int width, int height, float fieldOfView)
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(width, height);
        var camera = ArenaCamera();
        camera.FieldOfView = fieldOfView;
        var world = new Vector3(2f, 0.5f, 1f);

        // Vectors are rows here, so the view matrix comes first in the product.
        var clip = Vector4.Transform(new Vector4(world, 1f), camera.ViewMatrix * camera.ProjectionMatrix);
        // Maps -1..1 to 0..size after the divide by W; Y is not flipped because screen Y grows
        // upwards.
        var pixel = new Vector2((clip.X / clip.W + 1f) / 2f * width, (clip.Y / clip.W + 1f) / 2f * height);

        var screen = camera.WorldToScreenPoint(world);
        Assert.Equal(screen.X, pixel.X, 1);
        Assert.Equal(screen.Y, pixel.Y, 1);
    }

    [Fact]
    public void Widening_the_field_of_view_at_run_time_pulls_points_towards_the_centre()
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(540, 960);
        var camera = ArenaCamera();
        var corner = new Vector3(3.5f, 0f, 3.5f);
        var narrow = camera.WorldToScreenPoint(corner);
        camera.FieldOfView = 90f;
        var wide = camera.WorldToScreenPoint(corner);
        // 270 is the middle of the 540 pixel width. Depth does not depend on the field of view, so
        // Z must stay the same.
        Assert.True(MathF.Abs(wide.X - 270f) < MathF.Abs(narrow.X - 270f));
        Assert.Equal(narrow.Z, wide.Z, 4);
    }
}
