/*
 * Reports the standings in two situations, after a round and at matchmaking, plus a matchmaking
 * failure. Both leaderboard events take the rows as displayed and derive positions from their
 * order, so the caller must pass them already sorted. Opponents' heroes come from their stored
 * battles through StoredArmy. The two events use the battle counter differently: after a round it
 * has moved on and is lowered by 1, at matchmaking it is used as it is.
 */
using System.Globalization;
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The standings' events: round-info/leaderboard after a round, matchmaking/leaderboard and matchmaking/fail.</summary>
public static class LeaderboardEvents
{
    /// <summary>The 1-based row of the current player, or 0 when it has none.</summary>
    public static int PlayerPosition(IReadOnlyList<LeaderboardPlayerData> rows) =>
        Position(rows, row => row.Player?.IsCurrentPlayer == true);

    /// <summary>The 1-based row of <paramref name="opponentId"/>, or 0 when it has none.</summary>
    public static int OpponentPosition(IReadOnlyList<LeaderboardPlayerData> rows, string? opponentId) =>
        Position(rows, row => row.Player is { IsCurrentPlayer: false } player && player.Id == opponentId);

    /// <summary>
    /// The opponent's army of round <paramref name="battle"/>, lowered to the last stored round when it has fewer; none
    /// for an opponent without stored battles (its statistics are then left out rather than failing the screen).
    /// </summary>
    public static ArmyData? StoredArmy(TournamentOpponentData opponent, int battle)
    {
        var battles = opponent.Battles;
        if (battles is null || battles.Count == 0) return null;
        // With 3 stored battles, round 5 is lowered to 3 while round 2 stays 2. The search then
        // goes by the battle's own number, not its list index, so a number that is not stored
        // gives null.
        var number = Math.Min(battle, battles.Count);
        return battles.Find(b => b.NumberOfCurrentBattle == number)?.Army;
    }

    public static void AddRoundLeaderboard(IEventFactory eventFactory, PlayerUserData player, IReadOnlyList<LeaderboardPlayerData> rows)
    {
        var hero = player.Army.Hero;
        // A player without a hero counts as eliminated, like one whose hero has no health left.
        var eliminated = hero is null || hero.HealthRatio <= 0;
        var tournament = player.CurrentTournament;
        var battle = tournament?.NumberOfCurrentBattle ?? 0;
        // An elimination battle of 0 marks an opponent still in the tournament. Five such
        // opponents give 6 players left while the player survives and 5 once eliminated.
        var data = new LeaderboardData
        {
            PlayersLeft = (tournament?.Opponents?.Count(o => o.NumberOfEliminationBattle == 0) ?? 0) + (eliminated ? 0 : 1),
        };
        // Without a next opponent, NextOpponent stays unset and the event is still sent.
        if (tournament?.CurrentOpponent is { } next)
        {
            // The opponent's state after the finished round is wanted: with the counter at 4, the
            // army of round 3 is looked up.
            var army = StoredArmy(next, battle - 1);
            data.NextOpponent = new LeaderboardOpponentInfo
            {
                PlayerId = next.Id,
                PlayerName = next.User?.Name,
                Position = OpponentPosition(rows, next.Id),
                PlayerHeroStatistics = army?.Hero is { } nextHero
                    ? new PlayerHeroStatistics { HeroId = nextHero.Id, Level = nextHero.Level, HealthPercentage = nextHero.HealthPercentage }
                    : null,
            };
        }
        // P2 is null while the player is still in. P5 is the finished round, so a counter of 4
        // sends "3".
        eventFactory.CreateEvent("round-info", "leaderboard", true)
            .SetP1(hero?.Id)
            .SetP2(eliminated ? "eliminated" : null)
            .SetP3(PlayerPosition(rows))
            .SetP4(player.NumberOfTournamentsPlayed)
            .SetP5((battle - 1).ToString(CultureInfo.InvariantCulture))
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(data))
            .Add();
    }

    public static void AddMatchmakingLeaderboard(IEventFactory eventFactory, PlayerUserData player, IReadOnlyList<LeaderboardPlayerData> rows)
    {
        var hero = player.Army.Hero;
        var tournament = player.CurrentTournament;
        var battle = tournament?.NumberOfCurrentBattle ?? 0;
        var opponents = new List<MatchmakingOpponentInfo>();
        // Without a tournament the loop runs over nothing and the event goes out with an empty
        // opponent list.
        foreach (var opponent in tournament?.Opponents ?? [])
        {
            // An opponent without a stored army is still listed, only with null hero statistics.
            var opponentHero = StoredArmy(opponent, battle)?.Hero;
            // FirstOpponent is true for the very object that is the tournament's current opponent
            // and null for the others, never false. The hero statistics carry no health here,
            // unlike those of the round event.
            opponents.Add(new MatchmakingOpponentInfo
            {
                PlayerId = opponent.Id,
                PlayerName = opponent.User?.Name,
                Position = OpponentPosition(rows, opponent.Id),
                PlayerTournamentNumber = opponent.NumberOfTournamentsPlayed,
                PlayerHeroStatistics = opponentHero is null ? null : new PlayerHeroStatistics { HeroId = opponentHero.Id, Level = opponentHero.Level },
                FirstOpponent = ReferenceEquals(opponent, tournament?.CurrentOpponent) ? true : null,
            });
        }
        eventFactory.CreateEvent("matchmaking", "leaderboard", true)
            .SetP1(hero?.Id)
            .SetP3(hero?.Level ?? 0)
            .SetP4(player.NumberOfTournamentsPlayed)
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(new MatchmakingData { Position = PlayerPosition(rows), Opponents = opponents }))
            .Add();
    }

    /// <summary>matchmaking/fail with the exception's messages, their signed addresses cut; nothing for no exception.</summary>
    public static void AddMatchmakingFailed(IEventFactory eventFactory, Exception? exception)
    {
        if (exception is null) return;
        // P1 is the type name of the exception passed in, not of an inner one.
        eventFactory.CreateEvent("matchmaking", "fail", true)
            .SetP1(exception.GetType().Name)
            .SetCustomData(AnalyticsTracker.Serializer.Serialize(MatchmakingFailureMapper.GetFailedData(exception)))
            .Add();
    }

    /// <summary>
    /// Returns at the first matching row. Positions start at 1, which leaves 0 free to mean that no
    /// row matched.
    /// </summary>
    private static int Position(IReadOnlyList<LeaderboardPlayerData> rows, Func<LeaderboardPlayerData, bool> isRow)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (isRow(rows[i])) return i + 1;
        }
        return 0;
    }
}
