/*
 * Opens the other screens reachable from the tournament screen and decides what happens to this
 * one when they close. View events lead to a handler that checks whether the screen may open,
 * makes its state through the factory, builds its arguments and hands both to the screen machine.
 * Details, settings and leaderboards go through PushAndRefresh, which rebuilds this screen when
 * they are destroyed. Opponent screens first put the armies to be shown on the shared board, and
 * tooltips highlight tiles whose colours are restored on closing.
 */
using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class TournamentStateController
{
    public const string ScreenSource = "tournament";

    /// <summary>
    /// Pairs with UnsubscribeView: a handler added to one must be added to the other, or the view
    /// keeps calling this controller after OnDestroy.
    /// </summary>
    private void SubscribeView(TournamentStateUiView view)
    {
        view.OnStartBattleButtonClicked += StartBattle;
        view.OnSettingsButtonClicked += PresentSettingsState;
        view.HubUiView.OnHeroDetailsButtonClicked += OnHeroClicked;
        view.ArtifactPanelUiView.OnArtifactClicked += PresentArtifactTooltip;
        view.SynergyPanelUiView.OnSynergyClicked += PresentSynergyTooltip;
        view.TournamentHeaderUiView.OnOpponentButtonClicked += OnOpponentClicked;
        view.TournamentHeaderUiView.OnPreviousOpponentButtonClicked += OnPreviousOpponentClicked;
        view.TournamentHeaderUiView.OnLeaderboardsButtonClicked += PresentLeaderboardsState;
    }

    private void UnsubscribeView(TournamentStateUiView view)
    {
        view.OnStartBattleButtonClicked -= StartBattle;
        view.OnSettingsButtonClicked -= PresentSettingsState;
        view.HubUiView.OnHeroDetailsButtonClicked -= OnHeroClicked;
        view.ArtifactPanelUiView.OnArtifactClicked -= PresentArtifactTooltip;
        view.SynergyPanelUiView.OnSynergyClicked -= PresentSynergyTooltip;
        view.TournamentHeaderUiView.OnOpponentButtonClicked -= OnOpponentClicked;
        view.TournamentHeaderUiView.OnPreviousOpponentButtonClicked -= OnPreviousOpponentClicked;
        view.TournamentHeaderUiView.OnLeaderboardsButtonClicked -= PresentLeaderboardsState;
    }

    /// <summary>Pushes <paramref name="state"/>; this screen refreshes when it goes.</summary>
    private void PushAndRefresh(IStateBase state, StateArgs args, Action? afterRefresh = null)
    {
        // Hooked before the push, so the end of the state cannot be missed.
        state.OnDestroyed += _ =>
        {
            Run(RefreshStateAsync());
            // Runs once RefreshStateAsync has returned its task, which can be before the refresh
            // is complete, so it must not rely on the bench being rebuilt.
            afterRefresh?.Invoke();
        };
        ScreenMachine!.PushState(state, args);
    }

    private void OnHeroClicked()
    {
        if (!Model!.CanPresentChampionOrHeroDetails) return;
        // Made first: a screen that cannot be made leaves this one as it was.
        var state = ScreenStateFactory.CreateHeroDetailsState();
        TutorialController!.StopHintAnimation();
        PushAndRefresh(state, new HeroDetailsStateArgs(Context!));
        TutorialController.DisableHeroButton();
    }

    /// <summary>One champion details screen at a time, never during a transition out.</summary>
    private void PresentChampionDetailsState(string championId)
    {
        var model = Model!;
        // The flag is cleared in OnBringToFront, when this screen is on top again. Until then
        // further clicks on champions are ignored.
        if (!model.CanPresentChampionOrHeroDetails || ScreenMachine!.IsInTransitionOut || isChampionScreenPresented) return;
        var state = ScreenStateFactory.CreateChampionDetailsState();
        TutorialController!.StopHintAnimation();
        // The placed and upgraded flags are worked out once, as the screen opens, while the use
        // button's callback looks up the champion panel when it is clicked.
        var args = new ChampionDetailsStateArgs(Context!)
        {
            ChampionId = championId,
            UseButtonDisabled = model.IsChampionAlreadyPlaced(championId),
            HasPlayerUpgradedChampion = model.HasPlayerUpgradedChampion,
            OnUseChampionButtonClicked = id => ChampionPanelController!.PlaceChampionOnBoard(id, ChampionPlacementMode.UseButton),
        };
        // Set only after the factory and the arguments have succeeded; an exception above would
        // otherwise leave the flag on and block later clicks.
        isChampionScreenPresented = true;
        PushAndRefresh(state, args);
    }

    private void PresentLeaderboardsState() =>
        PushAndRefresh(ScreenStateFactory.CreateTournamentLeaderboardState(), new TournamentLeaderboardStateArgs(Context!)
        {
            SimulationController = Simulation,
            IsPopup = true,
            BattleNumber = Model!.NumberOfCurrentBattle,
        });

    private void PresentSettingsState()
    {
        TutorialController!.StopHintAnimation();
        // The refresh starts first, then the model takes up the player instance again.
        PushAndRefresh(ScreenStateFactory.CreateSettingsState(), new SettingsStateArgs(Context!), () => Model!.UpdatePlayerInstance());
    }

    private void OnOpponentClicked()
    {
        var state = ScreenStateFactory.CreateOpponentState();
        var simulation = Simulation;
        simulation.PlayOpponentStateInTimeline();
        // The board is not cleared here: the enemy army joins the player's champions already
        // standing on it.
        simulation.SpawnEnemyArmy(Model!.Enemy.Army);
        PresentOpponentState(state, Army, Model.Enemy, isPrevious: false);
    }

    private void OnPreviousOpponentClicked()
    {
        var model = Model!;
        // The previous battle needs both armies. If either is missing the click does nothing, and
        // the board stays as it is.
        if (model.PreviousBattlePlayerArmy is not { } previousArmy || model.PreviousEnemy is not { } previousEnemy) return;
        var state = ScreenStateFactory.CreateOpponentState();
        var simulation = Simulation;
        simulation.PlayOpponentStateInTimeline();
        UiView!.TournamentHeaderUiView.PlayNextOpponentPanelOutTimeline();
        // The current army has to leave before the earlier one is spawned, or both would stand on
        // the board. SpawnPlayerArmy puts the current one back at the next refresh.
        simulation.ClearBoard();
        simulation.SpawnPlayerArmy(previousArmy);
        simulation.SpawnEnemyArmy(previousEnemy.Army);
        PresentOpponentState(state, previousArmy, previousEnemy, isPrevious: true);
    }

    /// <summary><paramref name="state"/> is made before the board changes for it, so a screen that cannot be made changes nothing.</summary>
    private void PresentOpponentState(IStateBase state, ArmyData player, TournamentPlayerData enemy, bool isPrevious)
    {
        TutorialController!.StopHintAnimation();
        // Ends a touch block that is still running, so its lock does not outlast this screen's
        // turn and its timer cannot switch the start button on later.
        touchBlock!.Release();
        // Uses PresentState, not PushState, and hooks no refresh to the end of the opponent
        // screen.
        ScreenMachine!.PresentState(state, new OpponentStateArgs(Context!)
        {
            SimulationController = Simulation,
            Player = player,
            Enemy = enemy,
            IsPrevious = isPrevious,
        });
    }

    private void PresentArtifactTooltip(string artifactId, Transform source)
    {
        var model = Model!;
        var view = UiView!;
        // Highlighted before the tooltip exists; PresentBoostTooltip hooks the return to normal
        // colours to the tooltip's end.
        tileHighlighter!.HighlightTilesAffectedByArtifact(artifactId, TileSide.Bottom);
        var tier = model.GetArtifactTier(artifactId);
        var config = view.ArtifactPanelUiView.GetArtifactViewConfig(artifactId) ?? throw new InvalidOperationException($"The artifact {artifactId} has no entry on the panel");
        // Artifacts have no slots, so null is passed where a synergy gives its slot text.
        var analytics = GetTooltipAnalyticsData(artifactId, tier, view.ArtifactPanelUiView.GetPositionInPanel(artifactId), model.GetNumberOfArtifacts(), null);
        PresentBoostTooltip(BoostTooltipArgs.ForArtifact(Context!, artifactId, config, source, view.ArtifactTooltipSettings, tier, analytics));
    }

    private void PresentSynergyTooltip(string synergyId, Transform source) => PresentBoostTooltip(CreateSynergyTooltipArgs(synergyId, source));

    /// <summary>The synergy's tooltip shows tier + 1 as its level and "[count,highest requirement]" as its slots.</summary>
    public TooltipStateArgs CreateSynergyTooltipArgs(string synergyId, Transform source)
    {
        // Building the arguments already highlights the tiles, so a caller that does not go
        // through PresentBoostTooltip has to restore the colours itself.
        var model = Model!;
        var view = UiView!;
        tileHighlighter!.HighlightTilesAffectedBySynergy(synergyId, TileSide.Bottom);
        var tier = model.GetSynergyTier(synergyId);
        var config = view.SynergyPanelUiView.GetSynergyViewConfig(synergyId) ?? throw new InvalidOperationException($"The synergy {synergyId} has no entry on the panel");
        var analytics = GetTooltipAnalyticsData(
            synergyId, tier, view.SynergyPanelUiView.GetPositionInPanel(synergyId), model.GetNumberOfSynergies(), model.GetSynergySlotInfo(synergyId));
        return BoostTooltipArgs.ForSynergy(Context!, synergyId, config, source, view.SynergyTooltipSettings, tier, analytics);
    }

    private void PresentBoostTooltip(TooltipStateArgs args)
    {
        var state = ScreenStateFactory.CreateTooltipState();
        // Closing a tooltip only recolours the tiles; unlike PushAndRefresh it does not rebuild
        // the screen.
        state.OnDestroyed += _ => ChampionPanelController?.UpdateTileColors();
        ScreenMachine!.PushState(state, args);
    }

    /// <summary>
    /// Shared by both tooltips, so each reports the same source and counts as the user's own. The
    /// level is the tier as the model gives it, with nothing added.
    /// </summary>
    private static TooltipAnalyticsData GetTooltipAnalyticsData(string id, int level, int position, int amount, string? slots) =>
        BoostTooltipArgs.Analytics(id, level, position, amount, slots, ScreenSource, isUser: true);
}
