using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Comparers;

/// <summary>
/// The leaderboard order, first rule that decides: nulls last; alive before eliminated; of two eliminated the
/// later elimination first (equal numbers tie); of two alive the higher hero health ratio first (not-a-number
/// lowest); on equal health the current player first or last as set, else a tie.
/// </summary>
public class LeaderboardPlayerComparer : IComparer<LeaderboardPlayerData>
{
    private readonly bool _sortCurrentPlayerOnTop;

    public LeaderboardPlayerComparer(bool sortCurrentPlayerOnTop) => _sortCurrentPlayerOnTop = sortCurrentPlayerOnTop;

    public int Compare(LeaderboardPlayerData? player1, LeaderboardPlayerData? player2)
    {
        if (player1 is null) return 1;
        if (player2 is null) return -1;
        if (player1.IsEliminated != player2.IsEliminated) return player1.IsEliminated ? 1 : -1;
        if (player1.IsEliminated)
            return player2.NumberOfEliminationBattle.CompareTo(player1.NumberOfEliminationBattle);

        int byHealth = HealthRatio(player2).CompareTo(HealthRatio(player1));
        if (byHealth != 0) return byHealth;
        if (IsCurrentPlayer(player1)) return _sortCurrentPlayerOnTop ? -1 : 1;
        if (IsCurrentPlayer(player2)) return _sortCurrentPlayerOnTop ? 1 : -1;
        return 0;
    }

    /// <summary>The health the row is ranked by.</summary>
    protected virtual float HealthRatio(LeaderboardPlayerData row) => Hero(row).HealthRatio;

    protected static HeroData Hero(LeaderboardPlayerData row) =>
        row.Player?.Army?.Hero ?? throw new InvalidOperationException("A leaderboard row's army has no hero");

    private static bool IsCurrentPlayer(LeaderboardPlayerData row) => row.Player?.IsCurrentPlayer == true;
}
