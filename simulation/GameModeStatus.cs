using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation;

/// <summary>The winning and losing team as the game mode last saw them; absent until its first update.</summary>
public sealed class GameModeStatus
{
    public TeamComponent? WinningTeam { get; set; }

    public TeamComponent? LosingTeam { get; set; }

    /// <summary>The losing team's health has reached 0.</summary>
    public bool BattleEnded => LosingTeam is not null && LosingTeam.CurrentHealth <= Fix.Zero;
}
