/*
 * Plays the whole tutorial tournament in one long test and checks the player, the log and the
 * analytics checkpoints at the end. The helper player does the waiting and tapping, and each step
 * waits for a named tutorial state before acting, so the order of the calls is the order of the
 * lessons. Every round places champions, fights and moves on; the first two add the standings and
 * a battle reward, and the last leads to the tournament reward, the chest and the name screen.
 */
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Flow;

/// <summary>A new player's tutorial tournament, its three rounds played through the real screens with taps and drags.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TutorialTournamentFlowTests : IDisposable
{
    private readonly GameBed game = new();
    private readonly TutorialTournamentPlayer player;

    /// <summary>
    /// Built in the constructor because a field initialiser cannot refer to another instance field;
    /// the game bed already exists by then.
    /// </summary>
    public TutorialTournamentFlowTests() => player = new TutorialTournamentPlayer(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_plays_the_tutorial_tournament_to_its_end()
    {
        game.Boot();
        player.WaitFor<TutorialHeroSelectionStateController>();
        player.Click("HeroOnePick");
        // The simulation is reached through the bench panel's delegate, so the battle switch can
        // be set once the tournament screen is up and before the first battle.
        var tournament = player.WaitForTournament(TournamentTutorialState.IntroduceChampion);
        ((SimulationController)tournament.ChampionPanelController!.Delegate!).SkipBattles = true;

        var intro = player.WaitFor<ChampionIntroductionTutorialStateController>();
        // The introduction reports when it accepts a tap, so the script waits for that before
        // tapping.
        player.WaitUntil("the introduction's delay", () => intro.CanContinue);
        player.Click("TapAnywhere");
        tournament = player.WaitForTournament(TournamentTutorialState.DragChampion);
        player.PlaceBenchChampions();
        player.WaitForTournament(TournamentTutorialState.BattleButton);
        player.Click("StartBattle");
        player.PlayBattle(withOverlays: true);
        player.WaitFor<TournamentLeaderboardStateController>();
        // The None state marks the stretch between lessons where the battle reward is taken; the
        // hero lesson follows from it.
        player.WaitForTournament(TournamentTutorialState.None);
        player.TakeBattleReward();
        tournament = player.WaitForTournament(TournamentTutorialState.HeroUpgrade);
        player.Click("Continue");
        // The hero panel is tapped after the model enables its button, which happens later than
        // the Continue tap.
        player.WaitUntil("the hero button's lesson", () => tournament.Model!.TutorialModel.HeroButtonEnabled);
        player.Click("HeroPanel");
        player.PlayHeroLesson();
        tournament = player.WaitForTournament(TournamentTutorialState.DragChampion);
        player.PlaceBenchChampions();

        // Round 2 goes on with the synergy the board now has: its lesson, then a tap on its entry in the panel.
        var synergy = player.WaitFor<SynergyTutorialStateController>();
        player.Click("Continue");
        tournament = player.WaitForTournament(TournamentTutorialState.SynergyTooltipHint);
        // The id comes from the tutorial's model and the view from the synergy panel, so the check
        // proves that the lesson points at the entry for the synergy the model chose.
        var synergyId = tournament.Model!.TutorialModel.GetHighestTierCountActiveSynergy().Id!;
        Assert.Same(tournament.UiView!.SynergyPanelUiView.GetSynergyView(synergyId), synergy.ActivatedSynergyView);
        player.WaitForHand();
        player.Click(synergy.ActivatedSynergyView!.SceneObject);
        player.WaitFor<TooltipStateController>();
        // This tap follows the tooltip, and the tutorial must then move on to the battle button.
        player.TapAnywhere();
        player.WaitForTournament(TournamentTutorialState.BattleButton);
        player.Click("StartBattle");
        player.PlayBattle(withOverlays: false);
        player.WaitFor<TournamentLeaderboardStateController>();
        player.WaitForTournament(TournamentTutorialState.None);
        player.TakeBattleReward();

        // Round 3: the board again as the lesson asks, then a tap on the artifact just won.
        player.WaitUntil("round 3's lesson", () => player.TutorialState is TournamentTutorialState.DragChampion or TournamentTutorialState.ArtifactTooltipHint);
        player.PlaceBenchChampions();
        tournament = player.WaitForTournament(TournamentTutorialState.ArtifactTooltipHint);
        var artifact = tournament.Model!.TutorialModel.GetFirstActiveArtifactId();
        player.WaitForHand();
        player.Click(tournament.UiView!.ArtifactPanelUiView.GetArtifactTransform(artifact).SceneObject);
        player.WaitFor<TooltipStateController>();
        player.TapAnywhere();
        player.WaitForTournament(TournamentTutorialState.BattleButton);
        player.Click("StartBattle");
        player.PlayBattle(withOverlays: false);

        // The tournament's end: its reward, the tutorial's chest, then Home asks for the name.
        var reward = player.WaitFor<TournamentRewardStateController>();
        player.WaitUntil("the placement table", () => reward.PlacementTable is { IsCompleted: true });
        // A tap while the artifacts melt down ends the meltdown; the next one goes on.
        player.Click("Continue");
        game.Ui.RunFrames(90);
        // The first tap may have ended just the meltdown or already left the screen, so the second
        // is made if the reward is still on top; otherwise it would land on the next screen.
        if (game.Current == reward) player.Click("Continue");
        var chest = player.WaitFor<ChestStateController>();
        player.WaitUntil("the chest's contents", () => chest.Contents is { IsCompleted: true } && chest.ChestView is { IsCompleted: true } && chest.RewardCards is { IsCompleted: true });
        foreach (var button in new[] { "Tap to open", "Reveal all", "Continue" })
        {
            // A button can be visible while touch is still locked, so both conditions are awaited
            // before each of the three taps.
            player.WaitUntil(button, () => game.FindActive(button) is not null && !game.Machine.TouchLocker.IsLocked);
            player.Click(button);
            game.Ui.RunFrames(40);
        }
        var name = player.WaitFor<SetPlayerNameStateController>();
        game.Engine.Do(() => name.UiView!.InputField.Text = "Brannoc");
        player.Click("Confirm");
        player.WaitFor<HomeStateController>();

        // The helper's recorded steps serve as the failure message, showing how far the run came.
        Assert.True(game.Player.TutorialDone, string.Join(Environment.NewLine, player.Steps));
        Assert.Null(game.Player.CurrentTournament);
        Assert.Equal("Brannoc", game.Player.User.Name);
        Assert.Empty(game.Engine.LoggedErrors);
        // Polls the file for the checkpoint of the final step, as the entries may arrive some
        // frames after the screens have changed.
        game.Engine.RunFramesUntil(() => TutorialCheckpoints.Read(game).Contains("enter-name"), TimeSpan.FromSeconds(10));
        // Expects every enum value in ascending order, so a missing, repeated or swapped
        // checkpoint fails. A value added to the enum must therefore also be reached by this run.
        // Joining both sides makes a failure show the sequences as text.
        Assert.Equal(string.Join(", ", Enum.GetValues<Quenlark.Tessarine.Analytics.Data.TutorialCheckpoint>().Select(Quenlark.Tessarine.Analytics.Mappers.TutorialCheckpointMapper.ToAnalyticsString)), string.Join(", ", TutorialCheckpoints.Read(game)));
    }
}
