/*
 * Runs six tutorial test scenes through one component. A scene method calls Create, which stores
 * the matching Show method; Start registers the templates and begins loading the content, and
 * Update waits for the load and then calls the stored method once. Each Show method builds a plain
 * tournament screen, puts the tutorial screen or layer over it with sample data, and leaves the
 * result in Shown.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Content.Tutorial.TestScenes;

/// <summary>
/// The tutorial's screens with the content's own cards, each over a stand-in for the tournament screen (its bench
/// card and its synergy entry where the screen flies from or to): the newly won champion, the synergy just
/// activated and the first battle rewards. Each builds once the content has loaded, a few frames in.
/// </summary>
public sealed class TutorialScreensTestScenes : Component
{
    public const string ChampionIntroductionName = "tutorial/champion-introduction";
    public const string SynergyName = "tutorial/synergy";
    public const string BattleRewardName = "tutorial/battle-reward";
    public const string FreeHeroesName = "tutorial/free-heroes";
    public const string MoreUnitsName = "tutorial/more-units";
    public const string HeroDetailsName = "tutorial/hero-details";

    /// <summary>
    /// Set by Create and cleared by Update just before the call, so null means either not yet set
    /// or already shown.
    /// </summary>
    private Action<TutorialSampleContent>? _show;
    private Task<TutorialSampleContent>? _loading;

    /// <summary>The screen or layer once built.</summary>
    public Component? Shown { get; private set; }

    [TestScene(ChampionIntroductionName)]
    public static void ChampionIntroduction() => Create(scene => scene.ShowChampionIntroduction);

    [TestScene(SynergyName)]
    public static void Synergy() => Create(scene => scene.ShowSynergy);

    [TestScene(BattleRewardName)]
    public static void BattleReward() => Create(scene => scene.ShowBattleReward);

    [TestScene(FreeHeroesName)]
    public static void FreeHeroes() => Create(scene => scene.ShowFreeHeroes);

    [TestScene(MoreUnitsName)]
    public static void MoreUnits() => Create(scene => scene.ShowMoreUnits);

    [TestScene(HeroDetailsName)]
    public static void HeroDetails() => Create(scene => scene.ShowHeroDetails);

    /// <summary>
    /// Takes a function of the component because the Show methods belong to an instance that does
    /// not exist until AddComponent has run; show(scene) then binds the method to it.
    /// </summary>
    private static void Create(Func<TutorialScreensTestScenes, Action<TutorialSampleContent>> show)
    {
        HubKit.UiCamera();
        var scene = new SceneObject("TutorialScreens").AddComponent<TutorialScreensTestScenes>();
        scene._show = show(scene);
    }

    protected override void Start()
    {
        // The Show methods fetch templates by key, so all three sets are registered before loading
        // starts, and so before any of them can run.
        TutorialScreenTemplates.Register(Engine.Assets);
        TutorialOverlayTemplate.Register(Engine.Assets);
        HeroDetailsTutorialTemplate.Register(Engine.Assets);
        _loading = TutorialSampleContent.LoadAsync(Engine);
    }

    protected override void Update()
    {
        // IsCompleted is also true for a load that failed or was cancelled; reading Result below
        // then throws the error out of Update.
        if (_show is null || _loading is not { IsCompleted: true } loading) return;
        var show = _show;
        // Cleared before the call, so an exception from the load or from the Show method is raised
        // once and not again on every frame.
        _show = null;
        show(loading.Result);
    }

    /// <summary>
    /// The canvas, background and empty bench the tutorial screens are laid over. Callers add their
    /// own cards or widgets to the returned root.
    /// </summary>
    private SceneObject Tournament()
    {
        var root = new SceneObject("Tournament");
        HubKit.ScreenCanvas(root);
        root.AddStretched("Background").AddImage(HouseColors.Background);
        HubKit.PanelRect(root, "Bench", new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(1040f, 300f), HouseColors.Panel);
        return root;
    }

    private void ShowChampionIntroduction(TutorialSampleContent content)
    {
        var tournament = Tournament();
        var config = content.Champion("EmberSorcerer");
        var card = SceneObject.Instantiate(ChampionCardTemplate.Register(Engine.Assets), tournament).GetComponent<ChampionCardUiView>()!;
        // Both anchors go to the bottom centre, the same as the bench's, so the position below is
        // measured from the same point: level with the bench at 220 and 380 left of its centre.
        card.GetComponent<RectTransform>()!.AnchorMin = card.GetComponent<RectTransform>()!.AnchorMax = new Vector2(0.5f, 0f);
        card.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-380f, 220f);
        var champion = new ChampionPanelData { CatalogEntry = content.Catalogs.ChampionsCatalog.GetAllEntries().Single(e => e.Id == "EmberSorcerer"), Level = 1 };
        card.Init(champion, config);
        // The bench card is placed and filled but kept out of sight, while the introduction screen
        // receives it through Init along with the same champion data.
        card.Visible = false;
        var screen = SceneObject.Instantiate(Engine.Assets.GetTemplate(TutorialScreenTemplates.ChampionIntroductionKey)).GetComponent<ChampionIntroductionTutorialStateUiView>()!;
        screen.Init(champion, config, card);
        screen.PlayTapToContinueTimeline();
        Shown = screen;
    }

    private void ShowSynergy(TutorialSampleContent content)
    {
        var tournament = Tournament();
        var entry = content.Catalogs.SynergiesCatalog.GetAllEntries().Single(e => e.Id == "Ember");
        var config = content.View<SynergyViewConfig>(entry.SynergyViewConfig);
        // The tiers, at 2, 4 and 6, are written out here; the catalogue entry supplies just the
        // view configuration.
        var spec = new SynergySpecification { Tiers = [new SynergyTier { Requirement = 2 }, new SynergyTier { Requirement = 4 }, new SynergyTier { Requirement = 6 }] };
        var data = new SynergyViewData(config, new SynergyData("Ember", spec, 0, 2));
        var activated = SceneObject.Instantiate(Engine.Assets.GetTemplate(Synergies.SynergyTemplates.Entry), tournament).GetComponent<SynergyUiView>()!;
        var rect = activated.GetComponent<RectTransform>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(230f, -300f));
        // The entry on the tournament screen and the tutorial screen are given the same data
        // object, so both present the same synergy.
        activated.Init(null, data);
        var screen = SceneObject.Instantiate(Engine.Assets.GetTemplate(TutorialScreenTemplates.SynergyKey)).GetComponent<SynergyTutorialStateUiView>()!;
        screen.Init(data, activated);
        Shown = screen;
    }

    private void ShowBattleReward(TutorialSampleContent content)
    {
        var tournament = Tournament();
        // Instantiated under the tournament root because this template has no canvas of its own.
        var layer = SceneObject.Instantiate(Engine.Assets.GetTemplate(TutorialScreenTemplates.BattleRewardKey), tournament).GetComponent<BattleRewardTutorialUiView>()!;
        var artifact = content.Catalogs.ArtifactsCatalog.GetAllEntries().Single(e => e.Id == "IronShield");
        // Two champions and one artifact, which fills the template's three places and brings in
        // both kinds of card.
        layer.SetRewards(
        [
            new ChampionRewardViewData { RewardChampionViewConfig = content.Champion("ForestScout") },
            new ChampionRewardViewData { RewardChampionViewConfig = content.Champion("DesertKnight") },
            new ArtifactRewardViewData { ArtifactId = artifact.Id, ViewConfig = content.View<ArtifactViewConfig>(artifact.ViewConfig) },
        ]);
        // The rewards are set before the transition starts. The tap label and the close button
        // follow at once, without waiting for the pop-in to end.
        layer.PlayTransitionIn();
        layer.PlayTapToContinueTimeline();
        layer.EnableCloseButton();
        Shown = layer;
    }

    private void ShowFreeHeroes(TutorialSampleContent content)
    {
        Tournament();
        var entry = content.Catalogs.HeroesCatalog.GetAllEntries().Single(e => e.Id == "Aldric");
        var config = content.View<HeroViewConfig>(entry.ViewConfig);
        var popup = Popup();
        // This screen uses the popup's plain background; ShowMoreUnits turns it off because there
        // the overlay mesh does the dimming.
        popup.EnableBackground(true);
        popup.PresentFreeHeroDuplicatesScreen(new HeroRewardViewData
        {
            RewardHeroViewConfig = config,
            LocalizedCharacterName = "Aldric",
            CharacterRewardData = new CharacterRewardData { CardAmount = 5, CardCurrencyBalance = 5, CardCurrencyToUpgrade = 10 },
            HeroViewData = new HeroViewData { HeroLevel = 1, HeroIcon = config.HeroIconBodySquare },
        });
        Shown = popup;
    }

    /// <summary>The explanation over a dim whose hole shows the board's unit counter, a stand-in at the screen's middle.</summary>
    private void ShowMoreUnits(TutorialSampleContent content)
    {
        var tournament = Tournament();
        // A lighter stand-in, so the dim around the hole shows.
        tournament.AddStretched("Board", 120f).AddImage(Arena.ArenaColors.TileLight, "ui/panel", ImageType.Sliced);
        var counter = HubKit.PanelRect(tournament, "UnitCounter", new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(260f, 110f), HouseColors.RaisedPanel).SceneObject;
        HubKit.Label(counter, "Count", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 90f), "3/4", HubKit.Header, HouseColors.Text, bold: true);
        var popup = Popup();
        popup.EnableBackground(false);
        var mesh = popup.TutorialOverlayMeshComponent!;
        mesh.SceneObject.SetActive(true);
        // Screen points, for a window of 540 x 960, half the 1080 x 1920 reference. The middle is
        // (270, 480), and the counter's offset of 60 becomes 30.
        var centre = new Vector2(270f, 480f + 30f);
        // Corners go lower left, lower right, upper left, upper right. The hole measures 130 x 56,
        // about half the counter's 260 x 110, so it has to change along with the counter's size or
        // place.
        mesh.SetHoleAtScreenPoints(centre + new Vector2(-65f, -28f), centre + new Vector2(65f, -28f), centre + new Vector2(-65f, 28f), centre + new Vector2(65f, 28f), null);
        popup.PresentHeroMoreUnitsScreen();
        Shown = popup;
    }

    /// <summary>
    /// The popup is instantiated without a parent, as a canvas of its own, so its sorting order
    /// decides where it is drawn relative to the tournament screen.
    /// </summary>
    private TutorialOverlayStateUiView Popup()
    {
        var root = SceneObject.Instantiate(Engine.Assets.GetTemplate(TutorialOverlayTemplate.Key));
        root.GetComponent<Canvas>()!.SortingOrder = 10;
        return root.GetComponent<TutorialOverlayStateUiView>()!;
    }

    /// <summary>
    /// A stand-in details screen (the card bar, the upgrade button, the exit) under the layer: the collected card
    /// flies into the bar, and once the bar is full the upgrade button comes above the dim with the hand on it.
    /// </summary>
    private void ShowHeroDetails(TutorialSampleContent content)
    {
        // Adds a heartbeat only when there is none yet, so a scene that already runs one does not
        // get a second.
        if (Quenlark.Timers.HeartbeatSystem.Instance is null) new SceneObject("Heartbeat").AddComponent<Quenlark.Timers.HeartbeatSystemComponent>();
        var screen = Tournament();
        var bar = Details.DetailsWidgetTemplates.BuildProgressBar(screen, new Vector2(0f, 700f));
        // Starts at 5 of 10; the reward passed to ShowRewardCollected below carries 5 more cards,
        // which makes the full 10.
        bar.Init(5, 10, isHeroMaxLevel: false);
        // Where the hero details screen has them, so the layer's hints land on them.
        var upgrade = Details.DetailsWidgetTemplates.BuildUpgradeButton(screen, new Vector2(-240f, 208f));
        upgrade.UpgradeButtonText.Text = "100";
        var exit = HubKit.Button(screen, "<", HouseColors.SecondaryAction, new Vector2(0f, 1f), new Vector2(110f, -138f), new Vector2(140f, 140f));
        // Hidden before the layer gets it through Init.
        exit.SceneObject.SetActive(false);
        var layer = SceneObject.Instantiate(Engine.Assets.GetTemplate(HeroDetailsTutorialTemplate.Key), screen).GetComponent<HeroDetailsTutorialUiView>()!;
        layer.Init(exit, upgrade.UpgradeButton, null, bar);
        // Subscribed before ShowRewardCollected starts the sequence, so the end of the collecting
        // timeline cannot be missed; the layer's own method then brings the upgrade button
        // forward.
        layer.OnCollectedRewardTimeLineFinishes += layer.SetUpgradeButtonToFront;
        var entry = content.Catalogs.HeroesCatalog.GetAllEntries().Single(e => e.Id == "Aldric");
        var config = content.View<HeroViewConfig>(entry.ViewConfig);
        // The last two arguments are world positions, the tournament root's and the bar's, between
        // which the card flies. Both widgets must therefore be in place before this call.
        layer.ShowRewardCollected(new HeroRewardViewData
        {
            RewardHeroViewConfig = config,
            LocalizedCharacterName = "Aldric",
            CharacterRewardData = new CharacterRewardData { CardAmount = 5, CardCurrencyBalance = 5, CardCurrencyToUpgrade = 10 },
            HeroViewData = new HeroViewData { HeroLevel = 1, HeroIcon = config.HeroIconBodySquare },
        }, screen.Transform.Position, bar.Transform.Position);
        Shown = layer;
    }
}
