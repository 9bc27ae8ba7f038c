using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Comparers;

/// <summary>The leaderboard order before the round's results: ranks alive rows by the health before the last battle.</summary>
public sealed class LeaderboardPlayerPreviousPositionComparer(bool sortCurrentPlayerOnTop) : LeaderboardPlayerComparer(sortCurrentPlayerOnTop)
{
    protected override float HealthRatio(LeaderboardPlayerData row) => Hero(row).PreviousHealthRatio;
}
