/*
 * Boots the Startup screen over the shipped content and checks which screen it asks for first. A
 * test optionally writes a save through the bed, calls Boot, which runs frames until the boot task
 * ends, and then reads the recorded screen call, the progress values and the finished context. The
 * cases cover no save, a save with a tournament at each listed step, a save without a tournament,
 * and text that isn't a valid save. A save has to be written before Boot, because the boot is what
 * reads it.
 */
using Quenlark.Audio;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Startup;

/// <summary>
/// The bed replaces shared state such as Localizer.Instance and the native layer, so these tests
/// must not run beside others that use it; xUnit runs the tests of one collection one after
/// another.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class StartupStateControllerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so no save or recorded call
    /// carries over.
    /// </summary>
    private readonly StartupBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_first_run_reports_each_progress_step_fills_the_sound_pool_and_pushes_hero_selection()
    {
        bed.Boot();

        // The whole list is compared, so an extra, missing or reordered step fails as well as a
        // wrong value.
        Assert.Equal([0.1f, 0.2f, 0.4f, 0.9f, 1f], bed.Progress);
        bed.Engine.Do(() => Assert.Equal(200, AudioEventManager.PoolSize));
        var context = Assert.IsType<Quenlark.Tessarine.Controllers.Data.Context>(bed.FinishedContext);
        Assert.Same(context, bed.Controller!.Context);
        Assert.NotNull(context.Application?.Configurations);
        Assert.NotNull(context.ManagerFactory);
        // OfType filters first, so other delegates may be present, but the music machine must be
        // added exactly once.
        Assert.Single(bed.Machine.TransitionDelegates.OfType<Quenlark.Tessarine.Controllers.MusicStateMachine>());
        var (operation, screen, args) = bed.FirstScreen();
        Assert.Equal(("PushState", "CreateTutorialHeroSelectionState"), (operation, screen));
        var selection = Assert.IsType<TutorialHeroSelectionStateArgs>(args);
        Assert.Same(context, selection.Context);
        Assert.NotNull(selection.SimulationController);
        // Hero selection must receive the controller's own simulation instance, not a second one.
        Assert.Same(bed.Controller.SimulationController, selection.SimulationController);
    }

    /// <summary>
    /// The seven steps lead to four screens: the two up to the battle reopen the tournament, the
    /// three after it open the leaderboard, and the last two open the reward screen and home.
    /// </summary>
    [Theory]
    [InlineData(TournamentStep.PreBattle, "PresentState", "CreateTournamentState")]
    [InlineData(TournamentStep.Battle, "PresentState", "CreateTournamentState")]
    [InlineData(TournamentStep.PostBattle, "PresentState", "CreateTournamentLeaderboardState")]
    [InlineData(TournamentStep.BattleReward, "PresentState", "CreateTournamentLeaderboardState")]
    [InlineData(TournamentStep.ChestReward, "PresentState", "CreateTournamentLeaderboardState")]
    [InlineData(TournamentStep.TournamentReward, "PresentState", "CreateTournamentRewardState")]
    [InlineData(TournamentStep.Finish, "PresentState", "CreateHomeState")]
    internal void A_saved_tournament_resumes_on_the_screen_of_its_step(TournamentStep step, string operation, string screen)
    {
        var tournament = Players.Tournament(Players.Opponent("Rival", "Seren", "Seren", "Seren"));
        tournament.Step = step;
        // With 3 as the current battle, the leaderboard is expected to show battle 2, the one
        // before it.
        tournament.NumberOfCurrentBattle = 3;
        bed.Save(SavedPlayer(tournament));

        bed.Boot();

        var first = bed.FirstScreen();
        Assert.Equal((operation, screen), (first.Operation, first.Screen));
        // Only the PostBattle, BattleReward and ChestReward rows get these arguments; the other
        // rows skip the block.
        if (first.Args is TournamentLeaderboardStateArgs leaderboard)
        {
            Assert.False(leaderboard.IsPopup);
            Assert.Equal(2, leaderboard.BattleNumber);
        }
        // A finished tournament must also be removed from the player, not just passed over when
        // the screen is chosen.
        if (step == TournamentStep.Finish) Assert.Null(bed.FinishedContext!.User!.CurrentPlayer!.CurrentTournament);
    }

    [Fact]
    public void A_player_with_a_hero_and_no_tournament_opens_home()
    {
        bed.Save(SavedPlayer(null));

        bed.Boot();

        Assert.Equal(("PresentState", "CreateHomeState"), (bed.FirstScreen().Operation, bed.FirstScreen().Screen));
    }

    /// <summary>
    /// The rows fail in different ways: text that isn't JSON, an object cut off before its end, and
    /// valid JSON that is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("not a save")]
    [InlineData("{\"u\": 12")]
    [InlineData("[1, 2, 3]")]
    public void A_damaged_save_still_boots_to_a_new_player_and_keeps_the_damaged_text(string damaged)
    {
        bed.SaveRaw(damaged);
        // Reading the damaged text may log an error, which would otherwise fail the test although
        // the boot recovers.
        bed.Engine.FailOnLoggedErrors = false;

        bed.Boot();

        Assert.Equal([0.1f, 0.2f, 0.4f, 0.9f, 1f], bed.Progress);
        Assert.Equal(("PushState", "CreateTutorialHeroSelectionState"), (bed.FirstScreen().Operation, bed.FirstScreen().Screen));
        Assert.False(bed.FinishedContext!.User!.CurrentPlayer!.TutorialDone);
        // The damaged text is kept under a key that begins "PlayerUserDocument.player1-broken-";
        // whatever follows that prefix is left unchecked.
        Assert.Contains(StartupBed.SaveKey + "-broken-", bed.SavedPreferences(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives a player who owns one hero and has done the tutorial; null means no tournament is in
    /// progress.
    /// </summary>
    private static PlayerUserData SavedPlayer(TournamentData? tournament)
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1);
        player.TutorialDone = true;
        player.CurrentTournament = tournament;
        return player;
    }
}
