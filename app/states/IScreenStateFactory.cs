using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>Makes every screen's controller; each call gives a new controller for one stay on the stack.</summary>
public interface IScreenStateFactory
{
    IStateBase CreateHomeState();

    IStateBase CreateSettingsState();

    IStateBase CreateMatchmakingState();

    IStateBase CreateTournamentState();

    IStateBase CreateBattleIntroState();

    IStateBase CreateBattleState();

    IStateBase CreateBattleOverState();

    IStateBase CreateTournamentLeaderboardState();

    IStateBase CreateChestState();

    IStateBase CreateTournamentRewardState();

    IStateBase CreateHeroDetailsState();

    IStateBase CreateChampionDetailsState();

    IStateBase CreateTutorialHeroSelectionState();

    IStateBase CreateChampionIntroductionTutorialState();

    IStateBase CreateOpponentState();

    IStateBase CreateDeveloperMenuState();

    /// <summary>The replay viewer, on the Tournament screen's views.</summary>
    IStateBase CreateReplayViewerState();

    IStateBase CreateTutorialOverlayState();

    IStateBase CreateTooltipState();

    IStateBase CreateSetPlayerNameState();

    IStateBase CreateNoInternetConnectionState();

    /// <summary>The box that asks whether to quit, with its ready argument record.</summary>
    IStateBase CreateExitGameState(Context context, out MessageBoxStateArgs stateArgs);

    /// <summary>The box that sends the player to the update, with its ready argument record.</summary>
    IStateBase CreateUpdateAvailableState(Context context, out MessageBoxStateArgs stateArgs);

    IStateBase CreateSynergyTutorialState();
}
