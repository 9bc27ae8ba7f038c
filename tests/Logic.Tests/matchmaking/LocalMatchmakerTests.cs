/*
 * Tests LocalMatchmaker, which invents opponents from the champion and hero catalogs instead of
 * asking a server. Most tests call GenerateOpponents directly on a large batch and check the rules
 * for levels, battles, tiles and names over the whole batch. The others go through Matchmake,
 * which adds a wait that can be cancelled before it returns a tournament, or check the
 * constructor's refusals. Since the opponents are random, the tests compare ranges and sets of
 * values, not fixed results.
 */
using System.Text.RegularExpressions;
using Logic.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Matchmaking;

namespace Logic.Tests.Matchmaking;

public sealed partial class LocalMatchmakerTests
{
    /// <summary>
    /// Several tests expect all possible values to turn up, such as 12 battle counts and 11
    /// animals. A batch this large makes a missing one very unlikely; a small one would make those
    /// tests fail now and then.
    /// </summary>
    private const int Opponents = 300;

    private readonly MatchmakingContent _content = new();

    /// <summary>
    /// Columns are the tournament number, the first hero level and the highest champion level. The
    /// hero starts one level above the tournament number, up to 6; champions reach the tournament
    /// number itself, at least 1 and at most 15. Tournament 3 gives 4 and 3, while 30 gives 6 and
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 1)]
    [InlineData(3, 4, 3)]
    [InlineData(5, 6, 5)]
    [InlineData(15, 6, 15)]
    [InlineData(30, 6, 15)]
    public void Opponents_start_at_the_tournament_hero_level_with_champion_levels_up_to_the_tournament(
        int tournamentNumber, int firstHeroLevel, int maxChampionLevel)
    {
        var opponents = Generate(tournamentNumber);

        Assert.All(opponents, opponent => Assert.Equal(firstHeroLevel, opponent.Battles[0].Army.Hero!.Level));
        var championLevels = opponents.SelectMany(o => o.Battles).SelectMany(b => b.Army.Champions).Select(c => c.Level).ToHashSet();
        // Comparing sets works both ways: no level outside the range may occur, and none inside it
        // may be missing.
        Assert.Equal(Enumerable.Range(1, maxChampionLevel).ToHashSet(), championLevels);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void Every_opponent_has_8_to_19_battles_numbered_from_1_with_an_army_of_hero_level_champions_on_free_near_tiles(int tournamentNumber)
    {
        var opponents = Generate(tournamentNumber);

        // Range takes a start and a count, so this is 8 to 19.
        Assert.Equal(Enumerable.Range(8, 12).ToHashSet(), opponents.Select(o => o.Battles.Count).ToHashSet());
        foreach (var opponent in opponents)
        {
            Assert.Equal(Enumerable.Range(1, opponent.Battles.Count), opponent.Battles.Select(b => b.NumberOfCurrentBattle));
            // An opponent keeps one hero through all battles; just its level changes.
            Assert.Single(opponent.Battles.Select(b => b.Army.Hero!.Id).Distinct());
            foreach (var army in opponent.Battles.Select(b => b.Army))
            {
                // The army grows with the hero: a level 4 hero brings 4 champions, and a full army
                // at level 6 has 6.
                Assert.Equal(army.Hero!.Level, army.Champions.Count);
                Assert.Empty(army.Artifacts);
                // The near half of the board is 7 tiles wide and 4 deep, counted from 0.
                Assert.All(army.Champions, c => Assert.True(c.X is >= 0 and < 7 && c.Y is >= 0 and < 4, $"({c.X}, {c.Y})"));
                Assert.Equal(army.Champions.Count, army.Champions.Select(c => (c.X, c.Y)).Distinct().Count());
                Assert.All(army.Champions, c => Assert.Contains(c.Id, MatchmakingContent.ChampionIds));
            }
        }
        Assert.Equal(MatchmakingContent.HeroIds.ToHashSet(), opponents.Select(o => o.Battles[0].Army.Hero!.Id!).ToHashSet());
        Assert.Equal(MatchmakingContent.ChampionIds.ToHashSet(), opponents.SelectMany(o => o.Battles).SelectMany(b => b.Army.Champions).Select(c => c.Id!).ToHashSet());
    }

    [Fact]
    public void The_hero_levels_up_first_after_battle_5_or_6_then_every_4_or_5_battles_up_to_level_6()
    {
        foreach (var opponent in Generate(tournamentNumber: 1))
        {
            var levels = opponent.Battles.Select(b => b.Army.Hero!.Level).ToList();
            // Holds the indices at which the level differs from the battle before. Levels 2, 2, 2,
            // 2, 2, 3 give index 5, which is battle 6, so an index also tells after which battle
            // the hero rose.
            var rises = Enumerable.Range(1, levels.Count - 1).Where(i => levels[i] != levels[i - 1]).ToList();
            Assert.All(rises, i => Assert.Equal(levels[i - 1] + 1, levels[i]));
            Assert.True(levels.Max() <= 6);
            // The shortest run has 8 battles and the first rise comes at index 5 or 6, so there is
            // at least one.
            Assert.NotEmpty(rises);
            Assert.Contains(rises[0], new[] { 5, 6 });
            for (var k = 1; k < rises.Count; k++) Assert.Contains(rises[k] - rises[k - 1], new[] { 4, 5 });
            int lastBattleIndex = levels.Count - 1;
            bool reachedTop = levels[^1] == 6;
            // Gaps are 5 battles at most, so a longer stretch after the last rise means that one
            // is missing, unless the hero is already at the top.
            if (!reachedTop) Assert.True(lastBattleIndex - rises[^1] <= 5, "a level-up was skipped");
        }
    }

    /// <summary>
    /// Tournament 9 already starts at the cap of 6.
    /// </summary>
    [Fact]
    public void Heroes_that_start_at_level_6_never_level_up() =>
        Assert.All(Generate(tournamentNumber: 9).SelectMany(o => o.Battles), battle => Assert.Equal(6, battle.Army.Hero!.Level));

    [Fact]
    public void Names_are_Random_an_animal_and_a_four_digit_number_and_ids_are_fresh_guids()
    {
        var opponents = Generate(tournamentNumber: 2);

        var animals = new HashSet<string>();
        foreach (var opponent in opponents)
        {
            var match = GeneratedName().Match(opponent.User.Name!);
            Assert.True(match.Success, opponent.User.Name);
            animals.Add(match.Groups[1].Value);
            // The pattern alone would also allow 0000 or 9999; both ends of this range are allowed
            // values.
            Assert.InRange(int.Parse(match.Groups[2].Value), 1000, 9998);
            Assert.True(Guid.TryParseExact(opponent.Id, "D", out _));
        }
        Assert.Equal(11, animals.Count);
        Assert.Equal(opponents.Count, opponents.Select(o => o.Id).Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public async Task Matchmake_waits_its_wait_then_completes_with_the_asked_number_of_opponents(int waitMilliseconds)
    {
        var wait = TimeSpan.FromMilliseconds(waitMilliseconds);
        var started = DateTime.UtcNow;

        var result = await Matchmaker(wait).Matchmake(new MatchmakingParameters { TournamentNumber = 2, NumberOfOpponents = 7 });

        // The 20 milliseconds allow for timers and the system clock being slightly out of step.
        Assert.True(DateTime.UtcNow - started >= wait - TimeSpan.FromMilliseconds(20));
        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        Assert.Equal(7, result.Tournament!.Opponents.Count);
        Assert.Equal(1, result.Tournament.NumberOfCurrentBattle);
    }

    [Fact]
    public async Task Cancel_during_the_wait_is_canceled_at_once()
    {
        var matchmaker = Matchmaker();
        var running = matchmaker.Matchmake(new MatchmakingParameters { TournamentNumber = 2, NumberOfOpponents = 7 });

        matchmaker.Cancel();
        // One second is shorter than the default two-second wait, so a matchmaker that ignored
        // Cancel would run into a TimeoutException.
        var result = await running.WaitAsync(TimeSpan.FromMilliseconds(1000));

        Assert.Equal(MatchmakingResultStatus.Canceled, result.Status);
        Assert.Null(result.Exception);
        Assert.Null(result.Tournament);
    }

    /// <summary>
    /// A level 6 hero needs six champions on different tiles, so the constructor refuses a board
    /// half that cannot hold them.
    /// </summary>
    [Fact]
    public void A_board_half_too_small_for_a_full_army_is_refused_at_once() =>
        Assert.Throws<ArgumentException>(() => new LocalMatchmaker(
            new SmallBoard(_content), _content.Catalogs.ChampionsCatalog.GetAllEntries(), _content.Catalogs.HeroesCatalog.GetAllEntries()));

    [Fact]
    public void A_negative_wait_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Matchmaker(TimeSpan.FromMilliseconds(-1)));

    /// <summary>The game's matchmaker, with its two-second wait unless another is given.</summary>
    private LocalMatchmaker Matchmaker(TimeSpan? wait = null) =>
        new(_content, _content.Catalogs.ChampionsCatalog.GetAllEntries(), _content.Catalogs.HeroesCatalog.GetAllEntries(), wait ?? LocalMatchmaker.Wait);

    /// <summary>
    /// Skips Matchmake and with it the two-second wait, which keeps the large batches quick.
    /// </summary>
    private List<TournamentOpponentData> Generate(int tournamentNumber) =>
        Matchmaker().GenerateOpponents(new MatchmakingParameters { TournamentNumber = tournamentNumber, NumberOfOpponents = Opponents });

    /// <summary>
    /// Group 1 is the animal and group 2 the number; the list has the 11 animals counted above.
    /// </summary>
    [GeneratedRegex(@"^Random (Bear|Wolf|Snake|Shark|Frog|Cat|Dog|Turtle|Chicken|Sheep|Tiger) (\d{4})$")]
    private static partial Regex GeneratedName();
}
