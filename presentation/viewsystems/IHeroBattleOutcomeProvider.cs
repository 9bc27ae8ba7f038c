using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>Whether the battle's loser is out of the tournament; the battle screen answers it while it is shown.</summary>
public interface IHeroBattleOutcomeProvider
{
    /// <summary>True when this battle's hero damage reaches the losing hero's remaining health.</summary>
    bool IsLoserEliminated(TeamComponent winnerTeam);
}
