/*
 * Extends a tournament participant with what its leaderboard row shows: synergies, previous
 * position and movement, and its battle and elimination state. Nothing is computed here, so the
 * builder must keep the values consistent.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>One leaderboard row.</summary>
public sealed class LeaderboardPlayerViewData : TournamentPlayerViewData
{
    public List<SynergyViewConfig>? SynergyViewConfigs { get; set; }

    public int PreviousPosition { get; set; }

    public LeaderboardPositionChange PositionChange { get; set; }

    public bool IsCurrentOpponent { get; set; }

    public bool IsWinner { get; set; }

    public bool DepleteHealth { get; set; }

    public bool WillBecomePositionOfCurrentPlayer { get; set; }

    public LeaderboardEliminationState EliminationState { get; set; }
}
