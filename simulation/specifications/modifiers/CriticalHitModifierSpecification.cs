/*
 * Adds a flat gain to the champion's current status on each update, with no cap applied here.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Raises the receiving champion's critical-hit chance.</summary>
public sealed class CriticalHitModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Percentage points added to the chance.</summary>
    public Fix ChancePercentageGain { get; init; }

    /// <summary>
    /// The gain is in points, not a share of the chance: 20 with a gain of 15 becomes 35. A
    /// receiver that is not a champion fails the cast.
    /// </summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        champion.Status.CriticalHitChancePercentage += ChancePercentageGain;
    }
}
