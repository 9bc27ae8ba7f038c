using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Raises the receiving champion's attack by a share of its base attack on every tick it runs.</summary>
public sealed class AttackModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Percent of the base attack added.</summary>
    public int AttackPercentageGain { get; init; }

    /// <summary>Attack += base attack × (gain × 0.01).</summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        champion.Status.Attack += champion.BaseStatus.Attack * ((Fix)AttackPercentageGain * Fix._0_01);
    }
}
