/*
 * Drives the hero details screen from Home: upgrading, selecting another hero, the last level and
 * the tutorial's hero lesson. BootHome saves the given player, boots and waits until Home has
 * arrived; OpenFromHome taps the hero button and waits for the hero row, which Row reads from the
 * scene. The tests tap, run frames, and compare the unlocked levels, the balances, the army's hero
 * and the analytics. A hero's level is kept both in UnlockedHeroLevels and in the army's hero, so
 * several tests check the two together.
 */
using App.Tests.Flow;
using Engine.Input;
using Engine.Timeline;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace App.Tests.Details;

/// <summary>The hero details screen, opened from Home's hero button and driven by taps on its buttons and hero row.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class HeroDetailsFlowTests : IDisposable
{
    private const string Coins = "SoftCurrency";

    private readonly GameBed game = new();

    public HeroDetailsFlowTests() => game.Engine.FailOnLoggedErrors = false;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_tapped_on_the_screen_pays_levels_the_hero_and_raises_its_health_and_the_back_key_returns_home()
    {
        var home = BootHome(Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1)
            .WithBalance(Coins, 100).WithBalance("AldricUpgradeCurrency", 5));
        // The next level is affordable, so the podium's hero glows.
        Assert.Equal(DirectorState.Playing, home.HeroController!.HeroWorldView!.GlowDirector!.State);
        var screen = OpenFromHome();
        var upgrades = 0;
        screen.OnUpgradeHero += () => upgrades++;
        var healthBefore = game.Player.Army.Hero!.MaxHealth;

        game.Click(screen.UiView!.UpgradeButton.SceneObject);
        game.Ui.RunFrames(120);

        Assert.Equal(1, upgrades);
        // The upgrade has to reach both places that hold the level: the unlocked entry and the
        // hero leading the army.
        Assert.Equal(2, game.Player.UnlockedHeroLevels["Aldric"].Level);
        Assert.Equal(2, game.Player.Army.Hero!.Level);
        Assert.True(game.Player.Army.Hero.MaxHealth > healthBefore, $"{game.Player.Army.Hero.MaxHealth} after {healthBefore}");
        // The step from level 1 to 2 costs 10 coins and 2 of the hero's own cards: 100 - 10 = 90
        // and 5 - 2 = 3.
        Assert.Equal((90, 3), (game.Player.Currencies[Coins], game.Player.Currencies["AldricUpgradeCurrency"]));
        Assert.Equal(("2", "90"), (screen.UiView.LevelText.Text, screen.UiView.CurrencyAmount.Text));
        Assert.Empty(game.Engine.LoggedErrors);
        Assert.Equal(
            [
                ("hero-info", "hero-view", "Aldric", "1", null),
                ("hero-info", "upgrade", "Aldric", "2", null),
                ("gc", "upgrade", "coins", "-10", "hero"),
                ("gc", "upgrade", "duplicates", "-2", "hero"),
            ],
            AnalyticsLog.Read(game.Host).Where(e => e.Group is "hero-info" or "gc").ToList());

        game.Ui.TapKey(KeyCode.Escape);
        game.Settle();
        Assert.Same(home, game.Current);
        // Home refreshes: the level after is out of reach, so the glow stops.
        game.Engine.RunUntil(() => home.Arrival?.IsCompleted == true, 600);
        Assert.NotEqual(DirectorState.Playing, home.HeroController.HeroWorldView!.GlowDirector!.State);
    }

    [Theory]
    [InlineData("Hero")]
    [InlineData("HeroPanel")]
    public void Homes_hero_button_and_hero_panel_both_open_the_hero_details(string target)
    {
        BootHome(Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1));

        game.Click(target).Settle();

        Assert.Equal("Aldric", game.WaitFor<HeroDetailsStateController>().SelectedHeroCatalogEntry!.Id);
    }

    [Fact]
    public void Selecting_another_hero_keeps_the_health_ratio_takes_its_own_level_and_home_shows_it_on_the_podium()
    {
        // The levels differ, 2 for Aldric and 3 for Seren, so a level carried over from the old
        // hero would be noticed.
        var home = BootHome(Players.New(new HeroData { Id = "Aldric", Level = 2, HealthRatio = 1f }).WithHero("Aldric", 2).WithHero("Seren", 3)
            .WithBalance(Coins, 0).WithBalance("AldricUpgradeCurrency", 0).WithBalance("SerenUpgradeCurrency", 0));
        // Wounds as in a tournament (Home heals the hero again once it is back in front).
        game.Engine.Do(() => game.Player.Army.Hero!.HealthRatio = 0.4f);
        var podiumHero = home.HeroController!.HeroWorldView!;
        var screen = OpenFromHome();
        var heroes = Row(screen);
        Assert.Equal(["Aldric", "Seren"], heroes.Select(h => h.HeroViewData!.HeroId));
        string? previousAtChange = null;
        HeroData? heroAtChange = null;
        // The values are taken inside the event because Home's healing would have changed the
        // ratio by the time the test looks. The deep copy keeps 0.4 even if the live hero object
        // is altered afterwards.
        screen.Model!.OnChangeHero += () => (previousAtChange, heroAtChange) = (screen.LastHeroData?.Id, game.Player.Army.Hero!.DeepCopy());

        // The hero already shown: nothing happens.
        game.Click(heroes[0].SceneObject);
        game.Ui.RunFrames(30);
        Assert.Equal("Aldric", screen.SelectedHeroCatalogEntry!.Id);
        // The row is read afresh, so the tap goes to an entry that is in the scene now, whatever
        // the earlier tap did to the row.
        game.Click(Row(screen)[1].SceneObject);
        game.Ui.RunFrames(60);
        Assert.Equal("Seren", screen.SelectedHeroCatalogEntry!.Id);
        Assert.Equal("3", screen.UiView!.LevelText.Text);

        // A tap on the row changes only the hero the screen shows; this button makes that hero the
        // army's and brings Home back.
        game.Click(screen.UiView.HeroSelectionPanelUiView.SelectHeroButton.SceneObject).Settle();

        var hero = heroAtChange!;
        Assert.Equal(("Seren", 3, 0.4f), (hero.Id, hero.Level, hero.HealthRatio));
        Assert.True(hero.MaxHealth > 0f);
        Assert.Equal("Aldric", previousAtChange);
        Assert.Same(home, game.Current);
        // The pattern skips the time when the podium has no hero, and the comparison skips the
        // time when the old one still stands there.
        game.Engine.RunUntil(() => home.HeroController.HeroWorldView is { } shown && shown != podiumHero, 600);
        Assert.True(podiumHero.SceneObject.IsDestroyed);
        Assert.Contains(("hero-info", "select", "Seren", "3", null), AnalyticsLog.Read(game.Host));
    }

    [Fact]
    public void Upgrading_a_hero_who_does_not_lead_the_army_still_sets_the_army_heros_health_from_its_level()
    {
        // A MaxHealth of 1 serves as a marker: if it is still 1 at the end, the health was not set
        // again. Only Seren has cards, so an upgrade aimed at Aldric by mistake could not be paid.
        BootHome(Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f, MaxHealth = 1f }).WithHero("Aldric", 1).WithHero("Seren", 1)
            .WithBalance(Coins, 100).WithBalance("AldricUpgradeCurrency", 0).WithBalance("SerenUpgradeCurrency", 5));
        var screen = OpenFromHome();
        game.Click(Row(screen)[1].SceneObject);
        game.Ui.RunFrames(60);

        game.Click(screen.UiView!.UpgradeButton.SceneObject);
        game.Ui.RunFrames(30);

        Assert.Equal(2, game.Player.UnlockedHeroLevels["Seren"].Level);
        // Aldric keeps the lead and his level, so the change in health does not come from a change
        // of hero or from a level gained.
        Assert.Equal(("Aldric", 1), (game.Player.Army.Hero!.Id, game.Player.Army.Hero.Level));
        Assert.NotEqual(1f, game.Player.Army.Hero.MaxHealth);
    }

    [Fact]
    public void At_the_last_level_the_upgrade_is_gone_and_a_tap_there_changes_nothing()
    {
        // Level 6 is the last one; the balances are large so that a shortage cannot be what hides
        // the button.
        BootHome(Players.New(new HeroData { Id = "Aldric", Level = 6, HealthRatio = 1f }).WithHero("Aldric", 6)
            .WithBalance(Coins, 100000).WithBalance("AldricUpgradeCurrency", 1000));
        var screen = OpenFromHome();
        var upgrades = 0;
        screen.OnUpgradeHero += () => upgrades++;
        Assert.False(screen.UiView!.UpgradeButton.SceneObject.ActiveSelf);

        game.Click(screen.UiView.UpgradeButton.SceneObject);
        game.Ui.RunFrames(30);

        Assert.Equal(0, upgrades);
        Assert.Equal((6, 100000, 1000), (game.Player.UnlockedHeroLevels["Aldric"].Level, game.Player.Currencies[Coins], game.Player.Currencies["AldricUpgradeCurrency"]));
    }

    [Fact]
    public void The_hero_lesson_gives_free_cards_under_its_first_overlay_leads_to_the_upgrade_then_its_second_overlay_and_only_then_to_the_exit()
    {
        var home = BootHome(Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1)
            .WithBalance(Coins, 100).WithBalance("AldricUpgradeCurrency", 0));
        // Switched off only now because BootHome sets TutorialDone to true. The boot thus leads to
        // Home as usual, and the lesson begins when the hero details open.
        game.Engine.Do(() => game.Player.TutorialDone = false);
        var screen = OpenFromHome();
        Assert.NotNull(screen.TutorialController);
        Assert.False(screen.UiView!.ScreenExitButton.SceneObject.ActiveSelf);

        var freeCards = game.WaitFor<TutorialOverlayStateController>();
        Assert.Equal(TutorialOverlayStateArgs.ScreenType.FreeDuplicates, freeCards.Args!.ScreenToPresent);
        // The overlay loads its hero cards in a task of its own, so the test lets that finish
        // before closing it.
        game.Engine.RunUntil(() => freeCards.HeroCards?.IsCompleted == true, 600);
        game.Click(freeCards.UiView!.CloseButton!.SceneObject).Settle();
        Assert.Same(screen, game.Current);
        // The free cards arrive after the overlay has closed, so the balance itself is awaited. It
        // goes from 0 to 2, just what the first upgrade costs, so the tap on the upgrade button
        // below can be paid.
        game.Engine.RunUntil(() => game.Player.Currencies["AldricUpgradeCurrency"] == 2, 1200);

        // The lesson holds the screen: the back key does nothing.
        game.Ui.TapKey(KeyCode.Escape);
        game.Settle();
        Assert.Same(screen, game.Current);

        game.Click(screen.UiView.UpgradeButton.SceneObject);
        var moreChampions = game.WaitFor<TutorialOverlayStateController>();
        Assert.Equal(TutorialOverlayStateArgs.ScreenType.MoreChampions, moreChampions.Args!.ScreenToPresent);
        Assert.Equal(2, game.Player.UnlockedHeroLevels["Aldric"].Level);
        game.Click(moreChampions.UiView!.CloseButton!.SceneObject).Settle();

        Assert.Same(screen, game.Current);
        // The exit button was inactive when the screen opened and appears only some frames after
        // the second overlay closes, so the test waits for it.
        game.Engine.RunUntil(() => screen.UiView.ScreenExitButton.SceneObject.ActiveInHierarchy, 600);
        game.Click(screen.UiView.ScreenExitButton.SceneObject).Settle();
        Assert.Same(home, game.Current);
        Assert.Empty(game.Engine.LoggedErrors);
        // P5 is left out of this comparison. The order counts: the reward of 2 cards must come
        // before the upgrade that spends them.
        var sent = AnalyticsLog.Read(game.Host).Where(e => e.Group is "gc" or "hero-info").Select(e => (e.Group, e.Event, e.P1, e.P3)).ToList();
        Assert.Equal(
            [
                ("hero-info", "hero-view", "Aldric", "1"),
                ("gc", "reward", "duplicates", "2"),
                ("hero-info", "upgrade", "Aldric", "2"),
                ("gc", "upgrade", "coins", "-10"),
                ("gc", "upgrade", "duplicates", "-2"),
            ],
            sent);
    }

    /// <summary>
    /// Gives the row's entries in child order, so index 0 is Aldric and 1 is Seren when both are
    /// unlocked. Inactive and destroyed children are skipped; each one left must carry a
    /// ClickableHeroUiView, or a null would end up in the list.
    /// </summary>
    private static List<ClickableHeroUiView> Row(HeroDetailsStateController screen) =>
        screen.UiView!.HeroSelectionPanelUiView.HeroHolder.Children
            .Where(c => c.ActiveSelf && !c.IsDestroyed).Select(c => c.GetComponent<ClickableHeroUiView>()!).ToList();

    /// <summary>
    /// Home has to be in front, since the tap looks for its "Hero" object. The screen can be
    /// current before its row is filled, so the method waits for at least one entry.
    /// </summary>
    private HeroDetailsStateController OpenFromHome()
    {
        game.Click("Hero").Settle();
        var screen = game.WaitFor<HeroDetailsStateController>();
        game.Engine.RunUntil(() => Row(screen).Count > 0, 600);
        game.Ui.RunFrames(10);
        return screen;
    }

    /// <summary>
    /// Overwrites TutorialDone on the player passed in, so a test that wants the lesson must clear
    /// it after the boot. Waiting for the arrival makes sure the podium's hero can be read at once.
    /// </summary>
    private HomeStateController BootHome(PlayerUserData player)
    {
        player.TutorialDone = true;
        game.Save(player);
        game.Boot();
        var home = game.WaitFor<HomeStateController>();
        game.Engine.RunUntil(() => home.Arrival?.IsCompleted == true, 600);
        return home;
    }
}
