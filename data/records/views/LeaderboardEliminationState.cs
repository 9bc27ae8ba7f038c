/*
 * Elimination stage of a leaderboard row; a row left unset is Alive.
 */
namespace Quenlark.Tessarine.Data;

public enum LeaderboardEliminationState
{
    Alive = 0,
    WillBeEliminated = 1,
    Eliminated = 2,
}
