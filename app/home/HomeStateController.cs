using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The hub between tournaments, always the stack's root: the currency panel, the hero details panel, and the
/// buttons to matchmaking, the settings and the hero details. Arriving from the first-run chest it asks for the
/// player's name; the back key asks whether to quit.
/// </summary>
public sealed partial class HomeStateController : StateController<HomeStateUiView, HomeStateWorldView>
{
    /// <summary>The pause, in seconds, between the last collected card and the player-name screen.</summary>
    public const float PresentSetNameDelay = 0.5f;

    /// <summary>How long after Home appears the start button's hint shows after the first tournament, in seconds.</summary>
    public const float StartButtonHintDelay = 3f;

    private HomeStateModel? model;
    private SimulationController? simulationController;

    /// <summary>The run's battle front this Home was given; Home's arena and its matchmaking need it.</summary>
    internal SimulationController? SimulationController => simulationController;
    private ChampionPanelController? championPanelController;
    private ShowRewardCollectedController? showRewardCollectedController;
    private HeroController? heroController;
    private bool isChampionScreenPresented;
    private Timer? presentSetNameTimer;

    public HomeStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Home;

    /// <summary>The refresh that runs on arrival, then the chest's cards; its failure is logged.</summary>
    public Task? Arrival { get; private set; }

    public HomeStateModel Model => model ?? throw new InvalidOperationException("Home is not created");

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<HomeStateArgs>(data);
        PrepareArena(args.SimulationController);
        var application = Context!.Application!;
        model = new HomeStateModel(Context.User!.CurrentPlayer!, application.HeroUpgradePriceList!, application.Catalogs!);
        var view = UiView!;
        InitializeChampionPanel();
        InitializeRewardCollecting();
        heroController = new HeroController(application.Catalogs!.HeroesCatalog);
        view.OnStartMatchmakingButtonClicked += OnStartMatchmakingButtonClicked;
        view.OnSettingsButtonClicked += OnSettingsButtonClicked;
        view.OnHeroButtonClicked += OnHeroButtonClicked;
        Arrival = Logged(RefreshOnCreate(args.ShowRewardCollectedData));
        ScreenDeveloperMenus.RegisterHome(Navigator, args.SimulationController);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (simulationController is { } simulation)
        {
            simulation.StopHomeResetTimeline();
            simulation.ViewSystemData.BoardView?.ArenaView?.SetPodiumParent(null);
        }
        presentSetNameTimer?.Destroy();
        if (showRewardCollectedController is { } collecting)
        {
            collecting.OnCollectingFinished -= OnCollectingFinished;
            collecting.Dispose();
        }
        if (championPanelController is { } panel)
        {
            panel.OnChampionSingleClicked -= OnChampionSingleClicked;
            panel.Dispose();
        }
        heroController?.Destroy();
        var view = UiView!;
        view.OnStartMatchmakingButtonClicked -= OnStartMatchmakingButtonClicked;
        view.OnSettingsButtonClicked -= OnSettingsButtonClicked;
        view.OnHeroButtonClicked -= OnHeroButtonClicked;
        ScreenDeveloperMenus.UnregisterHome();
    }

    protected override void OnBringToFront()
    {
        base.OnBringToFront();
        isChampionScreenPresented = false;
    }

    protected override void OnTransitionInCompleted(StateArgs? data)
    {
        base.OnTransitionInCompleted(data);
        if (Context!.User!.CurrentPlayer!.NumberOfTournamentsPlayed != 1) return;
        if (UiView!.TutorialHandUiView is { } hand && UiView.StartButtonHintPosition is { } hint) hand.ShowClickHint(hint.Transform, StartButtonHintDelay);
    }

    /// <summary>Home is the root, so the back key never pops it: it asks whether to quit instead.</summary>
    protected override void OnBackButtonPressed()
    {
        base.OnBackButtonPressed();
        var state = ScreenStateFactory.CreateExitGameState(Context!, out var args);
        ScreenMachine!.PushState(state, args);
    }

    protected override void OnDeveloperMenuButtonClicked() => PresentDeveloperMenuState(simulationController);

    /// <summary>The bench of the player's champions: cards can be tapped for their details, not dragged.</summary>
    private void InitializeChampionPanel()
    {
        if (simulationController is not { } simulation) return;
        var view = UiView!;
        var panelView = view.HubUiView.ChampionPanelUiView;
        var canvas = view.Canvas;
        (panelView.UiCamera, panelView.WorldCamera, panelView.Canvas) = (canvas?.WorldCamera, simulation.WorldCamera, canvas);
        panelView.Initialize();
        var application = Context!.Application!;
        var catalogs = application.Catalogs!;
        var softCurrency = catalogs.CurrenciesCatalog.GetEntry(view.SoftCurrencyCatalogEntry.Id) ?? view.SoftCurrencyCatalogEntry;
        var panelModel = new ChampionPanelModel(Context.User!.CurrentPlayer!, catalogs.ChampionsCatalog, simulation, application.ChampionUpgradePriceList!, softCurrency);
        var panel = championPanelController = new ChampionPanelController(panelModel, panelView) { Delegate = simulation, DraggingEnabled = false };
        panel.OnChampionSingleClicked += OnChampionSingleClicked;
    }

    /// <summary>The chest's cards fly to the balance, the hero button and the bench; Home's cards never ask for a bench refresh.</summary>
    private void InitializeRewardCollecting()
    {
        if (simulationController is not { } simulation || championPanelController is not { } panel) return;
        var view = UiView!;
        var collecting = showRewardCollectedController = new ShowRewardCollectedController(
            Context!.User!.CurrentPlayer!, simulation, null, panel, view.HubUiView.ChampionPanelUiView, view.CurrencyPanelUiView,
            view.SceneObject, view.CurrencyPanelUiView.GoldTransform, view.HeroButtonTransform, view.Canvas?.EventCamera);
        collecting.OnCollectingFinished += OnCollectingFinished;
    }

    /// <summary>One champion details screen at a time, and none while Home is leaving.</summary>
    private void OnChampionSingleClicked(string championId)
    {
        HideTutorialHand();
        if (ScreenMachine!.IsInTransitionOut || isChampionScreenPresented) return;
        isChampionScreenPresented = true;
        PresentChampionDetailsState(championId);
    }

    /// <summary>The battle back to before its start, the camera on Home's placement and the podium under the hero's place.</summary>
    private void PrepareArena(SimulationController? simulation)
    {
        simulationController = simulation;
        if (simulation is null) return;
        simulation.Model.ResetBattle();
        var world = WorldView!;
        simulation.BindCameraTransform(world.CameraTransform.Transform);
        simulation.SetCameraFov(world.WorldCameraFov);
        simulation.PrepareArenaForHomeState();
        simulation.ViewSystemData.BoardView?.ArenaView?.SetPodiumParent(UiView!.PodiumHolder.Transform);
    }

    /// <summary>The 3D hero on the podium, shown and replaced by the army's hero.</summary>
    public HeroController? HeroController => heroController;

    /// <summary>Balances, the hero on its podium (glowing while any hero can be upgraded), the hero details panel, and the champion panel.</summary>
    public async Task RefreshStateAsync()
    {
        var view = UiView!;
        view.SetCurrencyPanel(Context!.User!.CurrentPlayer!.Currencies);
        var details = UpdateHeroDetailsPanelAsync();
        var champions = championPanelController?.UpdateAsync() ?? Task.CompletedTask;
        try
        {
            var hero = heroController!;
            await hero.LoadHeroAsync(Model.PlayerHeroId!, view.HeroHolder.Transform);
            hero.SetGlowEnabled(Model.CanUpgradeAnyHero(view.SoftCurrencyCatalogEntry));
        }
        finally
        {
            await Task.WhenAll(details, champions);
        }
    }

    public async Task UpdateHeroDetailsPanelAsync()
    {
        var entry = Model.GetHeroCatalogEntry() ?? throw new InvalidOperationException($"The army's hero '{Model.PlayerHeroId}' is not in the catalogue");
        var name = await GetLocalizedHeroName(entry);
        var details = UiView!.HubUiView.HeroDetailsUiView;
        details.TournamentPlayer = Model.Player;
        details.CanUpgradeHero = Model.CanUpgradeAnyHero(UiView.SoftCurrencyCatalogEntry);
        details.HeroName = name;
    }

    public static async Task<string> GetLocalizedHeroName(HeroCatalogEntry heroCatalogEntry)
    {
        ArgumentNullException.ThrowIfNull(heroCatalogEntry);
        using var loader = new AssetLoader(heroCatalogEntry.ViewConfig);
        var config = await loader.LoadAsync<HeroViewConfig>() ?? throw new InvalidDataException($"'{heroCatalogEntry.ViewConfig.Key}' is not a hero view configuration");
        return Localizer.Instance!.GetText(config.HeroNameKey ?? "");
    }

    private async Task RefreshOnCreate(ShowRewardCollectedData? data)
    {
        await RefreshStateAsync();
        TryCollectingChestRewards(data);
    }

    /// <summary>The chest's cards end here; once they are collected the player may be asked for a name.</summary>
    private void TryCollectingChestRewards(ShowRewardCollectedData? data)
    {
        if (data is null) return;
        UiView!.ParentRewardCards(data);
        UiView.EnableRaycastBlocker();
        CollectRewardCards(data);
    }

    private void OnCollectingFinished()
    {
        UiView!.DisableRaycastBlocker();
        TryPresentSetPlayerNameState();
    }

    /// <summary>During the first run: a short pause with touch blocked, then the player-name screen over Home.</summary>
    private void TryPresentSetPlayerNameState()
    {
        if (!Model.CanPresentSetNameState) return;
        UiView!.EnableRaycastBlocker();
        var timer = presentSetNameTimer = Timer.Create(PresentSetNameDelay);
        timer.AddListener(_ =>
        {
            timer.Destroy();
            presentSetNameTimer = null;
            UiView!.DisableRaycastBlocker();
            PushRefreshing(ScreenStateFactory.CreateSetPlayerNameState(), new SetPlayerNameStateArgs(Context!));
        });
        timer.Start();
    }

    private void OnStartMatchmakingButtonClicked()
    {
        HideTutorialHand();
        PresentMatchmakingState();
    }

    private void OnSettingsButtonClicked()
    {
        HideTutorialHand();
        PushRefreshing(ScreenStateFactory.CreateSettingsState(), new SettingsStateArgs(Context!));
    }

    private void OnHeroButtonClicked()
    {
        HideTutorialHand();
        PresentHeroDetailsState();
    }

    private void HideTutorialHand() => UiView!.TutorialHandUiView?.HideHint();

    /// <summary>Pushes <paramref name="state"/> over Home, which refreshes its panels when that screen is gone.</summary>
    private void PushRefreshing(IStateBase state, StateArgs args)
    {
        state.OnDestroyed += _ => Arrival = Logged(RefreshStateAsync());
        ScreenMachine!.PushState(state, args);
    }

    private Task Logged(Task routine) => LogFailureAsync(routine);

    private async Task LogFailureAsync(Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception error)
        {
            UiView?.Engine.Log.Exception(error);
        }
    }
}
