/*
 * Opens popups through the navigator's screen machine, using PushState rather than PresentState so
 * that the screens below stay on the stack. Each debug method pairs a state from the screen
 * factory with its arguments, built either here or by the factory itself. The three connection
 * popups go through PushConnection and differ only in the status they pass.
 */
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Logic.BackendInitialization;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The game's popups on demand, each pushed above the developer menu.</summary>
[DebugClass]
public sealed class PopupsMenu
{
    private readonly Navigator navigator;
    /// <summary>
    /// Popups get this context, fixed at construction; it is not read again from the navigator when
    /// a button is pressed.
    /// </summary>
    private readonly Context context;

    public PopupsMenu(Navigator navigator, Context context)
    {
        this.navigator = navigator;
        this.context = context ?? throw new ArgumentNullException(nameof(context));
    }

    [DebugMethod]
    public void SetPlayerName() =>
        navigator.ScreenMachine.PushState(navigator.ScreenStateFactory.CreateSetPlayerNameState(), new SetPlayerNameStateArgs(context));

    [DebugMethod]
    public void QuitGame()
    {
        // The factory makes the state and its matching arguments in one call, so both must come
        // from the same call and be pushed together.
        var state = navigator.ScreenStateFactory.CreateExitGameState(context, out var args);
        navigator.ScreenMachine.PushState(state, args);
    }

    [DebugMethod]
    public void ConnectionLost() => PushConnection(BackendInitializationStatus.NoConnection);

    [DebugMethod]
    public void ConnectionError() => PushConnection(BackendInitializationStatus.CriticalError);

    [DebugMethod]
    public void ConnectionTimeout() => PushConnection(BackendInitializationStatus.Timeout);

    [DebugMethod]
    public void GameUpdated()
    {
        var state = navigator.ScreenStateFactory.CreateUpdateAvailableState(context, out var args);
        navigator.ScreenMachine.PushState(state, args);
    }

    /// <summary>
    /// One popup state serves all three cases, and Status alone tells them apart; a further
    /// connection case needs only another one-line caller.
    /// </summary>
    private void PushConnection(BackendInitializationStatus status) =>
        navigator.ScreenMachine.PushState(navigator.ScreenStateFactory.CreateNoInternetConnectionState(), new NoInternetConnectionStateArgs(context) { Status = status });
}
