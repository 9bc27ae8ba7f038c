/*
 * Takes a finished battle's result from BattleOverStateArgs, has a BattleOverStateModel settle the
 * round and fills the view with both sides. OnCreate works in a fixed order, damage first, then
 * the view, then the end of the round, and AdvanceToNextState relies on that having run. While the
 * screen stands, it supplies the hero anchors to the simulation controller, and OnDestroy hands
 * that role back. Portraits, artifacts and synergies arrive in the background through
 * BattleSidesDisplay, which logs its own failures.
 */
using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Networking;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The result of the battle just fought. Its creation applies the round to the tournament once (nothing for a replay)
/// and gives memory collection back in every case; the advance button leads to the round's standings, or Home after
/// a replay. The player is not saved here.
/// </summary>
public sealed class BattleOverStateController : StateController<BattleOverStateUiView, StateWorldView>, IHeroTransformProvider
{
    private readonly IBattleDevice device;
    private SimulationController? simulationController;
    private SynergyPanelController? playerSynergyController;
    private SynergyPanelController? enemySynergyController;

    public BattleOverStateController(IScreenStateFactory screenStateFactory, IBattleDevice? device = null)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.BattleOver;
        ScreenType = ScreenType.Popup;
        // DesktopBattleDevice keeps the mode to restore in the instance, so the default has to be
        // the same Shared device on which the intro screen held collection back.
        this.device = device ?? DesktopBattleDevice.Shared;
    }

    public BattleOverStateModel? Model { get; private set; }

    /// <summary>
    /// Turns a use before OnCreate into a clear error instead of a null reference further on.
    /// </summary>
    private SimulationController Simulation => simulationController ?? throw new InvalidOperationException("The battle over screen is not created");

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<BattleOverStateArgs>(data);
        simulationController = args.SimulationController ?? throw new ArgumentException("The battle over screen needs the simulation controller", nameof(data));
        // From here the heroes stand on this screen's panel anchors, through the two
        // Get...HeroTransform methods below.
        simulationController.HeroTransformProvider = this;

        var currentPlayer = Context!.User!.CurrentPlayer!;
        var model = new BattleOverStateModel(
            currentPlayer,
            args.Player ?? throw new ArgumentException("The battle over screen needs the player's side", nameof(data)),
            args.Enemy ?? throw new ArgumentException("The battle over screen needs the enemy's side", nameof(data)),
            args.PlayerWon, args.BattleDamage, args.BattleStartTime, BattleSender(currentPlayer), device,
            MatchmakingDebugSettings.LocalMatchmaking)
        { IsReplay = args.IsReplay };
        Model = model;

        // The view is filled from the model's sides and damage figure, so the damage is applied
        // before InitializeView and the round is finished only after it.
        model.ApplyDamageToPlayers();
        InitializeView(model);
        model.FinishRound();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The simulation controller is its own default provider; without this it would go on
        // asking a destroyed screen for anchors.
        Simulation.HeroTransformProvider = Simulation;
        UiView!.OnAdvanceButtonClicked -= AdvanceToNextState;
    }

    public Transform GetPlayerHeroTransform() => UiView!.PlayerInfoPanel.HeroTransform.Transform;

    public Transform GetEnemyHeroTransform() => UiView!.EnemyInfoPanel.HeroTransform.Transform;

    /// <summary>The advance button: the standings of the battle just fought, or Home with a reset simulation after a replay.</summary>
    public void AdvanceToNextState()
    {
        var model = Model!;
        // A replay leaves before the tournament is looked up, so it needs no running one.
        if (model.IsReplay)
        {
            Simulation.Model.ResetBattle();
            ScreenMachine!.PresentState(ScreenStateFactory.CreateHomeState(), new HomeStateArgs(Context!) { SimulationController = Simulation });
            return;
        }
        // With battle 3 just fought, NumberOfCurrentBattle is 4 by now, and the standings are
        // asked for 4 - 1 = 3.
        var tournament = Context!.User!.CurrentPlayer!.CurrentTournament
            ?? throw new InvalidOperationException("The battle over screen has no running tournament");
        ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentLeaderboardState(), new TournamentLeaderboardStateArgs(Context)
        {
            SimulationController = Simulation,
            IsPopup = false,
            // The round has already advanced: the battle just fought is the one before.
            BattleNumber = tournament.NumberOfCurrentBattle - 1,
        });
    }

    private void InitializeView(BattleOverStateModel model)
    {
        var view = UiView!;
        var data = Simulation.ViewSystemData;
        // A draw arrives as PlayerWon false, so it plays the lost effect on the player's hero and
        // the won effect on the enemy's. A hero without a world view is skipped.
        data.PlayerHeroWorldView?.PlayBattleResultFx(won: model.PlayerWon);
        data.EnemyHeroWorldView?.PlayBattleResultFx(won: !model.PlayerWon);
        view.ShowVictoryScreen(model.PlayerWon, model.DamageDoneToHero);
        view.SetSimulationVerificationHashText(Simulation.VerificationSessionHashText ?? "");
        view.SetSimulationVerificationHashVisible(Simulation.CanShowVerificationHash);
        view.OnAdvanceButtonClicked += AdvanceToNextState;
        // Only one panel animates its health: the enemy's after a win, the player's after a loss
        // or a draw.
        view.SetCurrentPlayer(model.Player, animateHealthChange: !model.PlayerWon);
        view.SetCurrentEnemy(model.Enemy, animateHealthChange: model.PlayerWon);
        _ = BattleSidesDisplay.ShowHeroesAsync(Context!, view.Engine, view.PlayerInfoPanel, model.Player, view.EnemyInfoPanel, model.Enemy);
        _ = BattleSidesDisplay.ShowArtifactsAsync(
            Context!, view.Engine, view.PlayerInfoPanel.ArtifactList, model.Player, view.EnemyInfoPanel.ArtifactList, model.Enemy);
        _ = ShowSynergiesAsync(view, model);
    }

    private async Task ShowSynergiesAsync(BattleOverStateUiView view, BattleOverStateModel model)
    {
        var controllers = await BattleSidesDisplay.ShowSynergiesAsync(
            Context!, view.Engine, view.PlayerInfoPanel.SynergyList, model.Player, view.EnemyInfoPanel.SynergyList, model.Enemy);
        // Null means the display failed and has already been logged; both fields then stay null.
        if (controllers is not { } kept) return;
        (playerSynergyController, enemySynergyController) = kept;
    }

    /// <summary>
    /// Reads the build settings from the engine's content root, so it can only be called once
    /// UiView exists.
    /// </summary>
    private IPlayerBattleSender BattleSender(PlayerUserData player) =>
        new PlayerBattleSender(ApiClientInfoProvider.GetClientInfo(player), BackendSettings.From(BuildSettings.Load(UiView!.Engine.Assets.ContentRoot)));
}
