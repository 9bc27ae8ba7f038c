using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Activates when a champion of the instigator's own side (or, with <see cref="ShouldBeEnemy"/>, of the other side) dies.</summary>
public sealed class ChampionDiedTriggerSpecification : ModifierTriggerSpecification
{
    public bool ShouldBeEnemy { get; init; }

    /// <summary>A class or origin the dead champion must have; absent for any champion.</summary>
    public SynergyBase? ChampionType { get; init; }

    public static bool EvaluateTrigger(LogicalModifierComponent logicalModifier, ChampionComponent deadChampion) =>
        logicalModifier.Specification.StartTrigger is ChampionDiedTriggerSpecification trigger
        && (trigger.ChampionType is null || deadChampion.IsOfType(trigger.ChampionType))
        && logicalModifier.Instigator.AreEnemies(deadChampion) == trigger.ShouldBeEnemy;
}
