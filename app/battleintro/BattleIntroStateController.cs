using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The versus screen before a battle: both heroes with their numbers and artifacts. It holds memory collection back
/// from its creation (the Battle over screen gives it back) and presents the Battle screen once it has come in, its
/// intro played; left any other way, it gives collection back itself. The battle waits for it: the simulation is held
/// for as long as this screen stands, so the battle begins under the Battle screen, which hears its start.
/// </summary>
public sealed class BattleIntroStateController : StateController<BattleIntroStateUiView, BattleIntroStateWorldView>, IHeroTransformProvider
{
    private readonly IBattleDevice device;
    private SimulationController? simulationController;
    private BattleIntroStateModel? model;
    private bool battlePresented;

    public BattleIntroStateController(IScreenStateFactory screenStateFactory, IBattleDevice? device = null)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.BattleIntro;
        this.device = device ?? DesktopBattleDevice.Shared;
    }

    private SimulationController Simulation => simulationController ?? throw new InvalidOperationException("The battle intro screen is not created");

    private BattleIntroStateModel Model => model ?? throw new InvalidOperationException("The battle intro screen is not created");

    protected override void OnTransitionInCompleted(StateArgs? data)
    {
        base.OnTransitionInCompleted(data);
        if (battlePresented) return;
        battlePresented = true;
        var state = ScreenStateFactory.CreateBattleState();
        ScreenMachine!.PresentState(state, new BattleStateArgs(Context!)
        {
            SimulationController = Simulation,
            Player = Model.Player,
            Enemy = Model.Enemy,
            IsReplay = Model.IsReplay,
        });
    }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<BattleIntroStateArgs>(data);
        simulationController = args.SimulationController ?? throw new ArgumentException("The battle intro needs the simulation controller", nameof(data));
        model = new BattleIntroStateModel(
            args.Player ?? throw new ArgumentException("The battle intro needs the player's side", nameof(data)),
            args.Enemy ?? throw new ArgumentException("The battle intro needs the enemy's side", nameof(data)),
            device)
        { IsReplay = args.IsReplay };
        simulationController.IsHeldByScreen = true;
        model.DisableGarbageCollector();
        InitializeView();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnPrepareHeroesForIntroAnimation -= PrepareHeroes;
        var simulation = Simulation;
        simulation.HeroTransformProvider = simulation;
        simulation.IsHeldByScreen = false;
        if (!battlePresented) device.SetGarbageCollectionEnabled(true);
    }

    public Transform GetPlayerHeroTransform() => UiView!.PlayerPanelUiVIew.HeroTransform.Transform;

    public Transform GetEnemyHeroTransform() => UiView!.OpponentPanelUiVIew.HeroTransform.Transform;

    private void InitializeView()
    {
        var view = UiView!;
        view.OnPrepareHeroesForIntroAnimation += PrepareHeroes;
        view.Initialize(Model.Player, Model.Enemy);
        _ = BattleSidesDisplay.ShowHeroesAsync(Context!, view.Engine, view.PlayerInfoPanel, Model.Player, view.EnemyInfoPanel, Model.Enemy);
        _ = BattleSidesDisplay.ShowArtifactsAsync(Context!, view.Engine, view.PlayerArtifactList, Model.Player, view.EnemyArtifactList, Model.Enemy);
        _ = BattleSidesDisplay.ShowSynergiesAsync(Context!, view.Engine, view.PlayerSynergyList, Model.Player, view.EnemySynergyList, Model.Enemy);
    }

    /// <summary>From here on the heroes follow the panels' anchors.</summary>
    private void PrepareHeroes()
    {
        var data = Simulation.ViewSystemData;
        data.PlayerHeroWorldView?.StopAllFxs();
        data.EnemyHeroWorldView?.StopAllFxs();
        Simulation.HeroTransformProvider = this;
    }
}
