/*
 * Checks the single scripted opponent that TutorialMatchmaker builds from a TutorialConfig, and
 * how the result is delivered through Matchmake. A static configuration with three battles feeds
 * the success cases, while an empty one triggers the failure. GenerateTournament is called
 * directly to inspect the armies, and Matchmake to inspect the status wrapped around them.
 */
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic.Matchmaking;

namespace Logic.Tests.Matchmaking;

public sealed class TutorialMatchmakerTests
{
    private static readonly ChampionCatalogEntry Knight = new() { Id = "champ.knight" };
    private static readonly ChampionCatalogEntry Archer = new() { Id = "champ.archer" };

    /// <summary>
    /// The battles hold one, two and three champions, so a hero level taken from the champion count
    /// differs in each battle.
    /// </summary>
    private static readonly TutorialConfig Config = new()
    {
        OpponentHero = new HeroCatalogEntry { Id = "hero.trainer" },
        OpponentBattles =
        [
            Battle((Knight, 3, 1)),
            Battle((Knight, 2, 0), (Archer, 4, 2)),
            Battle((Knight, 0, 0), (Archer, 1, 0), (Archer, 2, 0)),
        ],
    };

    [Fact]
    public void The_trainer_fields_each_tutorial_battle_with_level_1_champions_and_a_hero_as_strong_as_their_count()
    {
        var tournament = new TutorialMatchmaker(Config).GenerateTournament();

        var trainer = Assert.Single(tournament.Opponents);
        Assert.Equal("Trainer", trainer.User.Name);
        // The id is a freshly made GUID in hyphenated form, so only its format can be checked.
        Assert.True(Guid.TryParseExact(trainer.Id, "D", out _));
        Assert.Equal([1, 2, 3], trainer.Battles.Select(b => b.NumberOfCurrentBattle));
        // Hero levels follow the army sizes 1, 2 and 3, while each champion stays at level 1.
        Assert.Equal([1, 2, 3], trainer.Battles.Select(b => b.Army.Hero!.Level));
        Assert.All(trainer.Battles, b => Assert.Equal("hero.trainer", b.Army.Hero!.Id));
        Assert.All(trainer.Battles.SelectMany(b => b.Army.Champions), c => Assert.Equal(1, c.Level));
        Assert.Equal(
            [("champ.knight", 2, 0), ("champ.archer", 4, 2)],
            trainer.Battles[1].Army.Champions.Select(c => (c.Id, c.X, c.Y)));
        Assert.All(trainer.Battles, b => Assert.Empty(b.Army.Artifacts));
        Assert.Equal(1, tournament.NumberOfCurrentBattle);
    }

    [Fact]
    public async Task Matchmake_completes_at_once_whatever_the_parameters()
    {
        // The task is inspected before it is awaited, because awaiting first would hide a
        // matchmaker that finishes later.
        var running = new TutorialMatchmaker(Config).Matchmake(new MatchmakingParameters());

        Assert.True(running.IsCompletedSuccessfully);
        var result = await running;
        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        Assert.Single(result.Tournament!.Opponents);
    }

    [Fact]
    public async Task A_configuration_without_an_opponent_hero_fails_matchmaking_with_a_message()
    {
        // A missing hero comes back as a failed result carrying the exception, so the await itself
        // does not throw.
        var result = await new TutorialMatchmaker(new TutorialConfig()).Matchmake(new MatchmakingParameters());

        Assert.Equal(MatchmakingResultStatus.FailedMatchmaking, result.Status);
        Assert.Equal("The tutorial configuration has no opponent hero", result.Exception!.Message);
    }

    private static TutorialOpponentBattle Battle(params (ChampionCatalogEntry Champion, int X, int Y)[] champions) =>
        new() { Champions = champions.Select(c => new TutorialPlacedChampion { Champion = c.Champion, X = c.X, Y = c.Y }).ToList() };
}
