using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Raises the receiving champion's attack rate by a share of its base rate that grows with the instigator's level.</summary>
public sealed class AttackSpeedModifierSpecification : ModifierSpecificationBase, IModifierUpdate, IModifierInstigatorLevelBoost
{
    /// <summary>Percent of the base attack rate added at instigator level 1.</summary>
    public int AttackSpeedPercentageGain { get; init; }

    public Fix LevelPercentageGain { get; init; }

    /// <summary>Rate += base rate × (((level gain × (L - 1)) + gain) × 0.01), L being the instigator's level.</summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        var level = modifierComponent.Instigator.Level;
        var percentage = (LevelPercentageGain * (level - Fix.One)) + (Fix)AttackSpeedPercentageGain;
        champion.Status.AttackRatePerSecond += champion.BaseStatus.AttackRatePerSecond * (percentage * Fix._0_01);
    }
}
