/*
 * Builds, refreshes and tears down the tournament screen around a simulation controller that is
 * handed in and outlives it. OnCreate makes the model and the panel controllers, lends the
 * simulation this screen's camera and hero transforms, subscribes the events and then starts the
 * first refresh. RefreshStateAsync is the one path that rebuilds the display, both at the start
 * and after a pushed screen closes. OnDestroy gives the simulation its own hero transforms back
 * and undoes the subscriptions. Background routines go through Run or Logged, so a failure in one
 * is logged and does not stop the others.
 */
using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The hub of one tournament round: the board and the bench for editing the army, the synergy and artifact panels,
/// the header with the opponents, the balance and the hero, the battle reward after a round, and the start of the
/// battle. It owns the screen's model and the plain controllers that run the panels; all live as long as the screen.
/// </summary>
public sealed partial class TournamentStateController : StateController<TournamentStateUiView, TournamentStateWorldView>, IHeroTransformProvider
{
    /// <summary>
    /// The controllers below are null until OnCreate has run. Code reached only after it uses them
    /// with !, while teardown checks most of them first.
    /// </summary>
    private SimulationController? simulationController;
    private SynergyPanelController? synergyPanelController;
    private ArtifactPanelController? artifactPanelController;
    private ShowRewardCollectedController? showRewardCollectedController;
    private TournamentHeaderController? tournamentHeaderController;
    private TileHighlighter? tileHighlighter;
    private TournamentTouchBlock? touchBlock;
    /// <summary>
    /// True from the opening of a champion details screen until this screen comes to the front
    /// again.
    /// </summary>
    private bool isChampionScreenPresented;

    public TournamentStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Tournament;

    public TournamentTutorialController? TutorialController { get; private set; }

    public TournamentStateModel? Model { get; private set; }

    public ChampionPanelController? ChampionPanelController { get; private set; }

    public BattleRewardController? BattleRewardController { get; private set; }

    /// <summary>The first refresh, with the collection of a chest's rewards after it.</summary>
    public Task? FirstRefresh { get; private set; }

    /// <summary>
    /// Fails with a clear message when used before OnCreate, instead of with a null reference.
    /// </summary>
    private SimulationController Simulation => simulationController ?? throw new InvalidOperationException("The Tournament screen is not created");

    private PlayerUserData CurrentPlayer => Context!.User!.CurrentPlayer!;

    protected override void OnTransitionInCompleted(StateArgs? data)
    {
        base.OnTransitionInCompleted(data);
        // No touch block has used up any of the delay here, so the hint waits its full 2 seconds.
        ShowChampionHintIfNeeded(TournamentTouchBlock.ChampionHintDelaySeconds);
    }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<TournamentStateArgs>(data);
        // Kept in the field at once, because the Simulation property used by the handlers and
        // refreshes throws until it is set.
        var simulation = simulationController = args.SimulationController
            ?? throw new ArgumentException("The Tournament screen needs the simulation controller", nameof(data));
        // A tournament's first round, before anything reads the battle's teams or views, starts a run of its own on a
        // new world: its replays then carry only its battles, not every battle since the game started.
        if (CurrentPlayer.CurrentTournament is { NumberOfCurrentBattle: 1, Battles.Count: 0 }) simulation.StartNewRun();
        var application = Context!.Application!;
        var catalogs = application.Catalogs!;
        var view = UiView!;

        var model = Model = new TournamentStateModel(new TournamentModelParameters(
            CurrentPlayer, application.Configurations!, catalogs, application.HeroUpgradePriceList!, application.ChampionUpgradePriceList!,
            application.BattleRewardList!, args.GiveBattleRewards, application.TutorialConfigurations!, simulation));
        model.OnPlayerArtifactChanged += ShowPlayerArtifacts;

        var panelView = view.HubUiView.ChampionPanelUiView;
        var panelModel = new ChampionPanelModel(CurrentPlayer, catalogs.ChampionsCatalog, simulation, application.ChampionUpgradePriceList!, view.SoftCurrencyCatalogEntry);
        var panel = ChampionPanelController = new ChampionPanelController(panelModel, panelView);
        synergyPanelController = new SynergyPanelController(view.SynergyPanelUiView, catalogs.SynergiesCatalog);
        artifactPanelController = new ArtifactPanelController(view.ArtifactPanelUiView, catalogs.ArtifactsCatalog, application.Configurations!);

        showRewardCollectedController = new ShowRewardCollectedController(
            CurrentPlayer, simulation, artifactPanelController, panel, panelView, view.CurrencyPanelUiView, view.SceneObject,
            view.CurrencyPanelUiView.GoldTransform, view.HeroTransform.SceneObject, view.Canvas?.EventCamera);
        // Ends the raycast block that RefreshStateAndCollectChestRewards puts on before the
        // collection starts.
        showRewardCollectedController.OnCollectingFinished += view.DisableRaycastBlocker;

        tournamentHeaderController = new TournamentHeaderController(catalogs.HeroesCatalog, view.TournamentHeaderUiView, model.TournamentHeaderModel);
        // Not waited for: creation goes on while the header loads, and a failure there is only
        // logged.
        Run(tournamentHeaderController.InitializeAsync());
        tileHighlighter = new TileHighlighter(application.Configurations!, simulation);
        touchBlock = new TournamentTouchBlock(ScreenMachine!.TouchLocker, view.SetStartButtonEnabled);
        // Raised only when a block ends by its timer; Release gives touch back without starting
        // the hint.
        touchBlock.OnEnded += ShowChampionHintIfNeeded;

        // From here the simulation asks this screen where the heroes stand, until OnDestroy makes
        // it its own provider again.
        simulation.HeroTransformProvider = this;
        simulation.PlayResetBattleTimeline(model.BattleRewardModel.HasRewardsToGive);
        // The simulation is shared, so champions from an earlier use may still stand on the board.
        // The player's army is spawned by the first refresh.
        simulation.ClearBoard();
        simulation.BindCameraTransform(WorldView!.CameraTransform.Transform);
        simulation.SetCameraFov(WorldView.WorldCameraFov);
        simulation.BindChampionRotationProvider(panel);

        panelView.UiCamera = view.Canvas?.WorldCamera;
        panelView.WorldCamera = simulation.WorldCamera;
        panelView.Canvas = view.Canvas;
        // The simulation acts for the panel from here on; OnDestroy clears the link so that the
        // panel does not hold on to it.
        panel.Delegate = simulation;
        SubscribePanel(panel);
        SubscribeView(view);

        BattleRewardController = new BattleRewardController(
            view, model.BattleRewardModel, simulation, synergyPanelController, artifactPanelController, application.Configurations!, catalogs.SynergiesCatalog);
        BattleRewardController.OnRewardClaimed += OnBattleRewardClaimed;
        TutorialController = new TournamentTutorialController(
            view, model.TutorialModel, synergyPanelController, panel, simulation.ViewSystemData, ScreenMachine!, new TournamentTutorialPopups(ScreenStateFactory, Context));
        ScreenDeveloperMenus.RegisterTournament(Navigator, simulation, model, catalogs);

        // Has to come last: the refresh runs at once up to its first wait and uses the header,
        // reward, panel and tutorial controllers with !. The task completes normally even if the
        // refresh fails, because Logged catches the exception.
        FirstRefresh = Logged(RefreshStateAndCollectChestRewards(args.ShowRewardCollectedData));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ScreenDeveloperMenus.UnregisterTournament();
        // Gives the touch lock back if a block is still running. Its timer is destroyed with it,
        // so it cannot fire on a screen that is gone.
        touchBlock?.Release();
        TutorialController?.Dispose();
        if (showRewardCollectedController is { } collected)
        {
            collected.OnCollectingFinished -= UiView!.DisableRaycastBlocker;
            collected.Dispose();
        }
        var simulation = Simulation;
        simulation.ShowViews();
        // Without this the simulation would go on asking a destroyed screen for its transforms.
        simulation.HeroTransformProvider = simulation;
        BattleRewardController?.Dispose();
        if (Model is { } model) model.OnPlayerArtifactChanged -= ShowPlayerArtifacts;
        UnsubscribeView(UiView!);
        if (ChampionPanelController is { } panel)
        {
            panel.Dispose();
            panel.Delegate = null;
            UnsubscribePanel(panel);
        }
        if (BattleRewardController is { } rewards) rewards.OnRewardClaimed -= OnBattleRewardClaimed;
        if (touchBlock is { } block) block.OnEnded -= ShowChampionHintIfNeeded;
    }

    protected override void OnBringToFront()
    {
        base.OnBringToFront();
        // The details screen has gone by now, so the next champion click may open another.
        isChampionScreenPresented = false;
    }

    protected override void OnSendToBack()
    {
        base.OnSendToBack();
        // Ends a drag in progress, since this screen is no longer in front to follow it.
        ChampionPanelController?.EndDrag();
    }

    protected override void OnBackButtonPressed()
    {
        base.OnBackButtonPressed();
        // The factory supplies both the state and its matching arguments.
        var state = ScreenStateFactory.CreateExitGameState(Context!, out var args);
        ScreenMachine!.PushState(state, args);
    }

    protected override void OnDeveloperMenuButtonClicked() => PresentDeveloperMenuState(Simulation);

    /// <summary>
    /// Also sets the hero's glow as a side effect. The flag it reads is written by
    /// InitializeHeroDetailsUiView after the name has loaded, so an earlier call sees the previous
    /// value.
    /// </summary>
    public Transform GetPlayerHeroTransform()
    {
        var view = UiView!;
        Simulation.ViewSystemData.PlayerHeroWorldView?.SetGlowEnabled(view.HubUiView.HeroDetailsUiView.CanUpgradeHero);
        return view.PlayerHeroTransform.SceneObject.Transform;
    }

    public Transform GetPlayerHeroFigureTransform() => PlayerHeroSpot.Place(UiView!, WorldView!, Simulation);

    public Transform GetEnemyHeroTransform() => Simulation.GetEnemyHeroTransform();

    /// <summary>Rebuilds what the screen shows from the player's data in memory.</summary>
    public async Task RefreshStateAsync()
    {
        var model = Model!;
        var view = UiView!;
        // First, because the header, the balances and the hero details below are read from the
        // model's player.
        model.UpdatePlayerInstance();
        tournamentHeaderController!.SetVisible(model.CanShowTournamentHeader);
        Simulation.ShowViews();
        view.SetCurrencyPanelValues(model.CurrencyBalances);
        // The hero details and the rewards load side by side and are not waited for, so both may
        // still be loading when this method's task completes.
        Run(InitializeHeroDetailsUiView());
        Run(BattleRewardController!.ShowRewardsAsync());
        // Clears the board before spawning, which also removes armies left there by an opponent
        // screen.
        SpawnPlayerArmy();
        await ChampionPanelController!.UpdateAsync();
        // After the bench has its cards: the tutorial's first lessons point at them.
        TutorialController!.Update();
    }

    private async Task RefreshStateAndCollectChestRewards(Views.Data.ShowRewardCollectedData? data)
    {
        // The collection starts on a finished screen: the board, the bench and the tutorial are up
        // to date before the reward cards appear. Without chest data the method ends after the
        // refresh.
        await RefreshStateAsync();
        if (data is null) return;
        var view = UiView!;
        view.ParentRewardCards(data);
        // Put on before the collection starts, since OnCollectingFinished is what takes it off
        // again.
        view.EnableRaycastBlocker();
        Run(showRewardCollectedController!.Show(data));
        view.TournamentHeaderUiView.PlayPreviousOpponentButtonIn();
    }

    private async Task InitializeHeroDetailsUiView()
    {
        var model = Model!;
        var view = UiView!;
        var hero = model.GetHeroesCatalogEntry(model.Player.Army.Hero?.Id ?? "") ?? throw new InvalidOperationException("The player's hero is not in the catalogue");
        var canUpgrade = model.CanUpgradeAnyHero(view.SoftCurrencyCatalogEntry);
        var name = await HeroNames.LoadLocalizedNameAsync(hero);
        // The screen may have been closed while the name was loading, and its view must not be
        // written to then.
        if (view.IsDestroyed) return;
        var details = view.HubUiView.HeroDetailsUiView;
        // The three values are set together after the wait, so the view does not show a new player
        // with the old name in between.
        details.TournamentPlayer = model.Player;
        details.CanUpgradeHero = canUpgrade;
        details.HeroName = name;
    }

    private void ShowChampionHintIfNeeded(float delay)
    {
        // The model is missing until OnCreate has made it; then there is no hint to show.
        if (Model is not { } model || !model.CanShowChampionHintHand()) return;
        // The delay can be negative: a block of 3 seconds leaves 2 − 3 = −1, which becomes 0 and
        // plays the hint at once. With no upgradable champion nothing is played.
        if (ChampionPanelController?.GetFirstUpgradableChampionTransform() is { } card)
            Run(TutorialController!.PlayChampionHintAnimation(card, Math.Max(delay, 0f)));
    }

    /// <summary>Starts a routine nobody waits for; its failure is logged and ends it only.</summary>
    private void Run(Task routine) => _ = Logged(routine);

    /// <summary>A routine whose failure is logged and ends it only.</summary>
    private async Task Logged(Task routine)
    {
        // Taken before the wait, so a failure that arrives after the screen has closed can be
        // logged without reading UiView again.
        var engine = UiView!.Engine;
        try
        {
            await routine;
        }
        catch (Exception exception)
        {
            engine.Log.Exception(exception);
        }
    }
}
