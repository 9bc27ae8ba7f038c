/*
 * Leads out of matchmaking to the tournament, to Home, or to a connection-error screen pushed on
 * top, whose restore only sets a flag that OnBringToFront consumes to match again.
 */
using Quenlark.Tessarine.Logic.BackendInitialization;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class MatchmakingStateController
{
    private void PresentTournamentState() =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateTournamentState(), new TournamentStateArgs(Context!) { SimulationController = simulationController });

    /// <summary>
    /// Without the controller Home skips its arena, champion panel and reward collecting, so it is
    /// handed on.
    /// </summary>
    private void PresentHomeState() =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateHomeState(), new HomeStateArgs(Context!) { SimulationController = simulationController });

    /// <summary>Over this screen, which stays and matches again when a restored connection closes it.</summary>
    private void PushNoInternetConnectionState(BackendInitializationStatus status, string? headerText)
    {
        // The header is null after a failed request or timeout; only FailedMatchmaking brings the
        // model's error text.
        var args = new NoInternetConnectionStateArgs(Context!) { Status = status, HeaderText = headerText };
        args.OnConnectionRestoreSuccess += HandleConnectionRestoreSuccess;
        args.OnCancel += PresentHomeState;
        ScreenMachine!.PushState(ScreenStateFactory.CreateNoInternetConnectionState(), args);
    }

    /// <exception cref="InvalidOperationException">The status is not <see cref="BackendInitializationStatus.Initialized"/>.</exception>
    private void HandleConnectionRestoreSuccess(BackendInitializationStatus status)
    {
        if (status != BackendInitializationStatus.Initialized)
            throw new InvalidOperationException("Backend initialization status should be Initialized when connection restore success is called.");
        // Must be set before this screen returns to the front, because OnBringToFront does nothing
        // more while it is false.
        Model.RetryMatchmaking = true;
    }
}
