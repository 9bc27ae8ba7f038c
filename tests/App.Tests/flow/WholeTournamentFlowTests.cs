using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;
using Xunit.Abstractions;

namespace App.Tests.Flow;

/// <summary>A whole tournament of seven opponents for a player past the tutorial, played through the real screens.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class WholeTournamentFlowTests : IDisposable
{
    private readonly GameBed game = new();
    private readonly ITestOutputHelper output;

    public WholeTournamentFlowTests(ITestOutputHelper output)
    {
        this.output = output;
        var player = Players.New(new HeroData { Id = "Aldric", Level = 6, HealthRatio = 1f }).WithHero("Aldric", 6);
        foreach (var champion in new[] { "DesertKnight", "ForestScout", "FrostApprentice", "EmberBrawler", "DesertArcher", "ForestGuard", "FrostBrute", "EmberSorcerer" })
            player.WithChampion(champion, 12);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 3;
        game.Save(player);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tournament_against_seven_through_the_screens_ends_back_home_and_its_third_battle_replays_to_the_same_frames()
    {
        game.Boot();
        var script = new ScriptedTournament(game);

        script.Play();

        output.WriteLine(string.Join(" > ", script.Screens));
        output.WriteLine($"{script.Battles.Count} battles, {script.DraggedOntoBoard} drags onto the board");
        Assert.Equal(7, script.Opponents);
        // Each opponent is met at least once, and each round began with a drag onto the board.
        Assert.InRange(script.Battles.Count, 7, 40);
        Assert.Equal(script.Battles.Count, script.DraggedOntoBoard);
        Assert.Null(game.Player.CurrentTournament);
        Assert.Equal(4, game.Player.NumberOfTournamentsPlayed);
        Assert.Contains("TournamentReward", script.Screens);
        Assert.Contains("Chest", script.Screens);
        Assert.IsType<HomeStateController>(game.Current);
        Assert.Empty(game.Engine.LoggedErrors);

        // The third battle, in the replay viewer: its world rebuilt from the run's history, then fought again.
        var (replay, originalHashes) = script.Battles[2];
        Assert.NotEmpty(originalHashes);
        Assert.Equal(originalHashes, script.Replay(replay));
        game.Settle();
        game.Click("Advance");
        game.WaitFor<HomeStateController>();
        Assert.Null(game.Player.CurrentTournament);
        Assert.Empty(game.Engine.LoggedErrors);
    }
}
