/*
 * Opens the champion popup and the hero details by taps on the Tournament screen and checks the
 * way back to it. The constructor saves a player past the tutorial, with one hero and two
 * champions, and lets RoundFlow start the tournament; each test then waits for the Tournament
 * screen. The results are read from the army, the current state and the analytics log.
 */
using App.Tests.Flow;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Details;

/// <summary>The details screens opened from the Tournament screen of a running tournament.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class DetailsFromTournamentTests : IDisposable
{
    private readonly GameBed game = new();

    public DetailsFromTournamentTests()
    {
        game.Engine.FailOnLoggedErrors = false;
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f })
            .WithHero("Aldric", 1).WithChampion("DesertKnight", 1).WithChampion("ForestScout", 1);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 2;
        game.Save(player);
        RoundFlow.StartTournament(game);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Use_on_the_champion_popup_places_the_champion_on_the_board_and_then_closes()
    {
        var tournament = game.WaitFor<TournamentStateController>();
        // The army starts empty, so the single champion found at the end must come from the tap on
        // Use.
        Assert.Empty(game.Player.Army.Champions);
        Engine.Scene.SceneObject card = null!;
        game.Engine.Do(() => card = tournament.UiView!.HubUiView.ChampionPanelUiView.GetChampionCardTransform("DesertKnight")!.SceneObject);
        game.Click(card).Settle();
        var popup = game.WaitFor<ChampionDetailsStateController>();
        var use = popup.UiView!.UseButton;
        Assert.True(use.SceneObject.ActiveInHierarchy && use.Enabled);

        game.Click(use.SceneObject).Settle();
        // The tournament can be current while the popup is still on its way out, so the wait also
        // asks for that transition to be over.
        game.Engine.RunUntil(() => game.Current == tournament && !game.Machine.IsInTransitionOut, 600);

        Assert.Same(tournament, game.Current);
        Assert.Equal("DesertKnight", Assert.Single(game.Player.Army.Champions).Id);
        var sent = AnalyticsLog.Read(game.Host).Where(e => e.Group == "champion-info").ToList();
        // The view carries "1" in P5 here, where the same event sent from Home has null; the
        // select event has null in both places.
        Assert.Equal([("champion-info", "champion-view", "DesertKnight", "1", "1"), ("champion-info", "select", "DesertKnight", "1", null)], sent);
    }

    [Fact]
    public void The_hero_button_opens_the_hero_details_over_the_tournament_and_its_exit_brings_the_tournament_back()
    {
        var tournament = game.WaitFor<TournamentStateController>();
        game.Click(tournament.UiView!.HubUiView.HeroDetailsButton.SceneObject).Settle();
        var screen = game.WaitFor<HeroDetailsStateController>();
        // No lesson runs here, so the exit button can be used at once.
        Assert.Null(screen.TutorialController);

        game.Click(screen.UiView!.ScreenExitButton.SceneObject).Settle();

        Assert.Same(tournament, game.Current);
        Assert.Contains(AnalyticsLog.Read(game.Host), e => e is ("hero-info", "hero-view", "Aldric", "1", "1"));
    }
}
