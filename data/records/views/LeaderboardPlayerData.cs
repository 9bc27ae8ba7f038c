using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Data;

/// <summary>One row of the tournament leaderboard.</summary>
public sealed class LeaderboardPlayerData
{
    public TournamentPlayerData? Player { get; set; }

    public HeroCatalogEntry? HeroCatalogEntry { get; set; }

    /// <summary>The participant's active synergies.</summary>
    public List<SynergyCatalogEntry>? SynergyCatalogEntries { get; set; }

    /// <summary>The row's index in the order before this round's results.</summary>
    public int PreviousPosition { get; set; }

    public LeaderboardPositionChange PositionChange { get; set; }

    public bool IsCurrentOpponent { get; set; }

    public bool IsPreviousOpponent { get; set; }

    /// <summary>The row animates a health loss this round.</summary>
    public bool DepleteHealth { get; set; }

    /// <summary>The participant won its last battle and is not eliminated.</summary>
    public bool IsWinner { get; set; }

    /// <summary>The battle in which the participant was eliminated; 0 while alive.</summary>
    public int NumberOfEliminationBattle { get; set; }

    /// <summary>The player's row moves to this row's previous position.</summary>
    public bool WillBecomePositionOfCurrentPlayer { get; set; }

    public LeaderboardEliminationState EliminationState { get; set; }

    /// <summary>Only <see cref="LeaderboardEliminationState.Eliminated"/> counts, not one about to be.</summary>
    public bool IsEliminated => EliminationState == LeaderboardEliminationState.Eliminated;
}
