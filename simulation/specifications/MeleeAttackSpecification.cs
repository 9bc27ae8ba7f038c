using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>One hit on the instigator's target enemy with the instigator's attack damage, at once.</summary>
public sealed class MeleeAttackSpecification : AttackSpecification
{
    /// <summary>Requires a champion or hero; a missing target enemy fails in the damage pipeline.</summary>
    public override void OnAttack(ModifierActorDataComponent instigator, EntityFactory entityFactory, SimulationSystemData systemsData)
    {
        if (instigator is not IAttackActor attacker)
            throw new NotSupportedException();
        var damage = new Damage(instigator, instigator.TargetEnemy!, attacker.AttackDamage);
        systemsData.DamageSystem.ApplyDamage(damage, HitModifiers, Fix.Zero);
    }
}
