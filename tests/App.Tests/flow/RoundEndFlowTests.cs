/*
 * Checks which step and screen follow a round's standings, that the popup form of the standings
 * changes nothing, and how a finished tournament pays out and returns to Home. The constructor
 * saves a player, starts a tournament and then creates the simulation that the presented screens
 * share. Tests set the tournament's step and battle number directly inside Engine.Do instead of
 * playing rounds, present the screen under test and run frames until the state moves on.
 */
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Flow;

/// <summary>Where a round's standings lead, and the end of a tournament with its placement chest.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class RoundEndFlowTests : IDisposable
{
    private readonly GameBed game = new();
    private SimulationController simulation = null!;

    public RoundEndFlowTests()
    {
        game.Engine.FailOnLoggedErrors = false;
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithChampion("DesertKnight", 1);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 2;
        game.Save(player);
        RoundFlow.StartTournament(game);
        // Created after StartTournament, so that a current tournament already exists.
        game.Engine.Do(() => simulation = RoundFlow.CreateSimulation(game));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh from the player on each use. It becomes null once the tournament is closed, and
    /// the ! only quiets the compiler.
    /// </summary>
    private TournamentData Tournament => game.Player.CurrentTournament!;

    /// <summary>
    /// Battle 4 unfinished leads to a chest, while battle 4 finished leads to the tournament
    /// reward, so the reward wins where both would apply. Battle 2 has neither and goes on to the
    /// battle reward.
    /// </summary>
    [Theory]
    [InlineData(2, false, TournamentStep.BattleReward, typeof(TournamentStateController))]
    [InlineData(4, false, TournamentStep.ChestReward, typeof(ChestStateController))]
    [InlineData(4, true, TournamentStep.TournamentReward, typeof(TournamentRewardStateController))]
    [InlineData(5, true, TournamentStep.TournamentReward, typeof(TournamentRewardStateController))]
    public void The_round_result_leads_once_to_the_tournament_reward_before_a_chest_and_a_chest_before_the_battle_reward(
        int battleNumber, bool finished, TournamentStep step, Type next)
    {
        game.Engine.Do(() =>
        {
            Tournament.NumberOfCurrentBattle = battleNumber;
            Tournament.Step = TournamentStep.PostBattle;
            // A finished tournament is represented here by having no current opponent.
            if (finished) Tournament.CurrentOpponent = null;
        });
        // Taken as a baseline, so that errors logged during setup do not count against the
        // transition.
        var errorsBefore = game.Engine.LoggedErrors.Count;
        // The standings get the battle just fought, one below the current number: 1 when the
        // current battle is 2.
        var standings = Present(isPopup: false, battleNumber - 1);
        Assert.False(standings.UiView!.CloseButton.SceneObject.ActiveSelf);

        // The step is awaited before the screen, so a wrong step is reported by its own assert and
        // not as a timeout on the next screen.
        game.Engine.RunFramesUntil(() => Tournament.Step != TournamentStep.PostBattle, TimeSpan.FromSeconds(30));
        Assert.Equal(step, Tournament.Step);
        game.Engine.RunFramesUntil(() => game.Current?.GetType() == next && !game.Machine.IsInTransitionOut, TimeSpan.FromSeconds(30));
        Assert.Equal(errorsBefore, game.Engine.LoggedErrors.Count);
    }

    [Fact]
    public void The_popup_shows_a_close_button_changes_no_step_and_pops_itself()
    {
        game.Engine.Do(() => Tournament.Step = TournamentStep.PreBattle);
        var below = game.Current;
        TournamentLeaderboardStateController popup = null!;
        game.Engine.Do(() =>
        {
            popup = (TournamentLeaderboardStateController)game.Main.ScreenStateFactory!.CreateTournamentLeaderboardState();
            game.Machine.PushState(popup, new TournamentLeaderboardStateArgs(game.Context) { SimulationController = simulation, IsPopup = true, BattleNumber = 1 });
        });
        game.Settle();
        game.WaitFor<TournamentLeaderboardStateController>();
        Assert.True(popup.UiView!.CloseButton.SceneObject.ActiveSelf);
        // Runs long enough for standings that advance by themselves to do so; the step must still
        // be PreBattle afterwards.
        game.Ui.RunFrames(300);
        Assert.Equal(TournamentStep.PreBattle, Tournament.Step);

        game.Click("Close").Settle();
        Assert.Same(below, game.Current);
    }

    [Fact]
    public void The_last_place_takes_its_chest_whose_claim_pays_the_meltdown_and_whose_continue_closes_the_tournament()
    {
        game.Engine.Do(() =>
        {
            // Two opponents are out: five still stand, so the player finishes sixth.
            foreach (var opponent in Tournament.Opponents.Take(2))
            {
                foreach (var battle in opponent.Battles) battle.Army.Hero!.HealthRatio = 0f;
            }
            // Three and two artifacts make five, the reward amount expected below.
            game.Player.Army.Artifacts.AddRange([new ArtifactData { Id = "WarBanner", Count = 3 }, new ArtifactData { Id = "Hourglass", Count = 2 }]);
            game.Player.Currencies["SoftCurrency"] = 10;
            Tournament.Step = TournamentStep.TournamentReward;
            game.Machine.PresentState(game.Main.ScreenStateFactory!.CreateTournamentRewardState(), new TournamentRewardStateArgs(game.Context) { SimulationController = simulation });
        });
        var reward = game.WaitFor<TournamentRewardStateController>();
        // The layout and the placement table fill in over several frames, so both must be complete
        // before the model is checked and Continue is clicked.
        game.Engine.RunFramesUntil(() => reward.ArtifactLayout!.IsCompleted && reward.PlacementTable!.IsCompleted, TimeSpan.FromSeconds(10));
        Assert.Equal(6, reward.Model!.PlayerPlacement);
        Assert.Equal(5, reward.Model.RewardAmount);

        game.Settle();
        // The first tap ends the meltdown, the second leaves.
        game.Click("Continue");
        game.Ui.RunFrames(2);
        game.Click("Continue");
        game.WaitFor<ChestStateController>();
        game.Settle();
        game.Click("Tap to open");
        // The null-conditional matters because the property can return null if the tournament is
        // closed while frames run.
        game.Engine.RunFramesUntil(() => Tournament?.Step == TournamentStep.Finish, TimeSpan.FromSeconds(20));
        Assert.Equal(1, game.Player.NumberOfChestsOpened.GetValueOrDefault("BronzeChest"));
        // Ten coins at the start plus five from the meltdown give 15; it is a lower bound, so
        // further coins do not fail it.
        Assert.True(game.Player.Currencies["SoftCurrency"] >= 15, "the meltdown's five coins were not paid");

        // Clicks through the chest without assuming how many taps it takes: Reveal all when it is
        // active, otherwise Continue, otherwise just more frames. The limit of 20 tries stops an
        // endless loop, and the wait for Home then decides the result.
        for (var tries = 0; game.Current is ChestStateController && tries < 20; tries++)
        {
            game.Settle();
            if (game.FindActive("Reveal all") is { } reveal) game.Click(reveal);
            else if (game.FindActive("Continue") is { } next) game.Click(next);
            game.Ui.RunFrames(30);
        }
        game.WaitFor<HomeStateController>();
        Assert.Null(game.Player.CurrentTournament);
        Assert.Empty(game.Player.Army.Artifacts);
    }

    /// <summary>
    /// Presents the standings as a screen of their own, whereas the popup test pushes them over the
    /// current one.
    /// </summary>
    private TournamentLeaderboardStateController Present(bool isPopup, int battleNumber)
    {
        game.Engine.Do(() => game.Machine.PresentState(
            game.Main.ScreenStateFactory!.CreateTournamentLeaderboardState(),
            new TournamentLeaderboardStateArgs(game.Context) { SimulationController = simulation, IsPopup = isPopup, BattleNumber = battleNumber }));
        return game.WaitFor<TournamentLeaderboardStateController>();
    }
}
