using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Activates when half of the instigator's team (or, with <see cref="ShouldBeEnemy"/>, of the other team) has died.</summary>
public sealed class HalfTeamDiedTriggerSpecification : ModifierTriggerSpecification
{
    public bool ShouldBeEnemy { get; init; }

    public static bool EvaluateTrigger(LogicalModifierComponent logicalModifier, TeamComponent team) =>
        logicalModifier.Specification.StartTrigger is HalfTeamDiedTriggerSpecification trigger
        && team.IsTeamMember(logicalModifier.Instigator) != trigger.ShouldBeEnemy;
}
