/*
 * Builds a new controller for each request and hands it this factory, so that any screen can open
 * further screens without naming their controller classes. The factory has no fields: nothing is
 * cached, and a controller belongs to whoever asked for it. Most methods only construct; the
 * caller then pushes or presents the result on the screen machine together with that screen's
 * argument record. The quit and update boxes go one step further, since both use the general
 * message box and return its filled record through an out parameter.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The one place that knows which controller, descriptor and screen type belong to each screen.
/// </summary>
public sealed class ScreenStateFactory : IScreenStateFactory
{
    /// <summary>The root screen; only the main component asks for it.</summary>
    public IStateBase CreateStartupState() => new StartupStateController(this);

    public IStateBase CreateHomeState() => new HomeStateController(this);

    public IStateBase CreateSettingsState() => new SettingsStateController(this);

    public IStateBase CreateMatchmakingState() => new MatchmakingStateController(this);

    public IStateBase CreateTournamentState() => new TournamentStateController(this);

    public IStateBase CreateBattleIntroState() => new BattleIntroStateController(this);

    public IStateBase CreateBattleState() => new BattleStateController(this);

    /// <summary>A popup.</summary>
    public IStateBase CreateBattleOverState() => new BattleOverStateController(this);

    public IStateBase CreateTournamentLeaderboardState() => new TournamentLeaderboardStateController(this);

    public IStateBase CreateChestState() => new ChestStateController(this);

    public IStateBase CreateTournamentRewardState() => new TournamentRewardStateController(this);

    public IStateBase CreateHeroDetailsState() => new HeroDetailsStateController(this);

    /// <summary>A popup.</summary>
    public IStateBase CreateChampionDetailsState() => new ChampionDetailsStateController(this);

    public IStateBase CreateTutorialHeroSelectionState() => new TutorialHeroSelectionStateController(this);

    /// <summary>A popup.</summary>
    public IStateBase CreateChampionIntroductionTutorialState() => new ChampionIntroductionTutorialStateController(this);

    public IStateBase CreateOpponentState() => new OpponentStateController(this);

    /// <summary>A popup.</summary>
    public IStateBase CreateDeveloperMenuState() => new DeveloperMenuStateController(this);

    /// <summary>Reuses the Tournament screen's descriptor and views.</summary>
    public IStateBase CreateReplayViewerState() => new ReplayViewerStateController(this);

    /// <summary>A popup.</summary>
    public IStateBase CreateTutorialOverlayState() => new TutorialOverlayStateController(this);

    /// <summary>A popup.</summary>
    public IStateBase CreateTooltipState() => new TooltipStateController(this);

    public IStateBase CreateSetPlayerNameState() => new SetPlayerNameStateController(this);

    public IStateBase CreateNoInternetConnectionState() => new NoInternetConnectionStateController(this);

    /// <summary>A bare message box; the presets fill its arguments.</summary>
    public IStateBase CreateMessageBoxState() => new MessageBoxStateController(this);

    /// <summary>"No" (green) only closes the box; "yes" quits the application.</summary>
    public IStateBase CreateExitGameState(Context context, out MessageBoxStateArgs stateArgs)
    {
        // Checked here because the "yes" action below captures the context and would otherwise
        // meet a null only when the button is tapped.
        ArgumentNullException.ThrowIfNull(context);
        // The null action on "no" leaves the closing to PopStateOnButtonAction. The "yes" lambda
        // reads NativeFactory at the tap, not now, so a factory set on the context later is still
        // used; while it is null the tap quits nothing.
        stateArgs = new MessageBoxStateArgs(context)
        {
            HeaderKey = "quit.header",
            MessageKey = "quit.message",
            MainButtonData = new MessageButtonData("quit.button_no", MessageButtonData.ButtonType.Green, null, MessageButtonData.ButtonSize.Small),
            SecondaryButtonData = new MessageButtonData(
                "quit.button_yes", MessageButtonData.ButtonType.Beige, () => context.NativeFactory?.Application.Quit(), MessageButtonData.ButtonSize.Small),
            PopStateOnButtonAction = true,
        };
        // The controller knows nothing of the record just built, so the caller has to open the
        // returned state with that same stateArgs.
        return CreateMessageBoxState();
    }

    /// <summary>One big green button that opens the update; the box stays while the browser opens.</summary>
    public IStateBase CreateUpdateAvailableState(Context context, out MessageBoxStateArgs stateArgs)
    {
        ArgumentNullException.ThrowIfNull(context);
        // Only the main button is given, with no secondary one. The action does not use the
        // context, which is carried along for the screen's base controller to pick up.
        stateArgs = new MessageBoxStateArgs(context)
        {
            HeaderKey = "game_updated.header",
            MessageKey = "game_updated.message",
            MainButtonData = new MessageButtonData(
                "game_updated.button", MessageButtonData.ButtonType.Green, () => ApplicationUpdateHandler.Update(), MessageButtonData.ButtonSize.Big),
            PopStateOnButtonAction = false,
        };
        return CreateMessageBoxState();
    }

    /// <summary>A popup.</summary>
    public IStateBase CreateSynergyTutorialState() => new SynergyTutorialStateController(this);
}
