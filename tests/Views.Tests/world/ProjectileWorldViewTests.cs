/*
 * Tests how a pooled projectile view turns its body along its flight and what it forgets between
 * uses. Each test begins with OnRecycle and then feeds the view through Fly, which moves the view
 * and hands it one shared homing component with a new progression. Facing is read by rotating the
 * Z axis with the body's rotation. Since the view compares each update with the one before, the
 * order of Fly calls is part of every test.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.World;

namespace Views.Tests.World;

public sealed class ProjectileWorldViewTests : IDisposable
{
    private readonly HeadlessEngine _app = new();
    private readonly ProjectileComponent _homing = new() { Specification = new ProjectileSpecification { FollowTarget = true } };
    private ProjectileWorldView _view = null!;

    public ProjectileWorldViewTests()
    {
        var template = _app.Loop.Assets.RegisterTemplate("test/projectile", static root =>
        {
            var body = new SceneObject("Body");
            body.SetParent(root, keepWorldPlacement: false);
            var view = root.AddComponent<ProjectileWorldView>();
            view.ProjectileObject = body.Transform;
            // A triangle over the flight: 0 at the start, 1 halfway, 0 at the end, so progression
            // 0.25 gives 0.5. The key at -1 keeps the curve flat below zero.
            view.ProjectileArcCurve = AnimationCurve.Linear((-1f, 0f), (0f, 0f), (0.5f, 1f), (1f, 0f));
            view.TrailRenderer = [body.AddComponent<TrailRenderer>()];
        });
        _app.Do(() => _view = SceneObject.Instantiate(template).GetComponent<ProjectileWorldView>()!);
    }

    public void Dispose() => _app.Dispose();

    private void Fly(float x, float z, double progression)
    {
        // Converts to fixed point with 16 fractional bits, truncating: 0.5 becomes raw 32768 and
        // 0.1 becomes 6553.
        _homing.TrajectoryProgression = Fix.FromRaw((int)(progression * 65536));
        _app.Do(() =>
        {
            // The position is set before the update, because the view derives its motion from
            // where it stands when OnUpdate runs.
            _view.Transform.Position = new Vector3(x, 0f, z);
            _view.OnUpdate(_homing);
        });
    }

    [Fact]
    public void A_homing_projectile_faces_along_its_motion_and_keeps_its_facing_when_it_did_not_move()
    {
        _app.Do(_view.OnRecycle);
        // The first update is at the origin, so there is no motion to face along and the rotation
        // must stay at identity.
        Fly(0f, 0f, 0.0);
        Assert.Equal(Quaternion.Identity, _view.ProjectileObject.Rotation);

        Fly(0f, 0f, 0.1);
        Fly(0f, 1f, 0.2);
        var forward = Vector3.Transform(Vector3.UnitZ, _view.ProjectileObject.Rotation);
        Assert.Equal(0f, forward.X, 4);
        // The move from (0, 0) to (0, 1) runs along Z. The 0.95 bound leaves room for a slight
        // tilt, while X above must be zero to four decimals.
        Assert.True(forward.Z > 0.95f, $"facing {forward}");
    }

    [Fact]
    public void Recycling_forgets_the_last_flight_so_the_first_facing_comes_from_the_origin()
    {
        _app.Do(_view.OnRecycle);
        Fly(5f, 5f, 0.1);
        Fly(6f, 5f, 0.2);
        _app.Do(_view.OnRelease);
        Assert.False(_view.TrailRenderer[0].Enabled);

        _app.Do(_view.OnRecycle);
        Assert.True(_view.TrailRenderer[0].Enabled);
        // Measured from the origin, the motion is (0, -2) and the facing is straight down negative
        // Z. Had the last position (6, 5) survived, the motion would be (-6, -7) and Z only about
        // -0.76.
        Fly(0f, -2f, 0.1);
        var forward = Vector3.Transform(Vector3.UnitZ, _view.ProjectileObject.Rotation);
        Assert.Equal(-1f, forward.Z, 4);
    }

    [Fact]
    public void An_unchanged_progression_leaves_the_projectile_untouched()
    {
        _app.Do(_view.OnRecycle);
        Fly(0f, 0f, 0.5);
        // The view moves one unit along Z but progression stays at 0.5, so the body's local
        // position must not change.
        Fly(0f, 1f, 0.5);
        // Y is blanked here so that X and Z can be compared exactly, and is then checked by itself
        // with a tolerance.
        Assert.Equal(Vector3.Zero, _view.ProjectileObject.LocalPosition with { Y = 0f });
        Assert.Equal(0f, _view.ProjectileObject.LocalPosition.Y, 4);
    }
}
