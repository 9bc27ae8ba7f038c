/*
 * Drives the champion details popup inside a booted game. BootHome saves a player with a chosen
 * level, coins and cards, boots and waits for Home; then OpenFromBench taps the bench card, or
 * Open pushes the popup directly with arguments picked by the test. The tests tap the popup's
 * buttons, run frames so that the effects can land, and check the player's data, the views, the
 * current state and the analytics. Changes to the player's data and the completion of tasks go
 * through game.Engine.Do.
 */
using App.Tests.Flow;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace App.Tests.Details;

/// <summary>The champion details popup, opened from Home's bench by a tap and driven by taps on its buttons.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class ChampionDetailsFlowTests : IDisposable
{
    private const string Champion = "DesertKnight";
    private const string Cards = "DesertKnightUpgradeCurrency";
    private const string Coins = "SoftCurrency";

    private readonly GameBed game = new();

    /// <summary>
    /// Logged errors do not fail a test by themselves here; a test that cares about them reads
    /// LoggedErrors itself.
    /// </summary>
    public ChampionDetailsFlowTests() => game.Engine.FailOnLoggedErrors = false;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_tapped_on_the_popup_over_home_pays_levels_the_champion_and_stops_the_hint_for_good()
    {
        var home = BootHome(level: 1, coins: 100, cards: 5);
        var popup = OpenFromBench(home);
        var view = popup.UiView!;
        Assert.False(view.UseButton.SceneObject.ActiveSelf);
        Assert.True(view.TutorialHandUiView!.IsWaiting, "the hint waits to point at the upgrade");
        // The delay is turned from seconds into frames at 60 a second, with ten frames more so
        // that the hand has time to appear.
        game.Ui.RunFrames((int)(ChampionDetailsStateUiView.HintDelay * 60) + 10);
        Assert.True(view.TutorialHandUiView.SceneObject.ActiveSelf, "the hand points at the upgrade");
        // Asked for while the popup was still being laid out, it points where the button ended up.
        Assert.True(System.Numerics.Vector3.Distance(view.UpgradeButton.Transform.Position, view.TutorialHandUiView.StartTransform!.Position) < 0.01f);

        game.Click(view.UpgradeButton.SceneObject);
        game.Ui.RunFrames(240);

        Assert.Equal(2, game.Player.UnlockedChampionLevels[Champion].Level);
        // The step from level 1 to 2 costs 5 coins and 2 cards: 100 - 5 = 95 and 5 - 2 = 3.
        Assert.Equal((95, 3), (game.Player.Currencies[Coins], game.Player.Currencies[Cards]));
        Assert.Equal("2", view.LevelText.Text);
        Assert.Equal("95", view.CurrencyAmountText.Text);
        // The level-up's refresh runs again, with an upgrade still affordable, but the hint stays away.
        Assert.True(popup.Model!.CanUpgradeChampion());
        // Both parts matter: a hand that is hidden now but still waiting would appear once its
        // delay had passed.
        Assert.False(view.TutorialHandUiView.IsWaiting || view.TutorialHandUiView.SceneObject.ActiveSelf);
        Assert.NotEqual("", view.ChampionDetailsInfoUiView.ChampionNameText.Text);
        Assert.Empty(game.Engine.LoggedErrors);
        // Analytics: the view on opening, then the upgrade and what it cost, spending as negative amounts.
        var sent = AnalyticsLog.Read(game.Host).Where(e => e.Group is "champion-info" or "gc").ToList();
        Assert.Equal(
            [
                ("champion-info", "champion-view", Champion, "1", null),
                ("champion-info", "upgrade", Champion, "2", null),
                ("gc", "upgrade", "coins", "-5", "champion"),
                ("gc", "upgrade", "duplicates", "-2", "champion"),
            ],
            sent);
    }

    [Fact]
    public void From_home_there_is_no_use_button_and_the_close_button_brings_home_back_refreshed()
    {
        var home = BootHome(level: 1, coins: 0, cards: 0);
        // Kept for comparison after the close: a different Arrival object shows that Home ran its
        // arrival again and was not merely uncovered.
        var arrival = home.Arrival;
        var popup = OpenFromBench(home);
        Assert.False(popup.UiView!.UseButton.SceneObject.ActiveSelf);
        Assert.True(popup.Model!.IsChampionAlreadyPlaced);
        // Home's battle button lies under the popup's veil, out of reach.
        game.Ui.Click(Quenlark.Tessarine.Content.Home.HomeTemplate.StartButtonCentre);
        game.Settle();
        Assert.Same(popup, game.Current);

        // Whatever its name says, this button is the one that closes the popup.
        game.Click(popup.UiView.StartDummyMatchButton.SceneObject).Settle();

        Assert.Same(home, game.Current);
        Assert.NotSame(arrival, home.Arrival);
    }

    [Fact]
    public void Use_without_a_use_action_only_closes_the_popup()
    {
        BootHome(level: 1, coins: 0, cards: 0);
        // The tournament is set on the player's data only. Home remains the screen underneath, so
        // Home is what the close uncovers.
        game.Engine.Do(() => game.Player.CurrentTournament = Players.Tournament(Players.Opponent("Rival", "Seren")));
        // OnUseChampionButtonClicked is left unset, so the tap on Use has no placing to wait for.
        var popup = Open(new ChampionDetailsStateArgs(game.Context) { ChampionId = Champion });

        game.Click(popup.UiView!.UseButton.SceneObject).Settle();

        Assert.NotSame(popup, game.Current);
        Assert.IsType<HomeStateController>(game.Current);
    }

    /// <summary>
    /// Cards stay at 5, so the coins decide whether the upgrade can be paid: 100 is enough and 0 is
    /// not. In the third case it can be paid, and only the earlier upgrade holds the hint back.
    /// </summary>
    [Theory]
    [InlineData(100, false, true)]
    [InlineData(0, false, false)]
    [InlineData(100, true, false)]
    public void The_upgrade_hint_shows_only_while_an_upgrade_is_possible_and_none_was_made_yet(int coins, bool upgradedBefore, bool hint)
    {
        var home = BootHome(level: 1, coins: coins, cards: 5);
        var popup = Open(new ChampionDetailsStateArgs(game.Context) { ChampionId = Champion, UseButtonDisabled = true, HasPlayerUpgradedChampion = upgradedBefore });

        // IsWaiting is checked instead of the visible hand, so the test need not run through the
        // hint's delay.
        Assert.Equal(hint, popup.UiView!.TutorialHandUiView!.IsWaiting);
        Assert.Same(home, game.Machine.RootState);
    }

    [Fact]
    public void At_the_last_level_the_upgrade_is_gone_the_bar_says_so_and_a_tap_changes_nothing()
    {
        // The balances are large so that the level, not a lack of coins or cards, is what rules
        // the upgrade out.
        var home = BootHome(level: 16, coins: 100000, cards: 1000);
        var popup = OpenFromBench(home);
        var upgrades = 0;
        popup.OnChampionUpgraded += () => upgrades++;

        Assert.False(popup.UiView!.UpgradeButtonUiView.SceneObject.ActiveSelf);
        Assert.False(popup.Model!.CanUpgradeChampion());
        // Where the button would be: nothing there takes the tap.
        game.Click(popup.UiView.UpgradeButton.SceneObject);
        game.Ui.RunFrames(30);

        Assert.Equal(0, upgrades);
        Assert.Equal((16, 100000, 1000), (game.Player.UnlockedChampionLevels[Champion].Level, game.Player.Currencies[Coins], game.Player.Currencies[Cards]));
    }

    [Fact]
    public void In_a_tournament_use_waits_for_the_placing_before_closing_and_a_failed_placing_keeps_the_popup()
    {
        BootHome(level: 1, coins: 0, cards: 0);
        game.Engine.Do(() => game.Player.CurrentTournament = Players.Tournament(Players.Opponent("Rival", "Seren")));
        // The test decides when the placing ends. The callback captures the variable, not its
        // value, so each tap gets the Task of the source held at that moment.
        var placing = new TaskCompletionSource();
        var placed = new List<string>();
        var popup = Open(new ChampionDetailsStateArgs(game.Context)
            {
                ChampionId = Champion,
                OnUseChampionButtonClicked = id =>
                {
                    placed.Add(id);
                    return placing.Task;
                },
            });
        var use = popup.UiView!.UseButton;
        Assert.True(use.SceneObject.ActiveSelf && use.Enabled);

        game.Click(use.SceneObject);
        game.Ui.RunFrames(30);
        // The placing is still pending, so the popup has to stay open; it stays open as well once
        // the placing has failed.
        Assert.Same(popup, game.Current);
        game.Engine.Do(() => placing.SetException(new InvalidOperationException("the board is full")));
        game.Ui.RunFrames(30);
        Assert.Same(popup, game.Current);

        // A failed task cannot be completed later, so the second tap needs a new source, assigned
        // before the tap because the callback hands out its Task at once.
        placing = new TaskCompletionSource();
        game.Click(use.SceneObject);
        game.Ui.RunFrames(10);
        game.Engine.Do(placing.SetResult);
        game.Settle();

        // Two entries show that Use still worked after the failure and that one tap asks for one
        // placing.
        Assert.Equal([Champion, Champion], placed);
        Assert.NotSame(popup, game.Current);
    }

    [Fact]
    public void A_champion_missing_from_the_catalogue_is_refused_by_name()
    {
        BootHome(level: 1, coins: 0, cards: 0);
        Exception? error = null;
        // The refusal may come straight out of PushState, where it is caught, or be logged during
        // the frames that follow.
        game.Engine.Do(() =>
        {
            try
            {
                game.Machine.PushState(game.Main.ScreenStateFactory!.CreateChampionDetailsState(), new ChampionDetailsStateArgs(game.Context) { ChampionId = "Nobody" });
            }
            catch (Exception thrown)
            {
                error = thrown;
            }
        });
        game.Ui.RunFrames(30);

        // A caught exception is judged by its own message alone; the logged errors are searched
        // only when nothing was thrown.
        Assert.True(error?.Message.Contains("'Nobody'", StringComparison.Ordinal) ?? game.Engine.LoggedErrors.Any(e => e.Message.Contains("'Nobody'", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Pushes the popup over the current state without a tap on the bench, then runs ten frames
    /// before the test reads its view.
    /// </summary>
    private ChampionDetailsStateController Open(ChampionDetailsStateArgs args)
    {
        var popup = game.Push((ChampionDetailsStateController)game.Main.ScreenStateFactory!.CreateChampionDetailsState(), args);
        game.Ui.RunFrames(10);
        return popup;
    }

    /// <summary>
    /// The card lookup gives null until the bench holds the champion's card, so the method waits
    /// for that first. It then taps the card and waits for the popup to become the current state.
    /// </summary>
    private ChampionDetailsStateController OpenFromBench(HomeStateController home)
    {
        Engine.Scene.SceneObject card = null!;
        game.Engine.RunUntil(() => home.UiView!.HubUiView.ChampionPanelUiView.GetChampionCardTransform(Champion) is not null, 600);
        game.Engine.Do(() => card = home.UiView!.HubUiView.ChampionPanelUiView.GetChampionCardTransform(Champion)!.SceneObject);
        game.Click(card).Settle();
        var popup = game.WaitFor<ChampionDetailsStateController>();
        game.Ui.RunFrames(10);
        return popup;
    }

    /// <summary>
    /// The player is saved before the boot so that the game starts with it. TutorialDone is set so
    /// that the boot leads to Home, and the hero is the same level 1 Aldric for all tests here, as
    /// only the champion's level and the two balances vary.
    /// </summary>
    private HomeStateController BootHome(int level, int coins, int cards)
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithChampion(Champion, level)
            .WithBalance(Coins, coins).WithBalance(Cards, cards);
        player.TutorialDone = true;
        game.Save(player);
        game.Boot();
        return game.WaitFor<HomeStateController>();
    }
}
