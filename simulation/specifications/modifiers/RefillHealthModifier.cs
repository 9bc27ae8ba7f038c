using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Gives the receiving champion back a share of its maximum health, raising no event.</summary>
public sealed class RefillHealthModifier : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Percent of the current maximum health given back per update.</summary>
    public int RefillPercentage { get; init; }

    /// <summary>
    /// Health = clamp(health + (maximum × (percentage × 0.01)), 0, maximum). A dead receiver is left
    /// dead: its death has been signalled and counted, and a refill in the tick before its modifiers
    /// are removed must not bring it back (nor undo the end of a battle).
    /// </summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        if (champion.IsDead())
            return;
        var maxHealth = champion.Status.MaxHealth;
        champion.Health = FixMath.Clamp(champion.Health + (maxHealth * ((Fix)RefillPercentage * Fix._0_01)), Fix.Zero, maxHealth);
    }
}
