using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Raises the share of its targets' defense that the receiving champion's hits ignore.</summary>
public sealed class DropEnemyDefenseModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Percentage points added to the defense drop.</summary>
    public Fix DropEnemyDefenseGainPercentage { get; init; }

    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        champion.Status.DropEnemyDefensePercentage += DropEnemyDefenseGainPercentage;
    }
}
