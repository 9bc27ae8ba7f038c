/*
 * Plays a tournament's first battle through the real screens and checks the process settings it
 * changes on the way as well as its result. StartFirstBattle sets up the armies, starts a skipped
 * battle, saves its replay and presents the versus screen; from there the tests run frames until
 * the expected screen is on top. One test follows the round to its reward and then fights the
 * stored replay again with the same simulation. The other measures the versus screen and inspects
 * the heroes on the result screen.
 */
using System.Runtime;
using Quenlark.Audio;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace App.Tests.Flow;

/// <summary>A tournament's first battle from the versus screen to the round's standings, through the real screens.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class BattleRoundFlowTests : IDisposable
{
    private readonly GameBed game = new();
    /// <summary>
    /// The latency mode belongs to the whole process, so it is noted before a battle can change it.
    /// </summary>
    private readonly GCLatencyMode latencyBefore = GCSettings.LatencyMode;

    public BattleRoundFlowTests()
    {
        // Logged errors are checked by the tests themselves through LoggedErrors, which the first
        // test does before its replay part.
        game.Engine.FailOnLoggedErrors = false;
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f })
            .WithHero("Aldric", 1).WithChampion("DesertKnight", 3).WithChampion("ForestScout", 3);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 2;
        // Has to happen before the game boots, as the boot takes its player from the save.
        game.Save(player);
    }

    public void Dispose()
    {
        // A test that fails in the middle of a battle would otherwise leave its collection mode to
        // the tests that follow.
        GCSettings.LatencyMode = latencyBefore;
        game.Dispose();
    }

    [Fact]
    public void A_skipped_battle_runs_at_ten_without_sound_holding_collection_then_applies_the_round_and_its_replay_fights_the_same_frames()
    {
        RoundFlow.StartTournament(game);
        var simulation = StartFirstBattle(out var enemyName, out var replayPath);
        // Puts the clock at a known 1, so the faster scale during the battle and the return to 1
        // after it can be told apart.
        game.Engine.Do(() => game.Engine.Loop.Time.TimeScale = 1f);

        var battle = game.WaitFor<BattleStateController>();
        Assert.Equal(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
        game.Engine.Do(() => Assert.Equal(BattleStateModel.SkippedBattleTimeScale, game.Engine.Loop.Time.TimeScale));
        Assert.False(AudioEventManager.Enabled);
        Assert.Equal(enemyName, battle.UiView!.BattleHeaderUiView!.OpponentNameText.Text);

        game.Engine.RunFramesUntil(() => game.Current is BattleOverStateController { UiView: not null }, TimeSpan.FromSeconds(120));
        var over = Assert.IsType<BattleOverStateController>(game.Current);
        // Copied into a list because the replay runs on the same simulation, whose session is read
        // again at the end; the copy keeps the first battle's hashes for that comparison.
        var originalHashes = simulation.Model.VerificationSession!.VerificationHashes.ToList();
        Assert.NotEqual(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
        game.Engine.Do(() => Assert.Equal(1f, game.Engine.Loop.Time.TimeScale));
        Assert.True(AudioEventManager.Enabled);
        var tournament = game.Player.CurrentTournament!;
        // The round is applied by the time the result screen is up, before the player leaves it:
        // the battle number is already 2 while the step is still PostBattle.
        Assert.Equal(2, tournament.NumberOfCurrentBattle);
        Assert.Equal(TournamentStep.PostBattle, tournament.Step);
        Assert.Single(tournament.Battles);
        Assert.False(over.Model!.IsReplay);

        // Waits until no screen change is running and touch is unlocked, so the click reaches the
        // button.
        game.Settle();
        game.Click("Advance");
        var standings = game.WaitFor<TournamentLeaderboardStateController>();
        // Seven opponents plus the player.
        Assert.Equal(8, game.Player.CurrentTournament!.Opponents.Count + 1);
        // The step moves on while the standings are showing, without a click; by then their rows
        // must be complete.
        game.Engine.RunFramesUntil(() => game.Player.CurrentTournament!.Step != TournamentStep.PostBattle, TimeSpan.FromSeconds(30));

        Assert.True(standings.LeaderboardController!.Rows!.IsCompleted);
        Assert.Equal(TournamentStep.BattleReward, game.Player.CurrentTournament!.Step);
        // The standings also give way to the tournament screen by themselves. Its first refresh
        // must be over before the reward model is read.
        game.Engine.RunFramesUntil(() => game.Current is TournamentStateController { FirstRefresh.IsCompleted: true }, TimeSpan.FromSeconds(30));
        Assert.True(((TournamentStateController)game.Current!).Model!.BattleRewardModel.HasRewardsToGive);
        Assert.Empty(game.Engine.LoggedErrors);

        // The stored battle fought again in the replay viewer: the same frames, and the tournament untouched.
        game.Engine.Do(() => game.Machine.PresentState(
            game.Main.ScreenStateFactory!.CreateReplayViewerState(),
            new ReplayViewerStateArgs(game.Context) { SimulationController = simulation, ReplayFilePath = replayPath }));
        // Kept so that its champion panel task can still be checked after the battle has replaced
        // the viewer on top.
        var viewer = game.WaitFor<ReplayViewerStateController>();
        game.Settle();
        game.Click("StartBattle");
        // IsReplay is part of the condition, so only the result of the second fight ends the wait.
        game.Engine.RunFramesUntil(() => game.Current is BattleOverStateController { UiView: not null, Model.IsReplay: true }, TimeSpan.FromSeconds(120));
        // Equal hashes in equal order mean the replay went through the same verified states. The
        // tournament must still be at battle 2 with one battle stored, as a replay counts for
        // nothing.
        Assert.Equal(originalHashes, simulation.Model.VerificationSession!.VerificationHashes);
        Assert.Equal(2, game.Player.CurrentTournament!.NumberOfCurrentBattle);
        Assert.Single(game.Player.CurrentTournament.Battles);
        Assert.NotEqual(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
        Assert.True(viewer.ChampionPanelSetup!.IsCompletedSuccessfully);

        game.Settle();
        game.Click("Advance");
        // After a replay the same button leads home, not to the standings as it did after the real
        // battle.
        game.WaitFor<HomeStateController>();
    }

    [Fact]
    public void The_versus_screen_plays_its_whole_intro_the_battle_begins_only_under_the_battle_screen_and_the_result_stands_both_heroes_on_their_spots()
    {
        RoundFlow.StartTournament(game);
        var time = game.Engine.Loop.Time;
        var presented = 0.0;
        // The start time is taken at scale 1 just before the versus screen is presented, so the
        // later difference is in plain game seconds.
        game.Engine.Do(() => (time.TimeScale, presented) = (1f, time.ScaledTime));
        var simulation = StartFirstBattle(out _, out _);
        string? onTopAtBattleStart = null;
        // The first start event stores the name of the screen on top at that moment, and ??=
        // ignores later ones. Subscribing after StartBattle is early enough, since the null check
        // below shows that the event hasn't fired even when the battle screen appears.
        game.Engine.Do(() => simulation.Events.OnBattleStarted += () => onTopAtBattleStart ??= game.Current?.GetType().Name);

        game.Engine.RunFramesUntil(() => game.Current is BattleStateController, TimeSpan.FromSeconds(10));
        var versusShown = time.ScaledTime - presented;
        // The arena's own intro is as long as the versus screen's: the battle waits for the screen all the same.
        Assert.Null(onTopAtBattleStart);
        game.Engine.RunFramesUntil(() => onTopAtBattleStart is not null, TimeSpan.FromSeconds(10));

        // The lower bound shows that the intro wasn't cut short, the upper one that the versus
        // screen didn't linger.
        Assert.InRange(versusShown, Quenlark.Tessarine.Content.BattleIntro.BattleIntroTemplate.IntroSeconds, 1.5);
        Assert.Equal(nameof(BattleStateController), onTopAtBattleStart);
        // To its end, which also gives back the collection mode the versus screen held.
        game.Engine.RunFramesUntil(() => game.Current is BattleOverStateController { UiView: not null }, TimeSpan.FromSeconds(120));
        var over = (BattleOverStateController)game.Current!;
        game.Ui.RunFrames(10);
        foreach (var (panel, side) in new[] { (over.UiView!.PlayerInfoPanel, over.Model!.Player), (over.UiView.EnemyInfoPanel, over.Model.Enemy) })
        {
            var portrait = panel.HeroPortrait;
            Assert.True(portrait.HeroIconImage.Enabled, $"{side.PlayerName}'s spot shows no hero");
            // For the player's hero Aldric this is portraits/heroes/Aldric/body. A missing sprite
            // gives null and fails here.
            Assert.Equal($"portraits/heroes/{side.Army!.Hero!.Id}/body", portrait.HeroIconImage.Sprite?.Name);
            Assert.Equal(side.Army.Hero.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), portrait.HeroLevelText.Text);
        }
        Assert.Empty(game.Engine.LoggedErrors);
    }

    /// <summary>What the Tournament screen's start tap does: the player's two champions on the board, both armies spawned, the battle started, the versus screen presented.</summary>
    private SimulationController StartFirstBattle(out string enemyName, out string replayPath)
    {
        SimulationController simulation = null!;
        // A lambda can't capture out parameters, so the results go through locals and are copied
        // once the engine has run it.
        string name = "", replay = "";
        game.Engine.Do(() =>
        {
            var application = game.Context.Application!;
            simulation = RoundFlow.CreateSimulation(game);
            // Set before the battle starts; this is what makes it run at the skipped time scale.
            simulation.SkipBattles = true;

            var player = game.Player;
            var model = new TournamentStateModel(new TournamentModelParameters(
                player, application.Configurations!, application.Catalogs!, application.HeroUpgradePriceList!,
                application.ChampionUpgradePriceList!, application.BattleRewardList!, false, application.TutorialConfigurations!, simulation));
            // The army is reduced to two champions on fixed squares, so the line-up doesn't depend
            // on what the save or the tournament start put there.
            player.Army.Champions.Clear();
            player.Army.Champions.Add(new PlacedChampionData { Id = "DesertKnight", Level = 3, X = 3, Y = 1 });
            player.Army.Champions.Add(new PlacedChampionData { Id = "ForestScout", Level = 3, X = 4, Y = 0 });
            model.UpdatePlayerInstance();
            // Clears the board before the spawns, as doing it later would remove the armies just
            // placed.
            simulation.ClearBoard();
            simulation.SpawnPlayerArmy(player.Army);
            simulation.SpawnEnemyArmy(model.Enemy.Army);
            simulation.SpawnEnemyArtifacts(model.Enemy.Army.Artifacts);
            simulation.SpawnPlayerArtifacts(player.Army.Artifacts);
            simulation.StartBattle(new BattleArgs());
            // Saved from the parameters and history of this very simulation once the battle has
            // been started. The returned path is what the replay viewer opens later.
            replay = model.SaveReplay(simulation.BattleParams, simulation.Model.RunHistory);
            name = model.Enemy.PlayerName ?? "";
            game.Machine.PresentState(game.Main.ScreenStateFactory!.CreateBattleIntroState(), new BattleIntroStateArgs(game.Context)
            {
                SimulationController = simulation,
                Player = model.Player,
                Enemy = model.Enemy,
            });
        });
        enemyName = name;
        replayPath = replay;
        return simulation;
    }
}
