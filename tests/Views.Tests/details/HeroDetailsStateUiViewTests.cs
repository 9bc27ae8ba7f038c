/*
 * Checks the hero details screen as a whole: switching heroes, the shared switch event, the
 * tutorial upgrade, the select button, the hero row and the state before data arrive. Screen
 * registers a template that wires up the screen and its widgets, partly with the static builders
 * of HeroInfoUiViewTests and HeroWidgetsTests, and instantiates it. SetHero hands over the hero's
 * details and Init the level, prices and row; on a later switch the numbers wait for _switchEvent.
 * Where a frame has to pass, a test splits its work over several Do calls with RunFrames in
 * between.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;

namespace Views.Tests.Details;

public sealed class HeroDetailsStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    /// <summary>
    /// One event instance goes into each screen a test builds, so screens of the same test share it
    /// and a listener left behind would still be called.
    /// </summary>
    private readonly EventConfig _switchEvent = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_switch_shows_name_rarity_and_portrait_at_once_and_the_numbers_at_the_switch_event()
    {
        _engine.Do(() =>
        {
            var view = Screen();
            view.SetHero(new HeroViewConfig(), Info("Aldric", 1250), canUpgradeHero: true);
            view.Init(Data(isFirstTime: true), [], 300);
            Assert.Equal("1250", view.HeroInfoUiView.MaxHealthText.Text);

            var portrait = Sprites.Get("ui/panel");
            view.SetHero(new HeroViewConfig { HeroIconBodySquare = portrait }, Info("Seren", 900), canUpgradeHero: false);
            view.Init(Data(isFirstTime: false, upgradable: false), [], 300);
            Assert.Equal(("Seren", "RARE"), (view.HeroInfoUiView.HeroName.Text, view.HeroInfoUiView.HeroRarity.Text));
            Assert.Same(portrait, view.HeroInfoUiView.HeroImage.Sprite);
            // Name, rarity and portrait have already changed, but the health must stay at the old
            // hero's 1250 until the event fires.
            Assert.Equal("1250", view.HeroInfoUiView.MaxHealthText.Text);

            _switchEvent.EventTrigger.Invoke();
            Assert.Equal("900", view.HeroInfoUiView.MaxHealthText.Text);
            Assert.False(view.HeroInfoUiView.HealthIncreaseInNextLevelText.SceneObject.ActiveSelf, "no gains shown for a hero that cannot be upgraded");
        });
    }

    [Fact]
    public void A_destroyed_screen_no_longer_hears_the_shared_switch_event()
    {
        HeroDetailsStateUiView first = null!;
        _engine.Do(() =>
        {
            first = Screen();
            first.SetHero(new HeroViewConfig(), Info("Aldric", 1250), canUpgradeHero: true);
            first.Init(Data(isFirstTime: true), [], 0);
            // Filled again as a new hero set: still one listener.
            first.Init(Data(isFirstTime: true), [], 0);
            // Leaves 900 waiting for the event while the label still reads 1250. If the destroyed
            // screen still listened, the event raised below could write 900 into it, and the last
            // check would fail.
            first.SetHero(new HeroViewConfig(), Info("Seren", 900), canUpgradeHero: true);
            // The frame run after this step lets the destruction take its course before the second
            // screen is built.
            first.SceneObject.Destroy();
        }).RunFrames(1);
        _engine.Do(() =>
        {
            var second = Screen();
            second.SetHero(new HeroViewConfig(), Info("Korga", 700), canUpgradeHero: true);
            second.Init(Data(isFirstTime: true), [], 0);
            _switchEvent.EventTrigger.Invoke();
            Assert.Equal("700", second.HeroInfoUiView.MaxHealthText.Text);
            Assert.Equal("1250", first.HeroInfoUiView.MaxHealthText.Text);
        });
    }

    [Fact]
    public void The_tutorial_upgrade_reports_its_end_once_per_stop_however_often_it_was_played()
    {
        var finished = 0;
        _engine.Do(() =>
        {
            var view = Screen();
            view.OnUpgradeSequenceFinished += () => finished++;
            view.PlayTutorialUpgradeHeroEffects();
            view.TutorialLevelUpgradeTimeline!.Stop();
            // Playing again must not add a second end handler: with one added per play, the second
            // stop would report twice and the total would be 3 instead of 2.
            view.PlayTutorialUpgradeHeroEffects();
            view.TutorialLevelUpgradeTimeline.Stop();
        });
        Assert.Equal(2, finished);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_select_button_is_disabled_and_styled_as_selected_for_the_armys_hero(bool isArmyHero)
    {
        _engine.Do(() =>
        {
            var view = Screen();
            view.Init(Data(isFirstTime: true, isArmyHero: isArmyHero), [], 0);
            var panel = view.HeroSelectionPanelUiView;
            Assert.Equal("Select", panel.SelectHeroButtonText.Text);
            Assert.Equal(!isArmyHero, panel.SelectHeroButton.Enabled);
            // The styles are compared by reference, so the panel must hand over the very component
            // assigned to it and not a lookalike.
            Assert.Same(isArmyHero ? panel.HeroAlreadySelectedTextStyle : panel.DefaultTextStyle, panel.SelectHeroButtonTextStyle.BaseStyleObject);
        });
    }

    [Fact]
    public void Each_fill_replaces_the_row_and_a_tapped_hero_or_the_select_button_reaches_the_screens_events()
    {
        var changed = new List<string>();
        var selected = 0;
        _engine.Do(() =>
        {
            var view = Screen();
            view.OnChangeHeroButtonClicked += changed.Add;
            view.OnSelectHeroButtonClicked += () => selected++;
            view.Init(Data(isFirstTime: true), [Hero("Aldric", true), Hero("Seren", false)], 0);
        }).RunFrames(1);
        _engine.Do(() =>
        {
            // The view is looked up again in each step, since the earlier local is out of scope;
            // Single also proves that there is just one screen.
            var view = SceneObjectsOf<HeroDetailsStateUiView>().Single();
            // The first fill made two entries. Had this one added to them, the row checked below
            // would hold five instead of three.
            view.Init(Data(isFirstTime: false), [Hero("Aldric", false), Hero("Seren", true), Hero("Korga", false)], 0);
        }).RunFrames(1);
        _engine.Do(() =>
        {
            var view = SceneObjectsOf<HeroDetailsStateUiView>().Single();
            var row = view.HeroSelectionPanelUiView.HeroHolder.Children.Select(child => child.GetComponent<ClickableHeroUiView>()!).ToList();
            Assert.Equal(["Aldric", "Seren", "Korga"], row.Select(hero => hero.HeroViewData!.HeroId));
            Assert.True(row[1].SelectedHeroGlow.Enabled);
            // Index 2 is Korga, the entry that came with the second fill, so the event has to
            // carry that id.
            row[2].GetComponent<ButtonComponent>()!.OnPointerClick(new Engine.UI.Events.PointerEventData());
            // The select button can be used here because Data leaves isArmyHero false; for the
            // army's hero it would be disabled.
            view.HeroSelectionPanelUiView.SelectHeroButton.OnPointerClick(new Engine.UI.Events.PointerEventData());
        });
        Assert.Equal(["Korga"], changed);
        Assert.Equal(1, selected);
    }

    [Fact]
    public void Before_the_data_arrive_nothing_of_a_hero_shows()
    {
        _engine.Do(() =>
        {
            var view = Screen();
            // The 40 set before hiding must not stay on screen: the currency label has to read
            // empty after HideElements.
            view.SetCurrencyAmount(40);
            view.HideElements();
            Assert.False(view.UpgradeButton.SceneObject.ActiveSelf);
            Assert.False(view.HeroInfoUiView.MaxHealthText.SceneObject.ActiveSelf);
            Assert.Equal("", view.CurrencyAmount.Text);
            // A first fill before any hero was given shows the bar and the price but has no numbers to show.
            view.Init(Data(isFirstTime: true), [], 1250);
            Assert.True(view.UpgradeButton.SceneObject.ActiveSelf);
            Assert.False(view.HeroInfoUiView.MaxHealthText.SceneObject.ActiveSelf);
            // Level and card counts come from Data, 3 and 3 of 5, while 1250 is the currency
            // amount passed to Init.
            Assert.Equal(("3", "1250", "3 / 5"), (view.LevelText.Text, view.CurrencyAmount.Text, view.HeroProgressBarUiView.CardDuplicatesToUpgrade.Text));
        });
    }

    /// <summary>
    /// Looks at scene roots alone, so a component on a child object is not found. GetComponent
    /// gives null for a root without T, and OfType drops those.
    /// </summary>
    private IEnumerable<T> SceneObjectsOf<T>() where T : Component =>
        _engine.Loop.Scenes.Roots.Select(root => root.GetComponent<T>()).OfType<T>();

    /// <summary>
    /// The defaults describe a hero that can be upgraded and is not the army's, so a test names
    /// just the flags it is about.
    /// </summary>
    private static HeroDetailsData Data(bool isFirstTime, bool isArmyHero = false, bool upgradable = true) => new()
    {
        HeroLevel = 3,
        IsUpgradeAvailable = upgradable,
        IsSelectedHeroActive = isArmyHero,
        UpgradeCurrencyNeeded = 800,
        CurrentDuplicates = 3,
        DuplicatesNeeded = 5,
        SelectButtonText = "Select",
        IsFirstTimeCalled = isFirstTime,
    };

    /// <summary>
    /// The gains are filled in for each hero, so a gain label that is hidden owes it to the upgrade
    /// flags and not to missing data.
    /// </summary>
    private static HeroInfoViewData Info(string name, int maxHealth) => new()
    {
        HeroName = name,
        HeroRarity = "RARE",
        MaxHealth = maxHealth,
        HealthIncreaseInNextLevel = 100,
        MaximumNumberOfChampionUnits = 4,
        AdditionalChampionUnitsInNextLevel = 1,
        HeroLevel = 3,
    };

    private static HeroDetailsViewData Hero(string id, bool active) => new(new HeroViewData { HeroLevel = 2 }, active, id, false);

    private HeroDetailsStateUiView Screen()
    {
        // The random suffix keeps the template keys apart when a test builds two screens in one
        // engine.
        var template = _engine.Loop.Assets.RegisterTemplate("tests/hero-details-" + Guid.NewGuid(), root =>
        {
            root.AddComponent<RectTransform>();
            var canvas = root.AddComponent<Canvas>();
            canvas.SortingOrder = 5;
            var view = root.AddComponent<HeroDetailsStateUiView>();
            view.HeroDetailsUiViewCanvas = canvas;
            view.SwitchHeroDetailsEvent = _switchEvent;
            view.HeroInfoUiView = HeroInfoUiViewTests.Info(root.AddStretched("Info").SceneObject);
            view.HeroProgressBarUiView = HeroWidgetsTests.ProgressBar(root.AddStretched("Bar").SceneObject);
            view.HeroUpgradeButtonUiView = HeroWidgetsTests.UpgradeButton(root.AddStretched("Upgrade").SceneObject);
            view.HeroSelectionPanelUiView = SelectionPanel(root.AddStretched("Selection").SceneObject);
            var exit = root.AddStretched("Exit").SceneObject;
            exit.AddComponent<Button>();
            view.ScreenExitButton = exit.AddComponent<ButtonComponent>();
            view.LevelText = root.AddStretched("Level").AddLabel("", 40f, Color.White);
            view.CurrencyAmount = root.AddStretched("Currency").AddLabel("", 40f, Color.White);
            var tutorialUpgrade = root.AddStretched("Tutorial upgrade").SceneObject.AddComponent<TimelineDirector>();
            tutorialUpgrade.Asset = new TimelineAsset("tests/tutorial-upgrade") { FixedDuration = 1.0 };
            view.TutorialLevelUpgradeTimeline = tutorialUpgrade;
        });
        return SceneObject.Instantiate(template).GetComponent<HeroDetailsStateUiView>()!;
    }

    private HeroSelectionPanelUiView SelectionPanel(SceneObject root)
    {
        var panel = root.AddComponent<HeroSelectionPanelUiView>();
        var select = root.AddStretched("Select").SceneObject;
        select.AddComponent<Button>();
        panel.SelectHeroButton = select.AddComponent<ButtonComponent>();
        panel.SelectHeroButtonText = select.AddStretched("Text").AddLabel("", 40f, Color.White);
        panel.SelectHeroButtonTextStyle = panel.SelectHeroButtonText.SceneObject.AddComponent<TextStyleComponent>();
        // The two styles are separate components on separate objects, so a reference check can
        // tell which one is in use.
        panel.DefaultTextStyle = root.AddStretched("Default style").SceneObject.AddComponent<TextBaseStyleComponent>();
        panel.HeroAlreadySelectedTextStyle = root.AddStretched("Selected style").SceneObject.AddComponent<TextBaseStyleComponent>();
        panel.HeroHolder = root.AddStretched("Heroes").SceneObject;
        panel.ClickableHeroUiViewTemplate = ClickableHero();
        return panel;
    }

    private SceneTemplate ClickableHero()
    {
        const string key = "tests/clickable-hero";
        // Unlike the screen's key this one is fixed, so a second screen in the same engine has to
        // reuse the template already registered.
        if (_engine.Loop.Assets.IsLoaded(key)) return _engine.Loop.Assets.GetTemplate(key);
        return _engine.Loop.Assets.RegisterTemplate(key, root =>
        {
            root.AddComponent<RectTransform>();
            var hero = root.AddComponent<HeroUiView>();
            hero.HeroIconImage = root.AddStretched("Icon").AddImage(Color.White);
            hero.HeroLevelText = root.AddStretched("Level").AddLabel("", 34f, Color.White);
            root.AddComponent<Button>();
            root.AddComponent<ButtonComponent>();
            // The select and deselect timelines are left unassigned, so filling the row must work
            // without them.
            var view = root.AddComponent<ClickableHeroUiView>();
            (view.HeroUiView, view.SelectedHeroGlow, view.UpgradableIndicator) = (hero, root.AddStretched("Glow").AddImage(Color.White), root.AddStretched("Upgradable").Transform);
        });
    }
}
