/*
 * Moves a projectile's visible part relative to the view's own transform and handles its pooled
 * life. OnRecycle must come before each new flight, as it clears the progress and position that
 * OnUpdate compares against. OnUpdate then sets the arc height and the facing whenever the
 * progress changes. PlayDelayedDestruction plays the disappearance and reports through its
 * callback, and OnRelease silences the trails for the time in the pool.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views.World;

/// <summary>
/// A pooled projectile. The view systems place the view itself; it lifts its visible part along the arc by the
/// trajectory's progress and faces it along its motion.
/// </summary>
public sealed class ProjectileWorldView : Component, IPoolable, IViewDelayedDestruction
{
    /// <summary>
    /// Minus one differs from a progress of 0, so the first update of a flight at 0 is not taken
    /// for a repeat and skipped.
    /// </summary>
    private static readonly Fix NotStarted = -Fix.One;

    private Fix _previousTrajectoryProgression = NotStarted;
    private Vector3 _previousEntityPosition;
    private Action<Component>? _destructionDelegate;

    /// <summary>Height offset by trajectory progression.</summary>
    public AnimationCurve ProjectileArcCurve { get; set; } = AnimationCurve.Constant(0f);

    public Transform ProjectileObject { get; set; } = null!;

    public TimelineDirector? DisappearDirector { get; set; }

    public TimelineDirector? HitDirector { get; set; }

    public TrailRenderer[] TrailRenderer { get; set; } = [];

    public void OnUpdate(ProjectileComponent projectileComponent)
    {
        ArgumentNullException.ThrowIfNull(projectileComponent);
        var progression = projectileComponent.TrajectoryProgression;
        // Raw values are compared for exact equality: a frame without a new simulation step
        // changes nothing and keeps the stored position for the next real motion.
        if (progression.Raw == _previousTrajectoryProgression.Raw) return;
        // Without FollowTarget the part rests at the curve's starting height, and neither its
        // facing nor the stored progress and position change.
        if (!projectileComponent.Specification.FollowTarget)
        {
            ProjectileObject.LocalPosition = Vector3.UnitY * ProjectileArcCurve.Evaluate(0f);
            return;
        }
        // The height is read at the stored progress, one change behind: if progress goes from 0.25
        // to 0.5, this update uses the height at 0.25.
        ProjectileObject.LocalPosition = Vector3.UnitY * ProjectileArcCurve.Evaluate(_previousTrajectoryProgression.AsFloatUnsafe);
        // Read after the height is set, so the motion includes the arc and the part pitches up and
        // down with it.
        var position = ProjectileObject.Position;
        var motion = position - _previousEntityPosition;
        // Without motion there is no direction to face: the last facing stays.
        if (motion.LengthSquared() > 1e-12f) ProjectileObject.Rotation = Facing.Along(Vector3.Normalize(motion));
        _previousTrajectoryProgression = progression;
        _previousEntityPosition = position;
    }

    public void OnHit() => HitDirector?.PlayFromStart(rebuildGraph: false);

    /// <summary>A fresh flight: the facing of a previous use is forgotten along with its progress.</summary>
    public void OnRecycle()
    {
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
        ProjectileObject.LocalPosition = Vector3.Zero;
        _previousTrajectoryProgression = NotStarted;
        _previousEntityPosition = Vector3.Zero;
        foreach (var trail in TrailRenderer) trail.Enabled = true;
    }

    public void OnRelease()
    {
        foreach (var trail in TrailRenderer)
        {
            // Old points are dropped here so that the next flight does not begin with this one's
            // streak; OnRecycle turns the trails on again.
            trail.Clear();
            trail.Enabled = false;
        }
    }

    public void PlayDelayedDestruction(Action<Component>? callback)
    {
        if (DisappearDirector is not { } director)
        {
            // With nothing to play, the callback runs at once, before this method returns.
            callback?.Invoke(this);
            return;
        }
        _destructionDelegate = callback;
        director.Transform.Position = Transform.Position;
        director.StopAndReset();
        director.Play();
        // Removing before adding keeps a single subscription when this is called again before the
        // timeline stops; the later callback replaces the earlier one.
        director.Stopped -= OnDisappearDirectorPlayed;
        director.Stopped += OnDisappearDirectorPlayed;
    }

    private void OnDisappearDirectorPlayed(TimelineDirector director)
    {
        director.Stopped -= OnDisappearDirectorPlayed;
        var callback = _destructionDelegate;
        // Cleared before the call, so a callback that starts another destruction on this view does
        // not have its new delegate erased.
        _destructionDelegate = null;
        callback?.Invoke(this);
    }
}
