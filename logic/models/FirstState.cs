/*
 * Gives each possible opening screen an explicit number, independent of declaration order.
 */
namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The screen that follows start-up.</summary>
public enum FirstState
{
    /// <summary>
    /// Zero, so also the enum's default value.
    /// </summary>
    HeroSelection = 0,
    Home = 1,
    Tournament = 2,
    Battle = 3,
    TournamentLeaderboard = 4,
    BattleReward = 5,
    Chest = 6,
    TournamentReward = 7,
    ReplayViewer = 8,
}
