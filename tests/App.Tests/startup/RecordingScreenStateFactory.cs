/*
 * Lets a controller ask for any screen without building the real one. Each operation returns a new
 * placeholder that carries only the operation's name, and a recording screen machine stores that
 * placeholder when the controller presents or pushes it. A test then reads the name back from the
 * recorded call, as StartupBed.FirstScreen does, to learn which screen was requested. The two
 * message box operations also hand out arguments built from the given context.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.States;

namespace App.Tests.Startup;

/// <summary>A factory whose every screen is a bare state named after the operation that made it.</summary>
internal sealed class RecordingScreenStateFactory : IScreenStateFactory
{
    /// <summary>
    /// Because nameof supplies the text, renaming an operation changes the recorded name with it,
    /// while tests that expect a literal such as "CreateHomeState" have to be edited by hand.
    /// </summary>
    public IStateBase CreateHomeState() => new NamedState(nameof(CreateHomeState));

    public IStateBase CreateSettingsState() => new NamedState(nameof(CreateSettingsState));

    public IStateBase CreateMatchmakingState() => new NamedState(nameof(CreateMatchmakingState));

    public IStateBase CreateTournamentState() => new NamedState(nameof(CreateTournamentState));

    public IStateBase CreateBattleIntroState() => new NamedState(nameof(CreateBattleIntroState));

    public IStateBase CreateBattleState() => new NamedState(nameof(CreateBattleState));

    public IStateBase CreateBattleOverState() => new NamedState(nameof(CreateBattleOverState));

    public IStateBase CreateTournamentLeaderboardState() => new NamedState(nameof(CreateTournamentLeaderboardState));

    public IStateBase CreateChestState() => new NamedState(nameof(CreateChestState));

    public IStateBase CreateTournamentRewardState() => new NamedState(nameof(CreateTournamentRewardState));

    public IStateBase CreateHeroDetailsState() => new NamedState(nameof(CreateHeroDetailsState));

    public IStateBase CreateChampionDetailsState() => new NamedState(nameof(CreateChampionDetailsState));

    public IStateBase CreateTutorialHeroSelectionState() => new NamedState(nameof(CreateTutorialHeroSelectionState));

    public IStateBase CreateChampionIntroductionTutorialState() => new NamedState(nameof(CreateChampionIntroductionTutorialState));

    public IStateBase CreateOpponentState() => new NamedState(nameof(CreateOpponentState));

    public IStateBase CreateDeveloperMenuState() => new NamedState(nameof(CreateDeveloperMenuState));

    public IStateBase CreateReplayViewerState() => new NamedState(nameof(CreateReplayViewerState));

    public IStateBase CreateTutorialOverlayState() => new NamedState(nameof(CreateTutorialOverlayState));

    public IStateBase CreateTooltipState() => new NamedState(nameof(CreateTooltipState));

    public IStateBase CreateSetPlayerNameState() => new NamedState(nameof(CreateSetPlayerNameState));

    public IStateBase CreateNoInternetConnectionState() => new NamedState(nameof(CreateNoInternetConnectionState));

    /// <summary>
    /// The caller needs the arguments together with the state, so they come back through the out
    /// parameter and must be set before the return.
    /// </summary>
    public IStateBase CreateExitGameState(Context context, out MessageBoxStateArgs stateArgs)
    {
        // Only the context is filled in; header, message and buttons stay as the constructor
        // leaves them, so a test can't check the box's texts through this factory.
        stateArgs = new MessageBoxStateArgs(context);
        return new NamedState(nameof(CreateExitGameState));
    }

    public IStateBase CreateUpdateAvailableState(Context context, out MessageBoxStateArgs stateArgs)
    {
        stateArgs = new MessageBoxStateArgs(context);
        return new NamedState(nameof(CreateUpdateAvailableState));
    }

    public IStateBase CreateSynergyTutorialState() => new NamedState(nameof(CreateSynergyTutorialState));

    /// <summary>A state that only carries the name of the operation that made it.</summary>
    internal sealed class NamedState(string operation) : StateBase<StateUiView, StateWorldView>
    {
        /// <summary>
        /// Holds the creating method's name, for example "CreateChestState" after
        /// CreateChestState(), and is what tells one placeholder from another, since they all share
        /// one type.
        /// </summary>
        public string Operation { get; } = operation;
    }
}
