using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// A stored battle shown again on the Tournament screen's views: both armies on the board, the hero and the champion
/// panel shown, every other panel hidden. The start tap fights the stored battle as a replay, which leaves the
/// tournament untouched and ends at Home.
/// </summary>
public sealed class ReplayViewerStateController : StateController<TournamentStateUiView, TournamentStateWorldView>, IHeroTransformProvider
{
    private SimulationController? simulationController;
    private ReplayViewerStateModel? model;
    private ChampionPanelController? championPanelController;
    private bool restoredWorld;

    public ReplayViewerStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Tournament;

    /// <summary>The champion panel's set-up started on creation; the panel exists once it has completed.</summary>
    public Task? ChampionPanelSetup { get; private set; }

    private SimulationController Simulation => simulationController ?? throw new InvalidOperationException("The replay viewer is not created");

    private ReplayViewerStateModel Model => model ?? throw new InvalidOperationException("The replay viewer is not created");

    /// <exception cref="ArgumentException">No replay path, or no replay can be read at it.</exception>
    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<ReplayViewerStateArgs>(data);
        if (string.IsNullOrEmpty(args.ReplayFilePath)) throw new ArgumentNullException(nameof(data), "The replay viewer was given no replay file");
        var application = Context!.Application!;
        try
        {
            model = new ReplayViewerStateModel(args.ReplayFilePath, Context.User!.CurrentPlayer!, application.Catalogs!.HeroesCatalog, application.HeroUpgradePriceList!);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ArgumentException("Unable to find replay at " + args.ReplayFilePath, nameof(data), error);
        }

        simulationController = args.SimulationController ?? throw new ArgumentException("The replay viewer needs the simulation controller", nameof(data));
        // The stored battle depends on the world it started from. A replay that keeps its run's history rebuilds that
        // world, armies and artifacts included; an older one can only stand its armies on a fresh run's world, which
        // is the world of a run's first battle.
        restoredWorld = Model.Replay.HasRunHistory;
        if (restoredWorld) simulationController.RestoreBattleStart(Model.Replay);
        else simulationController.StartNewRun();
        simulationController.HeroTransformProvider = this;
        simulationController.PlayResetBattleTimeline(playSfx: true);
        if (!restoredWorld)
        {
            simulationController.ClearBoard();
            simulationController.SpawnPlayerArmy(Model.Player.Army);
            simulationController.SpawnEnemyArmy(Model.Enemy.Army);
        }

        ChampionPanelSetup = SetUpChampionPanelAsync();

        var view = UiView!;
        view.ArtifactPanelUiView.SceneObject.SetActive(false);
        view.SynergyPanelUiView.SceneObject.SetActive(false);
        view.TournamentHeaderUiView.SceneObject.SetActive(false);
        view.CurrencyPanelUiView.SceneObject.SetActive(false);
        view.SettingsButton.SceneObject.SetActive(false);
        view.ChampionPlaceLimitUiView.SetNewChampionLimitStatus(Model.Player.Army.Champions.Count, Model.Player.Army.Hero?.ArmyLimit ?? 0);
        view.OnStartBattleButtonClicked += StartBattle;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Simulation.HeroTransformProvider = Simulation;
        UiView!.OnStartBattleButtonClicked -= StartBattle;
    }

    protected override void OnDeveloperMenuButtonClicked() => PresentDeveloperMenuState(Simulation);

    public Transform GetPlayerHeroTransform() => UiView!.PlayerHeroTransform.SceneObject.Transform;

    public Transform GetPlayerHeroFigureTransform() => PlayerHeroSpot.Place(UiView!, WorldView!, Simulation);

    public Transform GetEnemyHeroTransform() => Simulation.GetEnemyHeroTransform();

    /// <summary>The stored battle as it was fought: no army trimming, no pre-battle signal, no replay written, no step changed.</summary>
    public void StartBattle()
    {
        var simulation = Simulation;
        if (!restoredWorld)
        {
            simulation.SpawnEnemyArtifacts(Model.Enemy.Army.Artifacts);
            simulation.SpawnPlayerArtifacts(Model.Player.Army.Artifacts);
        }
        simulation.StartBattle(default);
        ScreenMachine!.PresentState(ScreenStateFactory.CreateBattleIntroState(), new BattleIntroStateArgs(Context!)
        {
            SimulationController = simulation,
            Player = Model.Player,
            Enemy = Model.Enemy,
            IsReplay = true,
        });
    }

    private async Task SetUpChampionPanelAsync()
    {
        try
        {
            var view = UiView!;
            var panelView = view.HubUiView.ChampionPanelUiView;
            panelView.UiCamera = view.Canvas?.WorldCamera;
            panelView.WorldCamera = Simulation.WorldCamera;
            panelView.Canvas = view.Canvas;
            var soft = view.SoftCurrencyCatalogEntry;
            var canUpgrade = Model.CanUpgradeHero(soft);
            var hero = Model.GetHeroesCatalogEntry() ?? throw new InvalidOperationException("The replay's hero is not in the catalogue");
            var heroName = await HeroNames.LoadLocalizedNameAsync(hero);
            if (view.IsDestroyed) return;
            var details = view.HubUiView.HeroDetailsUiView;
            details.TournamentPlayer = Model.Player;
            details.CanUpgradeHero = canUpgrade;
            details.HeroName = heroName;

            var application = Context!.Application!;
            var panelModel = new ChampionPanelModel(
                Context.User!.CurrentPlayer!, application.Catalogs!.ChampionsCatalog, Simulation, application.ChampionUpgradePriceList!, soft);
            championPanelController = new ChampionPanelController(panelModel, panelView) { Delegate = Simulation };
            _ = championPanelController.UpdateAsync();
        }
        catch (Exception exception)
        {
            UiView?.Engine.Log.Exception(exception);
        }
    }
}
