using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Raises the receiving champion's walking speed by a share of its base speed.</summary>
public sealed class SpeedModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Percent of the base speed added.</summary>
    public Fix SpeedGainPercentage { get; init; }

    /// <summary>Speed += base speed × (0.01 × gain).</summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        champion.Status.Speed += champion.BaseStatus.Speed * (Fix._0_01 * SpeedGainPercentage);
    }
}
