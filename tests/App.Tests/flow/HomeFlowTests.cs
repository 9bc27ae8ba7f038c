/*
 * Drives the game from a booted Home through what it can open: the quit box, a fresh Home during a
 * first run, and the developer menu. Each test calls BootHome first, which saves a player, boots
 * and waits for Home, and it keeps that instance to tell a return to the same Home from a newly
 * created one. Changes to game state go through Engine.Do, and frames are then run before the
 * asserts read the result. xUnit builds a new instance for each test, so each has its own GameBed,
 * closed in Dispose.
 */
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Flow;

/// <summary>Home and what it pushes over itself.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class HomeFlowTests : IDisposable
{
    private readonly GameBed game = new();

    public HomeFlowTests() => game.Engine.FailOnLoggedErrors = false;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_on_home_asks_whether_to_quit_and_stay_returns_to_home()
    {
        var home = BootHome();

        game.Ui.TapKey(Engine.Input.KeyCode.Escape);
        game.Settle();
        var box = game.WaitFor<MessageBoxStateController>();
        // Home staying the root state shows the box was pushed over it, not presented in its
        // place.
        Assert.Same(home, game.Machine.RootState);
        // The main button, "Stay", closes the row.
        game.Click(box.UiView!.ButtonLayout.SceneObject.Children[^1]).Settle(30);

        Assert.Same(home, game.Current);
        Assert.False(game.Engine.Loop.HasQuit);
    }

    [Fact]
    public void Home_without_chest_cards_never_asks_for_the_name_even_during_the_first_run()
    {
        BootHome();
        game.Engine.Do(() =>
        {
            // Cleared only after the boot, then a second Home is presented so that its arrival
            // runs with the flag off.
            game.Player.TutorialDone = false;
            game.Machine.PresentState(game.Main.ScreenStateFactory!.CreateHomeState(), new HomeStateArgs(game.Context));
        });
        game.Settle();
        var home = game.WaitFor<HomeStateController>();

        // Gives a late name prompt time to appear; it would replace Home as the current state.
        game.Ui.RunFrames(120);

        Assert.Same(home, game.Current);
        // Without this, the test could pass with the arrival still pending and the prompt not yet
        // due.
        Assert.True(home.Arrival!.IsCompletedSuccessfully);
        Assert.Equal("Aldric", home.UiView!.HubUiView.HeroDetailsUiView.HeroName);
    }

    [Fact]
    public void The_developer_menu_skips_a_running_tutorial_to_a_new_home()
    {
        var home = BootHome();
        game.Engine.Do(() =>
        {
            game.Player.TutorialDone = false;
            // Gives the skip a tournament to drop, which the null check at the end relies on.
            game.Player.CurrentTournament = Players.Tournament(Players.Opponent("Rival", "Seren"));
        });

        var menu = game.Push(
            (DeveloperMenuStateController)game.Main.ScreenStateFactory!.CreateDeveloperMenuState(),
            new DeveloperMenuStateArgs(game.Context, null));
        Assert.True(menu.UiView!.SkipTutorialButton.SceneObject.ActiveSelf);
        game.Click("Skiptutorial").Settle();

        var next = game.WaitFor<HomeStateController>();
        Assert.NotSame(home, next);
        Assert.True(game.Player.TutorialDone);
        Assert.Null(game.Player.CurrentTournament);
    }

    [Fact]
    public void The_developer_menu_lists_the_registered_menus_in_its_detailed_mode_and_its_close_tab_closes_it()
    {
        var home = BootHome();
        // The registry is static, so it is swapped for one holding just SpeedMenu and put back in
        // the finally block, or later tests would see the replacement.
        var registry = Quenlark.DeveloperTools.Settings.DebugMenus.Instance;
        Quenlark.DeveloperTools.Settings.DebugMenus.Instance = new Quenlark.DeveloperTools.Settings.DebugMenus();
        try
        {
            Quenlark.DeveloperTools.Settings.DebugMenus.Instance.Add(new Quenlark.Tessarine.Controllers.DeveloperMenus.SpeedMenu());
            var menu = game.Push(
                (DeveloperMenuStateController)game.Main.ScreenStateFactory!.CreateDeveloperMenuState(),
                new DeveloperMenuStateArgs(game.Context, null));
            // BootHome's player has finished the tutorial, so there is nothing to skip here.
            Assert.False(menu.UiView!.SkipTutorialButton.SceneObject.ActiveSelf);

            game.Click("Developer").Settle();
            Assert.True(menu.UiView.DetailedMenu.ActiveSelf, "detailed");
            Assert.NotNull(game.FindActive("SpeedMenuTabButton"));
            game.Click("CloseTabButton").Settle();

            Assert.Same(home, game.Current);
        }
        finally
        {
            Quenlark.DeveloperTools.Settings.DebugMenus.Instance = registry;
        }
    }

    /// <summary>A player past the tutorial, on Home (a save of an unfinished tutorial does not survive a start).</summary>
    private HomeStateController BootHome()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithChampion("DesertKnight", 1);
        player.TutorialDone = true;
        game.Save(player);
        game.Boot();
        return game.WaitFor<HomeStateController>();
    }
}
