/*
 * Tests the currency panel and the home screen as views, with no game logic behind them: values
 * are pushed in, buttons are clicked directly, and texts, events and active flags are read back.
 * Panel builds a currency panel for gold on a canvas of its own or on a given object. Home wires a
 * whole home screen, including such a panel, through a template and instantiates it. Both must be
 * called inside _engine.Do, as the tests do.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Home;

public sealed class HomeViewsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// 12.5 and 13.5 lie midway between two whole numbers and go to the even one, 12 and 14.
    /// Rounding halves up would show 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12")]
    [InlineData(13.5f, "14")]
    [InlineData(12.49f, "12")]
    [InlineData(0f, "0")]
    public void The_count_up_shows_whole_coins_with_halves_to_even(float amount, string shown)
    {
        _engine.Do(() =>
        {
            var panel = Panel();
            panel.UpdateCurrencyAmount(amount);
            Assert.Equal(shown, panel.GoldBalanceText.Text);
        });
    }

    [Fact]
    public void The_collect_animation_counts_from_the_old_to_the_new_balance()
    {
        _engine.Do(() =>
        {
            var panel = Panel();
            panel.InitCurrencyCollectAnimation(10, 30);
            // The track is driven by hand, with no timeline playing. Halfway from 10 to 30 is 10 +
            // 0.5 * 20 = 20, and at 1 the text must show exactly the new balance.
            panel.CurrencyTweenTrack!.InterpolateValue(0.5f);
            Assert.Equal("20", panel.GoldBalanceText.Text);
            panel.CurrencyTweenTrack.InterpolateValue(1f);
            Assert.Equal("30", panel.GoldBalanceText.Text);
        });
    }

    [Fact]
    public void The_panel_shows_only_its_own_currency()
    {
        _engine.Do(() =>
        {
            var panel = Panel();
            // Currencies other than the panel's own may be in the dictionary and are passed over,
            // but its own must be there: the last call, with gems alone, throws.
            panel.SetCurrencyBalanceValues(new Dictionary<string, int> { ["gold"] = 1200, ["gems"] = 5 });
            Assert.Equal("1200", panel.GoldBalanceText.Text);
            // For a foreign currency the Try form returns false and leaves the text as it was, so
            // a caller can offer a change to a panel without knowing which currency it shows.
            Assert.False(panel.TrySetCurrencyBalanceValue("gems", 7));
            Assert.Equal("1200", panel.GoldBalanceText.Text);
            Assert.True(panel.TrySetCurrencyBalanceValue("gold", 1500));
            Assert.Equal("1500", panel.GoldBalanceText.Text);
            Assert.Throws<KeyNotFoundException>(() => panel.SetCurrencyBalanceValues(new Dictionary<string, int> { ["gems"] = 5 }));
        });
    }

    [Fact]
    public void The_start_button_takes_one_tap_and_is_usable_again_when_home_is_shown_again()
    {
        var starts = 0;
        HomeStateUiView home = null!;
        _engine.Do(() =>
        {
            home = Home();
            home.OnStartMatchmakingButtonClicked += () => starts++;
            home.StartMatchmakingButton.OnPointerClick(null!);
            // The first click has already disabled the button, so this one must not raise the
            // event a second time. Without that, a quick double tap would ask for two matches.
            home.StartMatchmakingButton.OnPointerClick(null!);
            Assert.Equal(1, starts);
            Assert.False(home.StartMatchmakingButton.Enabled);
        });
        // Hiding and showing are separate steps, because it is the return to visible that makes
        // the button usable again. The test itself never sets Enabled.
        _engine.Do(() => home.SetVisible(false)).Do(() => home.SetVisible(true)).Do(() =>
        {
            Assert.True(home.StartMatchmakingButton.Enabled);
            home.StartMatchmakingButton.OnPointerClick(null!);
        });
        Assert.Equal(2, starts);
    }

    [Fact]
    public void Both_hero_buttons_raise_the_hero_event_and_showing_home_lets_touches_through()
    {
        _engine.Do(() =>
        {
            var home = Home();
            var heroes = 0;
            var settings = 0;
            home.OnHeroButtonClicked += () => heroes++;
            home.OnSettingsButtonClicked += () => settings++;
            // The clicks carry null as pointer data, so a click handler that began to read it
            // would break these tests.
            home.HeroButton.OnPointerClick(null!);
            home.HeroPanelButton.OnPointerClick(null!);
            home.SettingsButton.OnPointerClick(null!);
            Assert.Equal((2, 1), (heroes, settings));
            // No step above switches the blocker off, so the home view has to do it when it is
            // shown. A blocker left on would swallow the touches meant for the buttons.
            Assert.False(home.FullRaycastBlocker.ActiveSelf);
            home.EnableRaycastBlocker();
            Assert.True(home.FullRaycastBlocker.ActiveSelf);
        });
    }

    [Fact]
    public void Collected_chest_cards_gather_at_the_holders_origin()
    {
        _engine.Do(() =>
        {
            var home = Home();
            // Null stands for having no rewards to show and must pass without an exception.
            home.ParentRewardCards(null);
            var card = new SceneObject("Card").AddComponent<TimelineDirector>();
            // Position and scale start away from their resting values, so the checks for zero and
            // one prove that parenting resets both.
            card.Transform.LocalPosition = new System.Numerics.Vector3(4f, 5f, 0f);
            card.Transform.LocalScale = new System.Numerics.Vector3(0.3f);
            var data = new ShowRewardCollectedData(0.5f);
            data.Add(card, new CurrencyRewardViewData { Amount = 5 });
            home.ParentRewardCards(data);
            Assert.Same(home.ChestRewardsHolder, card.SceneObject.Parent);
            Assert.Equal(System.Numerics.Vector3.Zero, card.Transform.LocalPosition);
            Assert.Equal(System.Numerics.Vector3.One, card.Transform.LocalScale);
        });
    }

    private static CurrencyPanelUiView Panel(SceneObject? parent = null)
    {
        var root = parent ?? UiObjects.CreateCanvas("Panel").SceneObject;
        var panel = root.AddComponent<CurrencyPanelUiView>();
        // This id is the key the panel looks for in the balance dictionaries, so it has to match
        // the "gold" used in the tests.
        panel.GoldCurrency = new CurrencyCatalogEntry { Id = "gold" };
        panel.GoldBalanceText = root.AddStretched("Balance").AddLabel("", 40f, Color.White);
        panel.GoldTransform = root.AddStretched("Coin").SceneObject;
        panel.CurrencyCollectTimeline = root.AddComponent<TimelineDirector>();
        return panel;
    }

    private HomeStateUiView Home()
    {
        HomeStateUiView home = null!;
        // The GUID gives each call a template key of its own, so several home screens can be built
        // without meeting an already registered key. The callback hands the view out through the
        // captured variable, so it must have run before Home returns.
        var template = _engine.Loop.Assets.RegisterTemplate("tests/home-" + Guid.NewGuid(), root =>
        {
            root.AddComponent<RectTransform>();
            home = root.AddComponent<HomeStateUiView>();
            home.StartMatchmakingButton = Button(root, "Start");
            home.SettingsButton = Button(root, "Settings");
            home.HeroButton = Button(root, "Hero");
            home.HeroPanelButton = Button(root, "Hero panel");
            home.CurrencyPanelUiView = Panel(root.AddStretched("Currency").SceneObject);
            home.ChestRewardsHolder = root.AddStretched("Chest rewards").SceneObject;
            home.FullRaycastBlocker = root.AddStretched("Blocker").SceneObject;
            home.HeroHolder = root.AddStretched("Hero holder").SceneObject;
            home.PodiumHolder = root.AddStretched("Podium").SceneObject;
        });
        SceneObject.Instantiate(template);
        return home;
    }

    private static ButtonComponent Button(SceneObject root, string name)
    {
        var rect = root.AddStretched(name);
        // Button goes on first, so it is already there when ButtonComponent is added to the same
        // object.
        rect.SceneObject.AddComponent<Button>();
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }
}
