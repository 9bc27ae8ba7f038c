/*
 * Checks how trails collect and drop points as their object moves, and how trails and lines become
 * camera-facing strips. BuildStrip takes a viewing position and returns matching Left, Right and
 * Colors entries for the points.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Tests.Rendering3D;

public class TrailRendererTests
{
    [Fact]
    public void A_trail_notes_its_path_forgets_old_points_and_clears()
    {
        using var app = new HeadlessEngine(fixedDeltaTime: 0.05f);
        TrailRenderer trail = null!;
        app.Do(() =>
        {
            trail = new SceneObject("Bolt").AddComponent<TrailRenderer>();
            trail.Lifetime = 0.2f;
        });
        for (var i = 0; i < 10; i++) app.Do(() => trail.Transform.Position += Vector3.UnitX).RunFrames(1);
        // At 0.05 seconds a frame, a lifetime of 0.2 spans four frames. The point right at the age
        // limit may or may not have gone, hence 4 or 5.
        Assert.InRange(trail.PositionCount, 4, 5);

        var strip = trail.BuildStrip(new Vector3(0f, 10f, 0f));
        // The object stands on its newest note, so that note is not drawn twice.
        Assert.Equal(trail.PositionCount, strip.Count);
        // The strip is 0.2 wide at its first point and narrows to nothing, fully transparent, at
        // its last.
        Assert.Equal(0.2f, Vector3.Distance(strip.Left[0], strip.Right[0]), 4);
        Assert.Equal(0f, Vector3.Distance(strip.Left[^1], strip.Right[^1]), 4);
        Assert.Equal(0f, strip.Colors[^1].A, 4);

        // Five still frames last 0.25 seconds, longer than the lifetime, so just one point is
        // left.
        app.RunFrames(5);
        Assert.Equal(1, trail.PositionCount);
        app.Do(trail.Clear);
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public void A_still_object_adds_no_points_and_a_full_ring_drops_the_oldest()
    {
        using var app = new HeadlessEngine();
        TrailRenderer trail = null!;
        app.Do(() =>
        {
            trail = new SceneObject("Bolt").AddComponent<TrailRenderer>();
            // A lifetime this long rules out ageing, so only Capacity can limit the count below.
            trail.Lifetime = 100f;
            trail.Capacity = 4;
        }).RunFrames(5);
        Assert.Equal(1, trail.PositionCount);
        for (var i = 0; i < 10; i++) app.Do(() => trail.Transform.Position += Vector3.UnitX).RunFrames(1);
        Assert.Equal(4, trail.PositionCount);
    }

    [Fact]
    public void A_line_faces_the_camera_along_its_points()
    {
        using var app = new HeadlessEngine();
        var line = new SceneObject("Synergy").AddComponent<LineRenderer>();
        line.PositionCount = 3;
        line.SetPosition(1, new Vector3(1f, 0f, 0f));
        line.SetPosition(2, new Vector3(2f, 0f, 0f));
        line.StartWidth = line.EndWidth = 0.5f;

        var strip = line.BuildStrip(new Vector3(1f, 10f, 0f));
        Assert.Equal(3, strip.Count);
        var across = strip.Right[1] - strip.Left[1];
        Assert.Equal(0.5f, across.Length(), 4);
        // The line runs along X and is seen from above on Y, so its width must lie along Z.
        Assert.Equal(0f, across.X, 4);
        // PositionCount is 3, so valid indexes end at 2.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(3, Vector3.Zero));
    }
}
