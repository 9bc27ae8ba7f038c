using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Hits the receiving champion for a share of its own maximum health.</summary>
public sealed class InstantDamageModifier : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Percent of the receiver's current maximum health dealt.</summary>
    public Fix DamagePercentageOfMaxHealth { get; init; }

    /// <summary>Seconds before the hit lands.</summary>
    public Fix DamageDelay { get; init; } = Fix.Zero;

    /// <summary>Damage (0.01 × percentage) × maximum health, instigated by the modifier's instigator, without hit modifiers.</summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        var amount = (Fix._0_01 * DamagePercentageOfMaxHealth) * champion.Status.MaxHealth;
        systemData.DamageSystem.ApplyDamage(new Damage(modifierComponent.Instigator, champion, amount), null, DamageDelay);
    }
}
