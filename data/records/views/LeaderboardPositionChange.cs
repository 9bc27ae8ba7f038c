namespace Quenlark.Tessarine.Data;

/// <summary>How a leaderboard row moved with the round's results.</summary>
public enum LeaderboardPositionChange
{
    None = 0,
    MoveUp = 1,
    MoveDown = 2,
}
