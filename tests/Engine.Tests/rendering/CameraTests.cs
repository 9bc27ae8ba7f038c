/*
 * Fixes the camera's conventions: where points land on the screen, which way the axes run, and how
 * cameras are found and ordered. An unrotated camera looks along +Z with +X to the right, and
 * screen coordinates start at the bottom left with Z as the distance from the camera. Tests that
 * set no display size rely on the headless default of 1080 by 1920, whose centre is (540, 960).
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(string tag = Camera.MainCameraTag)
    {
        var camera = new SceneObject("Camera") { Tag = tag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 10, -10);
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    [Fact]
    public void The_point_looked_at_lands_in_the_screen_centre_at_its_distance()
    {
        using var headless = new HeadlessEngine();
        var camera = MakeCamera();
        var screen = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(540f, screen.X, 2);
        Assert.Equal(960f, screen.Y, 2);
        // The camera stands at (0, 10, -10), so its distance to the origin is the root of 100 +
        // 100, about 14.14.
        Assert.Equal(MathF.Sqrt(200f), screen.Z, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_and_world_points_round_trip_and_rays_hit_them(bool orthographic)
    {
        using var headless = new HeadlessEngine();
        headless.Loop.Display.SetSize(540, 960);
        var camera = MakeCamera();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 40f;
        // The point lies on the plane y = 0, so the ray through its pixel must meet that plane at
        // this very point, in perspective and orthographic mode alike.
        var world = new Vector3(2f, 0f, 3f);
        var screen = camera.WorldToScreenPoint(world);
        Assert.True(Vector3.Distance(world, camera.ScreenToWorldPoint(screen)) < 1e-3f);

        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        Assert.True(new Engine.Plane(Vector3.UnitY, Vector3.Zero).Raycast(ray, out var enter));
        Assert.True(Vector3.Distance(world, ray.GetPoint(enter)) < 1e-3f);
    }

    [Fact]
    public void Right_of_the_camera_is_right_on_screen_and_up_is_up()
    {
        using var headless = new HeadlessEngine();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var right = camera.WorldToScreenPoint(new Vector3(1, 0, 5));
        var up = camera.WorldToScreenPoint(new Vector3(0, 1, 5));
        Assert.True(right.X > 540f);
        Assert.True(up.Y > 960f);
        var clip = Vector4.Transform(new Vector4(0, 0, 5, 1), camera.ViewMatrix * camera.ProjectionMatrix);
        // A visible point must have a clip depth within -1..1 after the divide.
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main_and_cameras_list_by_depth()
    {
        using var headless = new HeadlessEngine();
        // Created first and given depth 5, so creation order alone would list it ahead of the main
        // camera; the expected order can come only from depth.
        var ui = MakeCamera("Untagged");
        ui.Depth = 5;
        var main = MakeCamera();
        Assert.Same(main, Camera.Main);
        Assert.Equal([main, ui], Camera.AllCameras);
        // Disabling removes the camera from both lookups, and Main becomes null instead of falling
        // back to the untagged camera.
        main.Enabled = false;
        Assert.Null(Camera.Main);
        Assert.Equal([ui], Camera.AllCameras);
    }
}
