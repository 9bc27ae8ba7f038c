/*
 * Follows a fresh player from boot to the hero selection and out of it by three ways: picking a
 * hero, leaving without a pick, and skipping the tutorial. Each test boots its own game, since one
 * of them has to set a static switch first. Waits on the screens' own tasks come before the
 * assertions that depend on the loaded data.
 */
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views.Components;
using Tessarine.Testing;

namespace App.Tests.Flow;

/// <summary>A new player's first screens, played with clicks.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TutorialFlowTests : IDisposable
{
    private readonly GameBed game = new();

    public TutorialFlowTests() => game.Engine.FailOnLoggedErrors = false;

    public void Dispose()
    {
        // Static, and turned on by the skipped-tutorial test; resetting it here also covers a run
        // that stops at a failed assertion.
        LazyAssetComponent.Enabled = false;
        game.Dispose();
    }

    [Fact]
    public void Picking_a_hero_locks_touch_sets_the_tutorial_up_and_asks_for_the_tournament_once_it_exists()
    {
        game.Boot();
        var selection = game.WaitFor<TutorialHeroSelectionStateController>();
        Assert.IsType<StartupStateController>(game.Machine.RootState);

        game.Click("HeroTwoPick");
        // Checked before the set-up is awaited, because the lock has to hold while the tournament
        // is being made.
        Assert.True(game.Machine.TouchLocker.IsLocked);
        // A task that failed also counts as completed, so the wait for the tournament screen and
        // the assertions after it are what prove the set-up worked.
        game.Engine.RunFramesUntil(() => selection.TutorialSetUp is { IsCompleted: true }, TimeSpan.FromSeconds(30));
        game.Engine.RunFramesUntil(() => game.Current is TournamentStateController { UiView: not null }, TimeSpan.FromSeconds(30));

        Assert.Equal("Seren", game.Player.Army.Hero!.Id);
        Assert.NotNull(game.Player.CurrentTournament);
    }

    [Fact]
    public void Leaving_the_hero_selection_untapped_keeps_a_touch_lock_someone_else_holds()
    {
        game.Boot();
        game.WaitFor<TutorialHeroSelectionStateController>();

        game.Engine.Do(() =>
        {
            // The lock is taken by the test itself, in the same step that puts the exit box over
            // the selection, so it stands for another owner's lock.
            game.Machine.TouchLocker.Lock();
            var box = game.Main.ScreenStateFactory!.CreateExitGameState(game.Context, out var args);
            game.Machine.PresentState(box, args);
        });
        game.Ui.RunFrames(90);

        Assert.IsType<MessageBoxStateController>(game.Current);
        Assert.True(game.Machine.TouchLocker.IsLocked);
        // One unlock must be enough to free touch, which shows that the selection screen left no
        // lock of its own behind.
        game.Engine.Do(game.Machine.TouchLocker.Unlock);
        Assert.False(game.Machine.TouchLocker.IsLocked);
    }

    [Fact]
    public void The_skipped_tutorial_opens_its_chest_then_home_asks_for_the_name_and_keeps_the_player()
    {
        // Set before the boot so that the screens are created with the switch already on.
        LazyAssetComponent.Enabled = true;
        game.Boot();
        game.WaitFor<TutorialHeroSelectionStateController>();

        game.Click("Dev").Settle();
        var chest = game.WaitFor<ChestStateController>();
        game.Engine.RunUntil(() => chest.Contents is { IsCompleted: true } && chest.ChestView is { IsCompleted: true } && chest.RewardCards is { IsCompleted: true }, 600);
        // The constructor turned off failing on logged errors, so they are checked explicitly once
        // the chest has loaded.
        Assert.Empty(game.Engine.LoggedErrors);
        Assert.Equal(3, chest.UiView!.ChestRewardUiViews.Count);
        Assert.Equal(1, chest.Model!.TotalNumberOfChestsOpened);
        Assert.NotNull(game.Player.CurrentTournament);

        game.Click("Tap to open").Settle(40);
        game.Click("Reveal all").Settle(40);
        game.Click("Continue").Settle(40);

        var home = game.WaitFor<HomeStateController>();
        // The tournament still existed while the chest was open; it has to be gone once Home is
        // reached.
        Assert.Null(game.Player.CurrentTournament);
        Assert.NotNull(home.SimulationController);
        var name = game.WaitFor<SetPlayerNameStateController>();
        // The name screen lies on top of Home, which must already be the root and must be the same
        // instance after the name is confirmed.
        Assert.Same(home, game.Machine.RootState);
        game.Engine.Do(() => name.UiView!.InputField.Text = "Brannoc");
        game.Click("Confirm").Settle();

        Assert.Same(home, game.WaitFor<HomeStateController>());
        Assert.True(game.Player.TutorialDone);
        Assert.Equal("Brannoc", game.Player.User.Name);
        Assert.Contains("Brannoc", File.ReadAllText(Path.Combine(game.Engine.DataFolder, "prefs.json")), StringComparison.Ordinal);
    }
}
