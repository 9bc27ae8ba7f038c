using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>
/// Launches a projectile at the instigator's target enemy from where the instigator stands (a hero's
/// weapon point); its damage is the attack damage at launch, delivered by the projectile system.
/// </summary>
public sealed class RangeAttackSpecification : AttackSpecification
{
    public ProjectileSpecification ProjectileSpecification { get; init; } = null!;

    /// <summary>Requires a champion or hero with a target enemy.</summary>
    public override void OnAttack(ModifierActorDataComponent instigator, EntityFactory entityFactory, SimulationSystemData systemsData)
    {
        if (instigator is not IAttackActor attacker)
            throw new NotSupportedException();
        var target = instigator.TargetEnemy
            ?? throw new InvalidOperationException("A range attack needs a target enemy to launch its projectile at");
        entityFactory.CreateProjectile(attacker.AttackDamage, attacker.Position, instigator, target, ProjectileSpecification, HitModifiers);
    }
}
