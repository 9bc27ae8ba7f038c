/*
 * Checks how the recorder turns battle callbacks into per-champion statistics, and how the
 * round-finish event reports them. xUnit builds a new instance of the class for each test, so each
 * starts with an untouched army of Knight, Mage and Archer. Three tests call the recorder directly
 * and then read _statistics or its JSON. The last one bypasses the recorder and sends the event
 * through the bed.
 */
using System.Text.Json;
using Analytics.Tests.Support;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;

namespace Analytics.Tests.Battle;

/// <summary>
/// xUnit runs the tests of one collection one after another, so classes that share this name do not
/// overlap.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class BattleStatisticsRecorderTests : IDisposable
{
    private readonly AnalyticsBed _bed = new(gridJson: AnalyticsBed.AllGroupsGridJson);
    private readonly TeamComponent _players = new() { TeamId = "players" };
    private readonly TeamComponent _enemies = new() { TeamId = "enemies" };
    /// <summary>
    /// The order matters: the champions are expected back in this order, whatever the order of
    /// their deaths.
    /// </summary>
    private readonly BattleStatistics _statistics = new(
    [
        new PlacedChampionData { Id = "Knight", Level = 1 },
        new PlacedChampionData { Id = "Mage", Level = 2 },
        new PlacedChampionData { Id = "Archer", Level = 1 },
    ]);

    private readonly BattleStatisticsRecorder _recorder;

    /// <summary>
    /// Built in the constructor because a field initialiser cannot read other instance fields. The
    /// predicate compares references, so another TeamComponent with the id "players" would not
    /// count as the player's.
    /// </summary>
    public BattleStatisticsRecorderTests() =>
        _recorder = new BattleStatisticsRecorder(_statistics, team => ReferenceEquals(team, _players), _bed.EventFactory);

    public void Dispose() => _bed.Dispose();

    private ChampionComponent Champion(string id, TeamComponent team, int level = 1) =>
        new() { Id = id, Team = team, Level = level, Specification = new ChampionSpecification() };

    [Fact]
    public void Deaths_are_numbered_in_order_and_survivors_are_written_as_survived()
    {
        _recorder.OnChampionDied(Champion("Mage", _players));
        // The enemy dies between the two player champions: if it were counted, Knight's death
        // order would be 3 instead of 2.
        _recorder.OnChampionDied(Champion("Goblin", _enemies));
        _recorder.OnChampionDied(Champion("Knight", _players));

        Assert.Equal(2, _statistics.NumberOfDeadChampions);
        var written = JsonDocument.Parse(AnalyticsTracker.Serializer.Serialize(_statistics.Champions)).RootElement;
        Assert.Equal(["Knight", "Mage", "Archer"], written.EnumerateArray().Select(c => c.GetProperty("id").GetString()));
        Assert.Equal(2, written[0].GetProperty("deathOrder").GetInt32());
        Assert.Equal(1, written[1].GetProperty("deathOrder").GetInt32());
        // Absence is checked as well as value: a dead champion has no "survived" member, and a
        // survivor no "deathOrder".
        Assert.False(written[0].TryGetProperty("survived", out _));
        Assert.True(written[2].GetProperty("survived").GetBoolean());
        Assert.False(written[2].TryGetProperty("deathOrder", out _));
    }

    [Fact]
    public void Only_the_players_champions_are_counted()
    {
        var knight = Champion("Knight", _players);
        var goblin = Champion("Goblin", _enemies);

        // The dealer comes first and the receiver second, so Knight receives 10 here and deals 5/2
        // = 2.5 in the next call.
        _recorder.OnDamage(goblin, knight, 10);
        _recorder.OnDamage(knight, goblin, Fix.Ratio(5, 2));
        _recorder.OnDamageBlocked(goblin, knight, 3);
        _recorder.OnManaGain(knight, 4);
        _recorder.OnManaGain(goblin, 4);
        _recorder.OnAbilityActivated(knight);
        _recorder.OnAbilityActivated(goblin);

        var statistics = _statistics.GetChampionStatistics("Knight");
        Assert.Equal((2.5f, 10f, 3f, 4f, 1), (statistics.DamageDealt, statistics.DamageReceived, statistics.DamageBlocked, statistics.Mana, statistics.AbilityTriggered));
        Assert.Equal(0f, statistics.AbilityDamageDealt);
        // Still the three of the army: the Goblin's damage, mana and ability added no entry.
        Assert.Equal(3, _statistics.Champions.Count);
    }

    [Fact]
    public void A_player_champion_missing_from_the_army_is_reported_with_what_is_known_and_the_battle_goes_on()
    {
        var stranger = Champion("Stranger", _players, level: 3);

        _recorder.OnDamage(stranger, Champion("Goblin", _enemies), 6);
        _recorder.OnChampionDied(stranger);

        // The unknown champion is expected as a new last entry that takes its id and level from
        // the component.
        var entry = _statistics.Champions[^1];
        Assert.Equal(("Stranger", 3, 6f, 1), (entry.Id, entry.Level, entry.DamageDealt, entry.DeathOrder));
        // The lookup by id stays strict: an id without an entry throws.
        Assert.Throws<ArgumentException>(() => _statistics.GetChampionStatistics("Nobody"));
    }

    [Theory]
    [InlineData(true, "win")]
    [InlineData(false, "defeat")]
    public void Round_finish_reports_the_result_the_wins_and_the_champions(bool playerWon, string expected)
    {
        var player = _bed.Player;
        player.Army.Hero = new HeroData { Id = "Ana", Level = 2, HealthRatio = 0.5f, MaxHealth = 100 };
        player.NumberOfTournamentsPlayed = 1;
        player.CurrentTournament = Players.Tournament();
        player.CurrentTournament.NumberOfCurrentBattle = 3;
        // One win and one draw: the draw must not count, and neither does the round just finished,
        // so "wins" is 1 for both values of playerWon.
        player.CurrentTournament.Battles.AddRange([new Quenlark.Tessarine.Data.BattleData { Result = BattleResult.Won }, new Quenlark.Tessarine.Data.BattleData { Result = BattleResult.Draw }]);

        _bed.Do(() => RoundFinishEvent.Add(_bed.EventFactory, player, playerWon, 7, player.Army, _statistics, DateTime.UtcNow));

        var finish = Assert.Single(_bed.Events("round", "finish"));
        Assert.Equal(expected, AnalyticsBed.Member(finish, "p2"));
        Assert.Equal(7, AnalyticsBed.Number(finish, "p3"));
        Assert.Equal("2", AnalyticsBed.Member(finish, "p5"));
        var data = AnalyticsBed.Data(finish);
        Assert.Equal(1, data.GetProperty("wins").GetInt32());
        // No callback ran in this test, yet all three champions of the army are reported.
        Assert.Equal(3, data.GetProperty("championRoundStats").GetArrayLength());
    }
}
