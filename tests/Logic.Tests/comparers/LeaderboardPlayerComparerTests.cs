/*
 * Pins the order of leaderboard rows for two comparers, one ranking by current health and one by
 * the health before the last battle. Row builds the smallest player that both can read, and the
 * table compares pairs of them. A negative result places the first row higher.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Comparers;

namespace Logic.Tests.Comparers;

public sealed class LeaderboardPlayerComparerTests
{
    /// <summary>
    /// Health is a share of a maximum of 100, so a ratio of 0.3 means 30 points. Rows are alive
    /// unless stated otherwise.
    /// </summary>
    private static LeaderboardPlayerData Row(float ratio, bool eliminated = false, int eliminatedIn = 0, bool current = false, float lost = 0f) => new()
    {
        Player = new TournamentPlayerData
        {
            IsCurrentPlayer = current,
            Army = new ArmyData { Hero = new HeroData { HealthRatio = ratio, MaxHealth = 100f, HealthLostInLastBattle = lost } },
        },
        EliminationState = eliminated ? LeaderboardEliminationState.Eliminated : LeaderboardEliminationState.Alive,
        NumberOfEliminationBattle = eliminatedIn,
    };

    /// <summary>
    /// Null rows go last, and the living precede the eliminated. Among the eliminated, the later
    /// battle ranks higher, and equal battles tie even for the current player. Among the living,
    /// more health wins and NaN loses to 0.1. The flag only decides equal health, putting the
    /// current player above or below.
    /// </summary>
    public static TheoryData<LeaderboardPlayerData?, LeaderboardPlayerData?, bool, int> Cases => new()
    {
        { null, Row(1f), true, 1 },
        { Row(1f), null, true, -1 },
        { Row(0.2f), Row(0f, eliminated: true, eliminatedIn: 5), true, -1 },
        { Row(0f, eliminated: true, eliminatedIn: 2), Row(0f, eliminated: true, eliminatedIn: 4), true, 1 },
        { Row(0f, eliminated: true, eliminatedIn: 3), Row(0f, eliminated: true, eliminatedIn: 3, current: true), true, 0 },
        { Row(0.5f), Row(0.6f), true, 1 },
        { Row(float.NaN), Row(0.1f), true, 1 },
        { Row(0.5f, current: true), Row(0.5f), true, -1 },
        { Row(0.5f, current: true), Row(0.5f), false, 1 },
        { Row(0.5f), Row(0.5f, current: true), true, 1 },
        { Row(0.5f), Row(0.5f), true, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Ranks_rows_by_elimination_then_health_then_the_current_player(
        LeaderboardPlayerData? player1, LeaderboardPlayerData? player2, bool currentOnTop, int expected) =>
        Assert.Equal(expected, Math.Sign(new LeaderboardPlayerComparer(currentOnTop).Compare(player1, player2)));

    [Fact]
    public void The_previous_position_order_ranks_by_the_health_before_the_last_battle()
    {
        // Before the battle this row had 30 + 50 = 80 points against 60, so the two comparers must
        // disagree.
        var wasHealthier = Row(0.3f, lost: 50f);
        var isHealthier = Row(0.6f);

        Assert.True(new LeaderboardPlayerComparer(true).Compare(wasHealthier, isHealthier) > 0);
        Assert.True(new LeaderboardPlayerPreviousPositionComparer(true).Compare(wasHealthier, isHealthier) < 0);
    }
}
