using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Stretches or shortens the receiving champion's wait for its next attack after each attack.</summary>
public sealed class AttackCooldownModifierSpecification : ModifierSpecificationBase, IModifierAfterAttack
{
    /// <summary>Percent of the remaining cooldown added; negative values shorten the wait.</summary>
    public Fix CooldownGainPercentage { get; init; }

    /// <summary>Remaining cooldown += (remaining cooldown × gain) × 0.01.</summary>
    public void OnAfterAttack(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        champion.RemainingAttackCooldownInSeconds += (champion.RemainingAttackCooldownInSeconds * CooldownGainPercentage) * Fix._0_01;
    }
}
