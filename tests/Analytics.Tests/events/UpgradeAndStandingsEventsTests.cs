/*
 * Checks the events for paid upgrades, finished tournaments and leaderboards, mostly through the
 * JSON object each event carries in its data field. The tests fill the bed's player and its
 * current tournament by hand, send inside _bed.Do and then compare the captured values with sums
 * and positions worked out from that setup. The player's state matters as much as the arguments:
 * tournament number, round, battles, chosen rewards and opponents are all taken from it, so it has
 * to be complete before the send.
 */
using System.Text.Json;
using Analytics.Tests.Support;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace Analytics.Tests.Events;

[Collection(SerialCollections.NativeLayer)]
public sealed class UpgradeAndStandingsEventsTests : IDisposable
{
    private readonly AnalyticsBed _bed = new(gridJson: AnalyticsBed.AllGroupsGridJson);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_champion_upgrade_sends_the_upgrade_then_both_payments_as_negative_amounts()
    {
        _bed.Player.NumberOfTournamentsPlayed = 2;
        _bed.Player.CurrentTournament = Players.Tournament();

        // The payment reads as coins spent, coins left, cards spent, cards left. Spent amounts are
        // sent negated, so 50 and 70 become p3 = -50 and p4 = 70, and 4 and 1 become -4 and 1.
        _bed.Do(() => UpgradeEvents.AddUpgrade(_bed.EventFactory, _bed.Player, "champion-info", "champion", "Knight", 3, null, new UpgradePayment(50, 70, 4, 1)));

        var events = _bed.AllEvents().Select(e => (AnalyticsBed.Member(e, "gid"), AnalyticsBed.Member(e, "eid"), AnalyticsBed.Member(e, "p1"))).ToList();
        // The comparison is ordered, upgrade first and then coins before cards; the filter ignores
        // events of other groups that the bed may have captured.
        Assert.Equal([("champion-info", "upgrade", "Knight"), ("gc", "upgrade", "coins"), ("gc", "upgrade", "duplicates")], events.Where(e => e.Item1 is "champion-info" or "gc"));
        var payments = _bed.Events("gc", "upgrade");
        Assert.Equal([(-50L, 70L), (-4L, 1L)], payments.Select(e => (AnalyticsBed.Number(e, "p3"), AnalyticsBed.Number(e, "p4"))));
        Assert.All(payments, e => Assert.Equal("champion", AnalyticsBed.Member(e, "p5")));
        var data = AnalyticsBed.Data(Assert.Single(_bed.Events("champion-info", "upgrade")));
        Assert.Equal((2, 1), (data.GetProperty("tournamentNumber").GetInt32(), data.GetProperty("roundId").GetInt32()));
    }

    [Fact]
    public void Outside_a_tournament_an_upgrade_carries_an_empty_object()
    {
        _bed.Do(() => UpgradeEvents.AddUpgrade(_bed.EventFactory, _bed.Player, "hero-info", "hero", "Ana", 2, 3, new UpgradePayment(10, 0, 1, 0)));

        // With no current tournament set, the data field is still present but holds an object
        // without keys.
        Assert.Equal("{}", AnalyticsBed.Member(Assert.Single(_bed.Events("hero-info", "upgrade")), "data"));
    }

    [Fact]
    public void A_reward_chosen_twice_in_a_tournament_is_one_entry_with_the_summed_amount()
    {
        var tournament = Players.Tournament();
        // The times add up to 1510.7 and the result is expected as "1510", so the fraction is cut
        // off and not rounded up to 1511.
        tournament.Battles.AddRange([
            new BattleData { Result = BattleResult.Won, HeroUsedId = "Ana", Time = 1000.7 },
            new BattleData { Result = BattleResult.Lost, HeroUsedId = "Ana", Time = 500 },
            new BattleData { Result = BattleResult.Draw, HeroUsedId = "Bo", Time = 10 }]);
        // Both Knight entries merge into the first one's place with 2 + 3 = 5, leaving two
        // rewards. The merged entry counts as obtained although only one of the two was, and a
        // tier of -1 is left out of the JSON.
        tournament.ChosenRewards.AddRange([
            new ChosenRewardData { Id = "Knight", Type = RewardType.Champion, Amount = 2, Obtained = true, Tier = -1 },
            new ChosenRewardData { Id = "Gem", Type = RewardType.Artifact, Amount = 1, Tier = 2 },
            new ChosenRewardData { Id = "Knight", Type = RewardType.Champion, Amount = 3, Tier = -1 }]);
        _bed.Player.CurrentTournament = tournament;

        _bed.Do(() => TournamentFinishEvent.AddFinish(_bed.EventFactory, _bed.Player, 4));

        var finish = Assert.Single(_bed.Events("tournament", "finish"));
        Assert.Equal("1510", AnalyticsBed.Member(finish, "res"));
        var data = AnalyticsBed.Data(finish);
        Assert.Equal((3, 1, 1, 1), (data.GetProperty("rounds").GetInt32(), data.GetProperty("wins").GetInt32(), data.GetProperty("losses").GetInt32(), data.GetProperty("draws").GetInt32()));
        // The rewards array is found by its shape, not its key: Single fails unless exactly one
        // array property has an element with an amount.
        var rewards = data.EnumerateObject().Single(p => p.Value.ValueKind == JsonValueKind.Array && p.Value.EnumerateArray().Any(r => r.TryGetProperty("amount", out _))).Value;
        Assert.Equal(2, rewards.GetArrayLength());
        Assert.Equal(5, rewards[0].GetProperty("amount").GetInt32());
        Assert.True(rewards[0].GetProperty("obtained").GetBoolean());
        Assert.False(rewards[0].TryGetProperty("tier", out _));
    }

    [Fact]
    public void An_opponent_without_stored_battles_is_listed_without_hero_statistics()
    {
        var empty = new TournamentOpponentData { Id = "new", User = new UserData { Name = "New" }, Battles = [] };
        _bed.Player.Army.Hero = new HeroData { Id = "Ana", Level = 1, HealthRatio = 1 };
        // The opponents are stored as new, old while the rows below run old, me, new. The
        // different orders show which one decides the listing and which one the positions.
        _bed.Player.CurrentTournament = Players.Tournament(empty, Players.Opponent("old", "Bo"));
        List<LeaderboardPlayerData> rows =
        [
            new() { Player = new TournamentPlayerData { Id = "old" } },
            new() { Player = new TournamentPlayerData { Id = "me", IsCurrentPlayer = true } },
            new() { Player = new TournamentPlayerData { Id = "new" } },
        ];

        _bed.Do(() =>
        {
            LeaderboardEvents.AddMatchmakingLeaderboard(_bed.EventFactory, _bed.Player, rows);
            LeaderboardEvents.AddRoundLeaderboard(_bed.EventFactory, _bed.Player, rows);
        });

        var matchmaking = Assert.Single(_bed.Events("matchmaking", "leaderboard"));
        var data = AnalyticsBed.Data(matchmaking);
        Assert.Equal(2, data.GetProperty("pos").GetInt32());
        var opponents = data.GetProperty("opponents");
        // Opponents keep the tournament's order, but pos is the one-based row on the leaderboard:
        // "new" comes first with position 3, and "old" second with position 1. An opponent with no
        // battles loses only the hero statistics, not its place in the list.
        Assert.Equal((3, false), (opponents[0].GetProperty("pos").GetInt32(), opponents[0].TryGetProperty("playerHeroStat", out _)));
        Assert.Equal(("Bo", 1), (opponents[1].GetProperty("playerHeroStat").GetProperty("heroId").GetString(), opponents[1].GetProperty("pos").GetInt32()));
        Assert.Single(_bed.Events("round-info", "leaderboard"));
    }
}
