using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// Raises the receiving champion's maximum health by a share of its base maximum that grows with the
/// instigator's level. Health itself is not raised.
/// </summary>
public sealed class MaxHealthModifierSpecification : ModifierSpecificationBase, IModifierUpdate, IModifierInstigatorLevelBoost
{
    /// <summary>Percent of the base maximum health added at instigator level 1.</summary>
    public int MaxHealthPercentageGain { get; init; }

    public Fix LevelPercentageGain { get; init; }

    /// <summary>Maximum += base maximum × (((level gain × (L - 1)) + gain) × 0.01), L being the instigator's level.</summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        var level = modifierComponent.Instigator.Level;
        var percentage = (LevelPercentageGain * (level - Fix.One)) + (Fix)MaxHealthPercentageGain;
        champion.Status.MaxHealth += champion.BaseStatus.MaxHealth * (percentage * Fix._0_01);
    }
}
