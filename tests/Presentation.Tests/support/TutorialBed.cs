/*
 * Assembles the tournament tutorial over a real battle scene and view, with only the screen
 * machine and popups replaced by recording ones. The constructor works in order: content and
 * player, then stage, view and models on the engine's thread, then the filled bench, and the
 * tutorial controller last because it takes nearly all of them. A test then arranges the army with
 * Place, SpawnArmy and ShowArmySynergies, steps the controller with Update, lets time pass with
 * RunFor, and looks at Layer or at the popups in Machine.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Content.Tournament;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;
using Tessarine.Testing;

namespace Presentation.Tests.Support;

/// <summary>
/// The Tournament screen's view over the battle scene, frames of 0.05 s, a tutorial player of two champions in a
/// tutorial tournament, the bench and synergy panel controllers, a tutorial layer registered as a template, and a
/// screen machine that only records the popups pushed.
/// </summary>
public sealed class TutorialBed : IDisposable
{
    public const float FrameSeconds = 0.05f;
    public const string LayerKey = "tests/tournament-tutorial";
    public const string HeroId = "Aldric";

    public TutorialBed(bool tutorialDone = false, int battle = 1)
    {
        Engine = new HeadlessEngine(FrameSeconds, contentRoot: Path.Combine(AppContext.BaseDirectory, "assets"));
        Engine.Loop.Display.SetSize(540, 960);
        Content = Engine.Complete(() => BattleContentLoader.LoadAsync(Engine.Loop));
        // DesertKnight is added first but carries the later date, so the order of adding and the
        // order by date differ.
        Player = Players.New(new HeroData { Id = HeroId, Level = 1 }).WithHero(HeroId, 1)
            .WithChampion("DesertKnight", 1, new DateTime(2026, 1, 2)).WithChampion("ForestScout", 1, new DateTime(2026, 1, 1));
        foreach (var currency in Content.Catalogs.CurrenciesCatalog.GetAllEntries()) Player.WithBalance(currency.Id!, 0);
        Player.TutorialDone = tutorialDone;
        // The tournament must exist before its battle number can be set, and both come before the
        // reward model below, which is given this player.
        Player.CurrentTournament = Players.Tournament();
        Player.CurrentTournament.NumberOfCurrentBattle = battle;
        var softCurrency = Content.Catalogs.CurrenciesCatalog.GetEntry("SoftCurrency")!;
        var prices = new CharacterUpgradePriceList(Engine.LoadNow<Engine.Assets.TextAsset>("sheets/ChampionUpgradePrices").Text);
        var rewards = new BattleRewardList(Engine.LoadNow<Engine.Assets.TextAsset>("sheets/BattleRewards").Text);
        // Registered under LayerKey before the view is pointed at that key, so the reference has
        // something to resolve to.
        Engine.Loop.Assets.RegisterTemplate(LayerKey, BuildLayer);
        Engine.Do(() =>
        {
            // The timers need a heartbeat on this engine; one left on the thread by an earlier
            // engine would not tick.
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            Stage = ArenaBattleStage.BuildScene(Content, 7);
            var (ui, _) = TournamentTemplate.Register(Engine.Loop.Assets, softCurrency);
            View = SceneObject.Instantiate(ui).GetComponent<TournamentStateUiView>()!;
            // Replaces the reference the view came with, so that the layer shown is the small one
            // from BuildLayer.
            View.TutorialUiView = new Engine.Assets.AssetReference(LayerKey);
            Bench = new ChampionPanelController(
                new ChampionPanelModel(Player, Content.Catalogs.ChampionsCatalog, Stage.Controller, prices, softCurrency),
                View.HubUiView.ChampionPanelUiView) { Delegate = Stage.Controller };
            Synergies = new SynergyPanelController(View.SynergyPanelUiView, Content.Catalogs.SynergiesCatalog);
            // The false is giveRewards, and the stage's controller serves as the source of
            // synergies.
            var rewardModel = new BattleRewardModel(new BattleRewardModelParameters(
                Player, Content.Catalogs, prices, rewards, false, Content.Configurations, Stage.Controller));
            Model = new TournamentTutorialModel(Player, rewardModel, Content.Catalogs.ChampionsCatalog.GetAllEntries());
        });
        // The bench is brought up to date before the tutorial controller is made, so the
        // controller starts with a filled bench. The returned 0 only gives the lambda a result.
        Engine.Complete(async () => { await Bench.UpdateAsync(); return 0; });
        Engine.Do(() => Controller = new TournamentTutorialController(
            View, Model, Synergies, Bench, Stage.Controller.ViewSystemData, Machine, Popups));
    }

    public HeadlessEngine Engine { get; }

    public BattleContent Content { get; }

    public PlayerUserData Player { get; }

    public ArenaBattleStage Stage { get; private set; } = null!;

    public TournamentStateUiView View { get; private set; } = null!;

    public ChampionPanelController Bench { get; private set; } = null!;

    public SynergyPanelController Synergies { get; private set; } = null!;

    public TournamentTutorialModel Model { get; private set; } = null!;

    public TournamentTutorialController Controller { get; private set; } = null!;

    /// <summary>
    /// Created by its initialiser before the constructor's body runs, as Popups is, so both are
    /// ready when the controller is built.
    /// </summary>
    public RecordingScreenMachine Machine { get; } = new();

    public TestPopups Popups { get; } = new();

    /// <summary>The tutorial layer once made.</summary>
    public TournamentTutorialUiView? Layer => View.SceneObject.Children
        .Select(child => child.GetComponent<TournamentTutorialUiView>()).FirstOrDefault(layer => layer is not null);

    /// <summary>
    /// Nothing else in the bed calls the controller's Update, and RunFor only runs frames, so a
    /// test has to step the controller itself.
    /// </summary>
    public void Update() => Engine.Do(Controller.Update);

    /// <summary>
    /// Rounds to whole frames of 0.05 s: 0.1 gives 2 frames, 0.12 also gives 2, and 0.02 gives
    /// none. Rounding also keeps a quotient that falls just under a whole number from losing a
    /// frame.
    /// </summary>
    public void RunFor(float seconds) => Engine.RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Places the player's champion on the board, as a finished drag leaves it.</summary>
    public void Place(string championId, int x, int y) => Engine.Do(() =>
    {
        // Fills both the simulation and the army data, which must agree on position and level. The
        // army's synergies are not recounted here; ShowArmySynergies does that.
        Stage.Controller.CreatePlayerChampion(x, y, championId, 1);
        Player.Army.Champions.Add(new PlacedChampionData { Id = championId, X = x, Y = y, Level = 1 });
    });

    /// <summary>Puts the army's hero (and champions) into the simulation, so the hero has its figure.</summary>
    public void SpawnArmy()
    {
        // The two frames that follow are run outside Do and let the new figures settle into the
        // scene.
        Engine.Do(() => Stage.Controller.SpawnPlayerArmy(Player.Army));
        RunFor(0.1f);
    }

    /// <summary>Counts the army's synergies and shows them in the panel, inactive ones too.</summary>
    public void ShowArmySynergies()
    {
        // Stored on the army first, because the panel update below and TapSynergy both read it
        // from there.
        Player.Army.Synergies = Stage.Controller.GetSynergies(Player.Army.Champions, null);
        Engine.Complete(async () => { await Synergies.UpdateSynergiesAsync(Player.Army.Synergies, true); return 0; });
    }

    /// <summary>Whether taps reach the synergy panel: its group lets them through.</summary>
    public bool SynergyPanelTakesTaps => View.SynergyPanelUiView.SceneObject.GetComponent<CanvasGroup>()?.BlocksRaycasts ?? true;

    /// <summary>A tap on the panel's first synergy.</summary>
    public void TapSynergy() => Engine.Do(() =>
    {
        // Needs ShowArmySynergies beforehand with at least one champion placed: the index throws
        // on an empty list, and the entry must be in the panel to have a transform. The click
        // event is raised directly, so SynergyPanelTakesTaps has to be checked separately.
        var id = Player.Army.Synergies.List[0].Id;
        View.SynergyPanelUiView.FireSynergyClickedEvent(id, View.SynergyPanelUiView.GetSynergyTransform(id));
    });

    public void Dispose()
    {
        // The controller is disposed on the engine's thread, and while the engine still exists.
        Engine.Do(Controller.Dispose);
        Engine.Dispose();
    }

    private static void BuildLayer(SceneObject root)
    {
        var layer = root.AddComponent<TournamentTutorialUiView>();
        TutorialHandTemplate.Register(root.Engine.Assets);
        layer.TutorialHandUiView = TutorialHandTemplate.Build(root, root.Engine.Assets);
        layer.OverlayMesh = TutorialDimTemplate.Build(root);
        // The two cards and the button are bare objects, since the layer's fields ask only for
        // their transforms.
        layer.FirstChampionCard = new SceneObject("FirstCard").Transform;
        layer.SecondChampionCard = new SceneObject("SecondCard").Transform;
        layer.BattleButton = new SceneObject("BattleButton").Transform;
        layer.UpgradeHeroTutorialUiViewTemplate = RegisteredUpgradeLayer(root.Engine.Assets);
    }

    /// <summary>The hero lesson's layer: a continue button over the screen.</summary>
    private static SceneTemplate RegisteredUpgradeLayer(Engine.Assets.AssetDatabase assets)
    {
        const string key = "tests/tournament-tutorial/upgrade-hero";
        // The key is registered once per asset database; building the layer again picks up the
        // template already there.
        return assets.IsLoaded(key) ? assets.GetTemplate(key) : assets.RegisterTemplate(key, static root =>
        {
            var view = root.AddComponent<UpgradeHeroTutorialUiView>();
            view.ContinueToHeroTutorial = root.AddStretched("Continue").SceneObject.AddComponent<Quenlark.Tessarine.Views.Components.ButtonComponent>();
            view.HeroHintPosition = new SceneObject("HeroHint").Transform;
        });
    }

    /// <summary>A popup screen that only says when it closes.</summary>
    public sealed class TestPopup(string name, object payload) : StateBase<StateUiView, StateWorldView>
    {
        /// <summary>
        /// Tells the popups in Machine.Pushed apart: "introduction" for a champion, "synergy" for a
        /// synergy.
        /// </summary>
        public string Name { get; } = name;

        /// <summary>
        /// The champion or synergy data the controller passed in, kept so that a test can check
        /// which one the popup is about.
        /// </summary>
        public object Payload { get; } = payload;
    }

    public sealed class TestPopups : ITournamentTutorialPopups
    {
        /// <summary>
        /// The card view is ignored, so a test learns from the popup which champion was introduced
        /// but not from which card.
        /// </summary>
        public (IStateBase State, StateArgs Args) CreateChampionIntroduction(ChampionPanelData champion, ChampionCardUiView card) =>
            (new TestPopup("introduction", champion), new StateArgs());

        public (IStateBase State, StateArgs Args) CreateSynergyTutorial(SynergyViewData synergy, SynergyUiView activatedSynergyView) =>
            (new TestPopup("synergy", synergy), new StateArgs());
    }
}
