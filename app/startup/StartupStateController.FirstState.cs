using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class StartupStateController
{
    /// <summary>
    /// The screen the save asks for: hero selection pushed over this screen for a player without a hero, else a
    /// screen that replaces the whole stack.
    /// </summary>
    /// <exception cref="NotImplementedException">The first state is not one this build opens.</exception>
    private void PresentFirstState()
    {
        switch (Model.FirstState)
        {
            case FirstState.HeroSelection:
                PresentTutorialHeroSelectionState();
                break;
            case FirstState.Home:
                PresentHomeState();
                break;
            case FirstState.Tournament or FirstState.Battle:
                PresentTournamentState();
                break;
            case FirstState.TournamentLeaderboard or FirstState.BattleReward or FirstState.Chest:
                PresentTournamentLeaderboardState();
                break;
            case FirstState.TournamentReward:
                PresentTournamentRewardState();
                break;
            case FirstState.ReplayViewer:
                PresentReplayViewerState();
                break;
            default:
                throw new NotImplementedException($"The first state {Model.FirstState} is not handled");
        }
    }

    private void PresentTutorialHeroSelectionState() =>
        ScreenMachine!.PushState(ScreenStateFactory.CreateTutorialHeroSelectionState(), new TutorialHeroSelectionStateArgs(Context!));

    private void PresentHomeState() => ScreenMachine!.PresentState(ScreenStateFactory.CreateHomeState(), new HomeStateArgs(Context!));

    private void PresentTournamentState() =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentState(), new TournamentStateArgs(Context!));

    /// <summary>Full screen, for the battle just fought.</summary>
    private void PresentTournamentLeaderboardState()
    {
        var tournament = Context!.User!.CurrentPlayer!.CurrentTournament
            ?? throw new InvalidOperationException("The leaderboard needs a running tournament");
        ScreenMachine!.PresentState(
            ScreenStateFactory.CreateTournamentLeaderboardState(),
            new TournamentLeaderboardStateArgs(Context) { IsPopup = false, BattleNumber = tournament.NumberOfCurrentBattle - 1 });
    }

    private void PresentTournamentRewardState() =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentRewardState(), new TournamentRewardStateArgs(Context!));

    private void PresentReplayViewerState() =>
        ScreenMachine!.PresentState(
            ScreenStateFactory.CreateReplayViewerState(), new ReplayViewerStateArgs(Context!) { ReplayFilePath = Model.ChosenReplayFilePath });
}
