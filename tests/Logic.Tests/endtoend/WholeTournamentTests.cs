using System.Text.Json;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Storage;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Tessarine.Testing.Run;

namespace Logic.Tests.EndToEnd;

/// <summary>
/// A new player's first sessions on the shipped content, played as the balance runner plays them
/// (<see cref="ScriptedRun"/>): the starting hero and the tutorial tournament with its hero-card gift, then a whole
/// tournament of seven opponents from the local matchmaker, through the screen models, with artifacts in battle and
/// one simulation for the run, the player saved and read back at every save point.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class WholeTournamentTests : IDisposable
{
    private const int TicksPerSecond = ScriptedRun.TicksPerSecond;

    private readonly GameContent _content = GameContent.Load();
    private readonly IDisposable _restoreLocalizer;

    public WholeTournamentTests() => TableLocalizer.Use(out _restoreLocalizer);

    public void Dispose()
    {
        _restoreLocalizer.Dispose();
        _content.Dispose();
    }

    [Theory]
    [InlineData("tutorials/Aldric", 1)]
    [InlineData("tutorials/Aldric", 2)]
    [InlineData("tutorials/Seren", 1)]
    [InlineData("tutorials/Seren", 2)]
    public void A_new_player_wins_the_tutorial_then_wins_battles_in_a_whole_tournament(string tutorialKey, int seed)
    {
        var tutorial = _content.Linked<TutorialConfig>(tutorialKey);
        using var run = new ScriptedRun(_content, seed);
        var player = run.Player;
        var saves = 0;
        run.OnSaved += saved =>
        {
            saves++;
            AssertSaved(saved);
        };
        var battleTicks = new List<long>();
        run.OnBattleFought += (_, _, ticks) => battleTicks.Add(ticks);

        var tutorialFigures = run.PlayTutorial(tutorial.PlayerHero!);

        Assert.True(tutorialFigures.IsTutorialWon, $"The tutorial was lost: placement {tutorialFigures.Placement}, {tutorialFigures.Won} of {tutorialFigures.Battles} battles won");
        Assert.Equal(tutorial.OpponentBattles.Count, tutorialFigures.Battles);
        Assert.True(player.TutorialDone);
        Assert.Null(player.CurrentTournament);
        Assert.Equal(1, player.NumberOfTournamentsPlayed);
        Assert.Equal(1, player.NumberOfChestsOpened[tutorial.TournamentChestReward!.Id!]);
        Assert.True(player.GetHeroLevel(tutorial.PlayerHero!.Id!) >= 2, "The tutorial's gift did not pay for the hero's second level");

        var tournament = run.PlayTournament();

        Assert.True(tournament.Won >= 1, $"No battle of {tournament.Battles} was won in the first tournament (seed {seed})");
        Assert.InRange(tournament.Placement, 1, 8);
        Assert.Equal(2, player.NumberOfTournamentsPlayed);
        Assert.True(player.NumberOfChestsOpened.GetValueOrDefault(ScriptedRun.RoundChestId) > 0, "No round ended in a chest");
        Assert.Equal(tutorialFigures.Battles + tournament.Battles, battleTicks.Count);
        Assert.True(saves > battleTicks.Count, "The player was not saved after every round");
        Assert.Equal(0, run.UnendedBattles);
    }

    [Fact]
    public void A_battle_s_recorded_time_is_its_simulated_time_on_the_engine_s_clock()
    {
        var tutorial = _content.Linked<TutorialConfig>("tutorials/Aldric");
        using var run = new ScriptedRun(_content, seed: 3);
        var battleTicks = new List<long>();
        List<BattleData>? recorded = null;
        run.OnBattleFought += (_, _, ticks) => battleTicks.Add(ticks);
        // The tournament record is gone once its reward is claimed; its battles are read at the last round's save.
        run.OnSaved += saved => recorded = saved.CurrentTournament?.Battles is { Count: > 0 } battles ? [.. battles] : recorded;

        run.PlayTutorial(tutorial.PlayerHero!);

        Assert.NotNull(recorded);
        Assert.Equal(battleTicks.Count, recorded.Count);
        for (var i = 0; i < recorded.Count; i++)
            Assert.Equal(battleTicks[i] * 1000.0 / TicksPerSecond, recorded[i].Time, precision: 3);
    }

    [Fact]
    public void A_seed_plays_the_same_tutorial_and_tournament_every_time()
    {
        var hero = _content.Linked<TutorialConfig>("tutorials/Aldric").PlayerHero!;
        using var otherContent = GameContent.Load();

        var first = PlayRun(_content, hero, seed: 5);
        var second = PlayRun(otherContent, hero, seed: 5);

        Assert.Equal(first.Ticks, second.Ticks);
        Assert.Equal(first.Summary, second.Summary);
    }

    /// <summary>Every battle's ticks, then each tournament's figures written out, with their lists.</summary>
    private static (List<long> Ticks, string Summary) PlayRun(GameContent content, HeroCatalogEntry hero, int seed)
    {
        using var run = new ScriptedRun(content, seed);
        var ticks = new List<long>();
        run.OnBattleFought += (_, _, battleTicks) => ticks.Add(battleTicks);
        var figures = new[] { run.PlayTutorial(hero), run.PlayTournament() };
        return (ticks, string.Join("\n", figures.Select(figure =>
            $"{figure} champions {string.Join(',', figure.ChampionLevels)} opponents {string.Join(',', figure.OpponentHeroLevels)}")));
    }

    /// <summary>The stored player equals the one in memory, compared field by field as the save writes them.</summary>
    private void AssertSaved(PlayerUserData player) => Assert.Equal(Json(player), Json(Reload()));

    private PlayerUserData Reload()
    {
        var catalogs = _content.Catalogs;
        return _content.Engine.Complete(() => new PlayerRepository().GetPlayer(catalogs.CurrenciesCatalog, catalogs.ChampionsCatalog, catalogs.HeroesCatalog));
    }

    private static string Json(PlayerUserData player) =>
        JsonSerializer.Serialize(PlayerUserMapper.ToPlayerUserDocument(player), SaveJsonOptions.Options);
}
