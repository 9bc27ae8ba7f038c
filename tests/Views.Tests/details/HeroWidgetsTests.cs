/*
 * Checks the small hero widgets on their own: the health bar, the card progress bar and the
 * upgrade button. A test makes a widget with one of the static builders, fills it once or twice
 * and reads back texts, colours, fill amounts and active flags. Given a parent, a builder adds the
 * widget to it, which is how the hero details screen tests embed the progress bar and the upgrade
 * button; without one it makes a canvas. A label newly needed by a widget has to be assigned in
 * its builder too.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Details;

public sealed class HeroWidgetsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The cases pin the rounding: 0.5% reads 1%, a maximum of 1149.994 reads 1150 and not 1149,
    /// while 1000.5 reads 1000 and not 1001. Half of 1000.5 is 500.25, shown as 500.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1250f, "500", "1250", "40%")]
    [InlineData(0f, 1250f, "0", "1250", "0%")]
    [InlineData(1f, 1500f, "1500", "1500", "100%")]
    [InlineData(0.005f, 1000f, "5", "1000", "1%")]
    [InlineData(1f, 1149.994f, "1150", "1150", "100%")]
    [InlineData(0.5f, 1000.5f, "500", "1000", "50%")]
    public void The_health_bar_reads_the_health_its_whole_maximum_and_its_percentage(float ratio, float maxHealth, string health, string max, string percentage)
    {
        _engine.Do(() =>
        {
            var stats = Stats();
            stats.SetData(Player(ratio, maxHealth), animateHealthChange: false);
            Assert.Equal(health, stats.CurrentHealthText.Text);
            Assert.Equal(percentage, stats.CurrentHealthPercentageText.Text);
            Assert.Equal(max, stats.MaxHealthText.Text);
            Assert.Equal("Mira", stats.PlayerNameText.Text);
        });
    }

    [Fact]
    public void An_animated_change_starts_at_the_health_before_the_last_battle()
    {
        _engine.Do(() =>
        {
            var stats = Stats();
            var player = Player(0.4f, 1000f);
            player.Army.Hero!.HealthLostInLastBattle = 200f;
            // Health now is 0.4 x 1000 = 400. Adding back the 200 lost gives 600, or 60% of the
            // maximum, and the checks follow at once, so they see the start of the animation.
            stats.SetData(player, animateHealthChange: true);
            Assert.Equal("600", stats.CurrentHealthText.Text);
            Assert.Equal("60%", stats.CurrentHealthPercentageText.Text);
        });
    }

    /// <summary>
    /// Owning more cards than needed, 9 of 5, caps the fill at 1 while the caption keeps the real
    /// count; 3 of 5 gives 0.6.
    /// </summary>
    [Theory]
    [InlineData(3, 5, false, 0.6f, "3 / 5")]
    [InlineData(0, 2, false, 0f, "0 / 2")]
    [InlineData(9, 5, false, 1f, "9 / 5")]
    public void The_card_bar_fills_by_the_cards_owned_against_the_cards_needed(int current, int needed, bool max, float fill, string caption)
    {
        _engine.Do(() =>
        {
            var bar = ProgressBar();
            bar.Init(current, needed, max);
            // The fill is compared to five decimals, since a quotient such as 3 / 5 is not exact
            // as a float.
            Assert.Equal(fill, bar.HeroCurrentProgressBar.FillAmount, 5);
            Assert.Equal(caption, bar.CardDuplicatesToUpgrade.Text);
            Assert.True(bar.HeroCurrentProgressBar.SceneObject.ActiveSelf);
            Assert.False(bar.HeroMaxProgressBar.SceneObject.ActiveSelf);
            Assert.False(bar.MaxHeroLevelText.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void At_the_last_level_the_bar_is_full_and_says_so()
    {
        _engine.Do(() =>
        {
            var bar = ProgressBar();
            // Both counts are 0, and dividing them would give no usable fill; the flag alone has
            // to select the full bar and hide the card count.
            bar.Init(0, 0, isHeroMaxLevel: true);
            Assert.Equal(1f, bar.HeroMaxProgressBar.FillAmount);
            Assert.True(bar.HeroMaxProgressBar.SceneObject.ActiveSelf);
            Assert.True(bar.MaxHeroLevelText.SceneObject.ActiveSelf);
            Assert.False(bar.HeroCurrentProgressBar.SceneObject.ActiveSelf);
            Assert.False(bar.CardDuplicatesToUpgrade.SceneObject.ActiveSelf);
            Assert.False(bar.CardsProgressBarImage.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void An_unaffordable_upgrade_keeps_its_price_tinted_magenta_without_the_marker()
    {
        _engine.Do(() =>
        {
            var button = UpgradeButton();
            button.Init(isUpgradeAvailable: false, amountOfSoftCurrencyNeeded: 1200, isHeroMaxLevel: false);
            Assert.True(button.UpgradeButton.SceneObject.ActiveSelf);
            Assert.Equal("1200", button.UpgradeButtonText.Text);
            Assert.Equal(Color.Magenta, button.UpgradeButtonBaseImage.Color);
            Assert.Equal(Color.Magenta, button.UpgradeButtonCoinImage.Color);
            Assert.Same(button.HeroAlreadyUpgradedTextStyle, button.UpgradePriceText.BaseStyleObject);
            Assert.False(button.LevelUpImage.ActiveSelf);
            Assert.False(button.UpgradeButton.Enabled);

            // The same button is filled again to show that tint, text style, marker and enabled
            // state all go back once the upgrade can be paid for.
            button.Init(isUpgradeAvailable: true, amountOfSoftCurrencyNeeded: 1200, isHeroMaxLevel: false);
            Assert.Equal(Color.White, button.UpgradeButtonBaseImage.Color);
            Assert.Same(button.DefaultTextStyle, button.UpgradePriceText.BaseStyleObject);
            Assert.True(button.LevelUpImage.ActiveSelf);
            Assert.True(button.UpgradeButton.Enabled);
        });
    }

    [Fact]
    public void At_the_last_level_the_upgrade_button_is_hidden()
    {
        _engine.Do(() =>
        {
            var button = UpgradeButton();
            // The upgrade is passed as available, so the last level has to win over that flag and
            // hide the button, its texts and the marker.
            button.Init(isUpgradeAvailable: true, amountOfSoftCurrencyNeeded: 50, isHeroMaxLevel: true);
            Assert.False(button.UpgradeButton.SceneObject.ActiveSelf);
            Assert.False(button.UpgradeButtonText.SceneObject.ActiveSelf);
            Assert.False(button.AboveUpgradeButtonText.SceneObject.ActiveSelf);
            Assert.False(button.LevelUpImage.ActiveSelf);
        });
    }

    /// <summary>
    /// The ratio is the share of maxHealth from 0 to 1, not an amount of health: 0.4 of 1250 stands
    /// for 500.
    /// </summary>
    internal static TournamentPlayerData Player(float ratio, float maxHealth) => new()
    {
        Id = "p1",
        PlayerName = "Mira",
        Army = new ArmyData { Hero = new HeroData { Id = "hero", Level = 3, HealthRatio = ratio, MaxHealth = maxHealth } },
    };

    internal static HeroStatsUiView Stats(SceneObject? parent = null)
    {
        var root = parent ?? UiObjects.CreateCanvas("Stats").SceneObject;
        var stats = root.AddComponent<HeroStatsUiView>();
        stats.PlayerNameText = Text(root, "Name");
        stats.CurrentHealthText = Text(root, "Health");
        stats.MaxHealthText = Text(root, "Max");
        stats.CurrentHealthPercentageText = Text(root, "Percentage");
        stats.CurrentHealthFill = root.AddStretched("Fill").SceneObject.AddComponent<SkewedRectangleComponent>();
        // The director gets no asset, so the animated test covers the starting values and not the
        // playback.
        stats.HealthChangeDirector = root.AddComponent<TimelineDirector>();
        return stats;
    }

    /// <summary>
    /// The current and the full bar are separate images, and Init shows one or the other, so both
    /// have to be assigned.
    /// </summary>
    internal static HeroProgressBarUiView ProgressBar(SceneObject? parent = null)
    {
        var root = parent ?? UiObjects.CreateCanvas("Bar").SceneObject;
        var bar = root.AddComponent<HeroProgressBarUiView>();
        bar.CardsProgressBarImage = root.AddStretched("Cards").AddImage(Color.White);
        bar.CardDuplicatesToUpgrade = Text(root, "Count");
        bar.MaxHeroLevelText = Text(root, "Max");
        bar.HeroCurrentProgressBar = root.AddStretched("Current").AddImage(Color.White);
        bar.HeroMaxProgressBar = root.AddStretched("Full").AddImage(Color.White);
        return bar;
    }

    internal static HeroUpgradeButtonUiView UpgradeButton(SceneObject? parent = null)
    {
        var root = parent ?? UiObjects.CreateCanvas("Upgrade").SceneObject;
        var view = root.AddComponent<HeroUpgradeButtonUiView>();
        var button = root.AddStretched("Button").SceneObject;
        button.AddComponent<Button>();
        view.UpgradeButton = button.AddComponent<ButtonComponent>();
        view.UpgradeButtonText = Text(root, "Price");
        view.AboveUpgradeButtonText = Text(root, "Above");
        view.UpgradeButtonCoinImage = root.AddStretched("Coin").AddImage(Color.White);
        view.UpgradeButtonBaseImage = root.AddStretched("Base").AddImage(Color.White);
        view.LevelUpImage = root.AddStretched("Level up").SceneObject;
        var price = root.AddStretched("Price style");
        price.AddLabel("", 40f, Color.White);
        view.UpgradePriceText = price.SceneObject.AddComponent<TextStyleComponent>();
        // The default style sits on the root and the upgraded one on its own child, two different
        // components that Assert.Same can tell apart.
        view.DefaultTextStyle = root.AddComponent<TextBaseStyleComponent>();
        view.HeroAlreadyUpgradedTextStyle = root.AddStretched("Upgraded style").SceneObject.AddComponent<TextBaseStyleComponent>();
        return view;
    }

    /// <summary>
    /// Labels start empty, so a text found by a test was written by the widget.
    /// </summary>
    private static Label Text(SceneObject root, string name) => root.AddStretched(name).AddLabel("", 40f, Color.White);
}
