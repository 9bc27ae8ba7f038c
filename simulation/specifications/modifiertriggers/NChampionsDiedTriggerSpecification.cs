using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

/// <summary>Activates on the death that brings the instigator's team to exactly <see cref="NumberOfChampions"/> dead, unless it leaves the team empty.</summary>
public sealed class NChampionsDiedTriggerSpecification : ModifierTriggerSpecification
{
    public int NumberOfChampions { get; init; }

    /// <summary>Reads the team counters, which the game mode has already recounted for this death.</summary>
    public static bool EvaluateTrigger(LogicalModifierComponent logicalModifier, ChampionComponent deadChampion)
    {
        if (logicalModifier.Specification.StartTrigger is not NChampionsDiedTriggerSpecification trigger)
            return false;
        var team = logicalModifier.Instigator.Team;
        return team.IsTeamMember(deadChampion)
            && team.AliveChampionsCounter > 0
            && team.AliveChampionsCounter + trigger.NumberOfChampions == team.TotalChampionsCounter;
    }
}
