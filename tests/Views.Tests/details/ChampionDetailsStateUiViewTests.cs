/*
 * Checks the champion details view: how the use button looks in each situation, which event each
 * button raises, and what is hidden at the last level. View builds a minimal widget tree through a
 * template, fills the view's fields by hand and returns the live view. The tests then call its
 * setters or tap its buttons directly and read the widgets, without running frames.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Details;

public sealed class ChampionDetailsStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Being placed decides whether the button is usable, and being in a tournament decides whether
    /// it is shown. In the last row it is hidden yet still enabled, since the two are set
    /// independently.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, true, true)]
    [InlineData(false, false, false, true)]
    public void The_use_button_places_a_champion_only_in_a_tournament_and_only_once(bool placed, bool inTournament, bool shown, bool usable)
    {
        _engine.Do(() =>
        {
            var view = View();
            view.SetUseButton(placed, inTournament);
            Assert.Equal(shown, view.UseButton.SceneObject.ActiveSelf);
            Assert.Equal(usable, view.UseButton.Enabled);
            Assert.Equal(usable ? Color.White : Color.Magenta, view.UseButton.BackgroundColor);
            // The text style is swapped by pointing the same text component at another base style,
            // so the reference is compared, not the resulting look.
            Assert.Same(usable ? view.EnabledUseButtonTextStyle : view.DisabledUseButtonTextStyle, view.UseButtonText.BaseStyleObject);
        });
    }

    [Fact]
    public void The_buttons_raise_close_upgrade_and_use_and_the_level_reads_plain()
    {
        _engine.Do(() =>
        {
            var view = View();
            var raised = new List<string>();
            // Recorded as "close" because the button behind this event is the one built under the
            // name "Close".
            view.OnDummyMatchFoundButton += () => raised.Add("close");
            view.OnUpgradeButton += () => raised.Add("upgrade");
            view.OnUseButton += () => raised.Add("use");
            // The handlers are called directly with null event data, so this path must not read
            // the pointer event.
            view.StartDummyMatchButton.OnPointerClick(null!);
            view.UpgradeButton.OnPointerClick(null!);
            view.UseButton.OnPointerClick(null!);
            Assert.Equal(["close", "upgrade", "use"], raised);
            view.SetLevel(12);
            view.SetCurrencyAmount(2400);
            // Numbers are written without grouping or prefix: 2400 reads "2400", not "2,400".
            Assert.Equal(("12", "2400"), (view.LevelText.Text, view.CurrencyAmountText.Text));
        });
    }

    [Fact]
    public void At_the_last_level_the_upgrade_widget_is_hidden()
    {
        _engine.Do(() =>
        {
            var view = View();
            // An upgrade is marked as available on purpose, to show that the maximum level takes
            // precedence and hides the widget.
            view.SetUpgradeButton(isUpgradeAvailable: true, amountOfSoftCurrencyNeeded: 100, isChampionMaxLevel: true);
            Assert.False(view.UpgradeButtonUiView.SceneObject.ActiveSelf);
            view.SetTokensNeededText(0, 0, isChampionMaxLevel: true);
            Assert.True(view.ProgressBarUiView.MaxHeroLevelText.SceneObject.ActiveSelf);
        });
    }

    private ChampionDetailsStateUiView View()
    {
        // Assigned inside the template builder, so the builder must have run by the time
        // Instantiate returns; the result is the view from its latest run.
        ChampionDetailsStateUiView view = null!;
        var template = _engine.Loop.Assets.RegisterTemplate("tests/champion-details-" + Guid.NewGuid(), root =>
        {
            root.AddComponent<RectTransform>();
            view = root.AddComponent<ChampionDetailsStateUiView>();
            view.StartDummyMatchButton = Button(root, "Close");
            view.UpgradeButton = Button(root, "Upgrade tap");
            view.UseButton = Button(root, "Use");
            // The label goes on before the text style component, which works on the label of its
            // own object.
            view.UseButton.SceneObject.AddComponent<Label>();
            view.UseButtonText = view.UseButton.SceneObject.AddComponent<TextStyleComponent>();
            view.EnabledUseButtonTextStyle = root.AddStretched("Enabled").SceneObject.AddComponent<TextBaseStyleComponent>();
            view.DisabledUseButtonTextStyle = root.AddStretched("Disabled").SceneObject.AddComponent<TextBaseStyleComponent>();
            view.LevelText = root.AddStretched("Level").AddLabel("", 40f, Color.White);
            view.CurrencyAmountText = root.AddStretched("Coins").AddLabel("", 40f, Color.White);
            // The progress bar and upgrade button come from the builders of the hero widget tests,
            // so a change to those also affects this view.
            view.ProgressBarUiView = HeroWidgetsTests.ProgressBar(root.AddStretched("Bar").SceneObject);
            view.UpgradeButtonUiView = HeroWidgetsTests.UpgradeButton(root.AddStretched("Upgrade").SceneObject);
        });
        SceneObject.Instantiate(template);
        return view;
    }

    /// <summary>
    /// Puts the image and the engine's Button on the object before the ButtonComponent that is
    /// returned, so that component finds both in place.
    /// </summary>
    private static ButtonComponent Button(SceneObject root, string name)
    {
        var rect = root.AddStretched(name);
        rect.AddImage(Color.White);
        rect.SceneObject.AddComponent<Button>();
        return rect.SceneObject.AddComponent<ButtonComponent>();
    }
}
