/*
 * Holds just the projectile that hit, hashed by reference and cleared on reset; the target is not
 * stored as a separate field.
 */
using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A projectile hit its target.</summary>
public sealed class ProjectileHitEventComponent : DataComponent, IEcsOneFrame
{
    public ProjectileComponent Projectile = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Projectile)
            .Value;

    protected override void OnReset()
    {
        Projectile = null!;
    }
}
