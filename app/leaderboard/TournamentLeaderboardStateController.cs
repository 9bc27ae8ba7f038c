using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The standings of the running tournament. Full screen, after a battle, it plays the round's result and then leads
/// on by itself, once: to the tournament reward when the tournament is over, to the round's chest, or back to the
/// Tournament screen with the battle reward to choose. As a popup it only shows the standings until it is closed.
/// </summary>
public sealed class TournamentLeaderboardStateController : StateController<TournamentLeaderboardStateUiView, StateWorldView>
{
    private SimulationController? simulationController;
    private TournamentLeaderboardStateModel? model;
    private bool closed;

    public TournamentLeaderboardStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.TournamentLeaderboard;

    public LeaderboardController? LeaderboardController { get; private set; }

    private TournamentLeaderboardStateModel Model => model ?? throw new InvalidOperationException("The leaderboard screen is not created");

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<TournamentLeaderboardStateArgs>(data);
        simulationController = args.SimulationController ?? throw new ArgumentException("The leaderboard needs the simulation controller", nameof(data));
        var application = Context!.Application!;
        var player = Context.User!.CurrentPlayer!;
        model = new TournamentLeaderboardStateModel(player, args.IsPopup, application.BattleRewardList!, application.TutorialConfigurations!);

        var view = UiView!;
        view.OnCloseButtonClicked += Close;
        view.Initialize(showCloseButton: model.IsPopup);
        if (!model.IsPopup) view.InitializeRoundResultTimelineTracks(model.NumberOfTournamentPlayers);

        var leaderboard = new LeaderboardModel(
            player, args.BattleNumber, application.Catalogs!, simulationController,
            sortCurrentPlayerOnTop: player.TutorialDone, showRoundResults: !model.IsPopup);
        LeaderboardController = new LeaderboardController(view.LeaderboardUiView, leaderboard);
        LeaderboardController.Initialize();

        if (model.IsPopup)
        {
            view.StartPopUpAnimation();
            return;
        }
        view.OnRoundResultAnimationCompleted += CloseState;
        view.StartRoundResultAnimation();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var view = UiView!;
        view.OnCloseButtonClicked -= Close;
        view.OnRoundResultAnimationCompleted -= CloseState;
    }

    private void Close() => ScreenMachine!.PopState();

    /// <summary>Where the round leads once its result has played; the steps are set in memory, only a claimed chest saves.</summary>
    private void CloseState()
    {
        if (closed) return;
        closed = true;
        if (Model.IsTournamentFinished)
        {
            Model.SetTournamentStep(TournamentStep.TournamentReward);
            ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentRewardState(), new TournamentRewardStateArgs(Context!) { SimulationController = simulationController });
            return;
        }
        if (Model.ShouldGoToChestState())
        {
            Model.SetTournamentStep(TournamentStep.ChestReward);
            var chestArgs = new ChestStateArgs(Context!) { Chest = RoundChest() };
            chestArgs.OnRewardClaimed += CompleteChestStep;
            chestArgs.OnContinueButtonClicked += PresentTournamentWithCollectedRewards;
            ScreenMachine!.PresentState(ScreenStateFactory.CreateChestState(), chestArgs);
            return;
        }
        Model.SetTournamentStep(TournamentStep.BattleReward);
        ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentState(), new TournamentStateArgs(Context!)
        {
            SimulationController = simulationController,
            GiveBattleRewards = true,
        });
    }

    private void CompleteChestStep()
    {
        Model.SetTournamentStep(TournamentStep.PreBattle);
        Model.SavePlayer();
    }

    private void PresentTournamentWithCollectedRewards(ShowRewardCollectedData collected) =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentState(), new TournamentStateArgs(Context!)
        {
            SimulationController = simulationController,
            ShowRewardCollectedData = collected,
        });

    /// <summary>The view names the round's chest by id; the catalogue holds the whole entry.</summary>
    private ChestCatalogEntry RoundChest()
    {
        var named = UiView!.RoundRewardChest ?? throw new InvalidOperationException("The leaderboard view names no round chest");
        return Context!.Application!.Catalogs!.ChestsCatalog.GetEntry(named.Id) ?? named;
    }
}
