/*
 * Exercises the no-connection screen's Retry and Close for each outcome of a retry: failure,
 * success, maintenance and a required update. The constructor boots the game with no override, and
 * UseBackend then points later requests at a loopback backend whose configuration answer decides
 * the outcome. PushNoConnection shows the screen with the caller's handlers attached, and Retry
 * clicks and waits for the screen that replaces it. Dispose resets the static settings before
 * closing the backend and the game.
 */
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Networking;
using Tessarine.Testing;
using Tessarine.Testing.Loopback;

namespace App.Tests.Flow;

[Collection(SerialCollections.NativeLayer)]
public sealed class NoConnectionFlowTests : IDisposable
{
    private readonly GameBed game = new();
    private LoopbackBackend? backend;

    public NoConnectionFlowTests()
    {
        game.Engine.FailOnLoggedErrors = false;
        game.Boot();
    }

    public void Dispose()
    {
        // Both settings are static and outlive the instance, so they are cleared before the next
        // test boots a game.
        GameBackend.Override = null;
        ApplicationUpdateHandler.UpdateUrl = null;
        backend?.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_failed_retry_shows_the_screen_again_for_the_new_status_under_the_default_header_with_the_same_callers()
    {
        var cancels = 0;
        // Starts with a status and header that differ from what the retry should give, so that
        // leftovers of the first screen would show.
        var screen = PushNoConnection(BackendInitializationStatus.CriticalError, "Matchmaking failed", onCancel: () => cancels++);
        Assert.Equal("Matchmaking failed", screen.UiView!.HeaderText.Text);
        Assert.True(screen.UiView.ErrorIcon.ActiveSelf);

        // No backend was set up in this test, and the retry ends in NoConnection.
        var again = Retry(screen);

        Assert.NotSame(screen, again);
        Assert.Equal(BackendInitializationStatus.NoConnection, again.StateArgs!.Status);
        Assert.Equal("No connection", again.UiView!.HeaderText.Text);
        Assert.False(again.UiView.ErrorIcon.ActiveSelf);
        Assert.True(again.UiView.NoInternetConnectionIcon.ActiveSelf);
        Assert.True(again.UiView.RetryButton.SceneObject.ActiveSelf);
        game.Click("Close").Settle();
        // The handler was attached to the first screen's arguments but runs on closing the second,
        // so it was carried over. The count of one also shows that the retry itself did not count
        // as a cancel.
        Assert.Equal(1, cancels);
    }

    [Fact]
    public void A_successful_retry_tells_the_caller_once_and_then_closes_the_screen()
    {
        UseBackend(BackendBodies.ConfigurationOk);
        var below = game.Current;
        // Notes with each status whether the screen was still current during the call; true proves
        // that the caller hears before the screen closes.
        var heard = new List<(BackendInitializationStatus Status, bool StillOnTop)>();
        // Declared ahead of its value because the handler captures it; it is assigned when the
        // push returns, before Retry is clicked.
        NoInternetConnectionStateController? screen = null;
        screen = PushNoConnection(BackendInitializationStatus.NoConnection, null, onRestored: status => heard.Add((status, game.Current == screen)));

        game.Click("Retry");
        game.Engine.RunFramesUntil(() => game.Current == below && !game.Machine.IsInTransitionOut, TimeSpan.FromSeconds(30));

        // Comparing the whole list also fails if the handler ran twice.
        Assert.Equal([(BackendInitializationStatus.Initialized, true)], heard);
        Assert.Same(below, game.Current);
        Assert.False(game.Machine.TouchLocker.IsLocked);
    }

    [Fact]
    public void A_backend_down_for_maintenance_leaves_a_screen_that_says_so_and_can_retry()
    {
        UseBackend(BackendBodies.Configuration("MAINTENANCE"));
        var screen = PushNoConnection(BackendInitializationStatus.NoConnection, null);

        var again = Retry(screen);

        Assert.Equal(BackendInitializationStatus.Maintenance, again.StateArgs!.Status);
        Assert.Equal("The game is down for maintenance. Please try again later.", again.UiView!.HeaderText.Text);
        Assert.True(again.UiView.RetryButton.SceneObject.ActiveSelf);
        // The screen must be back in its idle form, not still showing progress, for another retry
        // to be offered.
        Assert.False(again.UiView.ProgressIndicatorPanel.ActiveSelf);
    }

    [Fact]
    public void An_outdated_game_turns_the_screen_into_the_update_box()
    {
        UseBackend(BackendBodies.UpdateRequired("https://store.example/tessarine"));
        var screen = PushNoConnection(BackendInitializationStatus.NoConnection, null);

        game.Click("Retry");
        // Waits for a different type of screen, so the Retry helper, which expects another
        // no-connection screen, cannot be used here.
        game.Engine.RunFramesUntil(() => game.Current is MessageBoxStateController { UiView: not null }, TimeSpan.FromSeconds(30));

        var box = Assert.IsType<MessageBoxStateController>(game.Current);
        Assert.Equal("Update available", box.UiView!.HeaderText.Text);
    }

    /// <summary>
    /// The backend has to be started first, since its BaseUrl goes into the override. Call it once
    /// per test: the field holds one backend, so a second call would leave the first undisposed.
    /// </summary>
    private void UseBackend(string configuration)
    {
        backend = LoopbackBackend.Start();
        backend.Answer("GET", LoopbackBackend.ConfigurationPath, LoopbackReply.Json(configuration));
        GameBackend.Override = new BackendSettings(backend.BaseUrl, LoopbackBackend.TestSalt);
    }

    private NoInternetConnectionStateController PushNoConnection(
        BackendInitializationStatus status, string? header, Action? onCancel = null, Action<BackendInitializationStatus>? onRestored = null)
    {
        var args = new NoInternetConnectionStateArgs(game.Context) { Status = status, HeaderText = header };
        // Handlers are attached before the push, so they are in place when the screen starts.
        if (onCancel is not null) args.OnCancel += onCancel;
        if (onRestored is not null) args.OnConnectionRestoreSuccess += onRestored;
        NoInternetConnectionStateController screen = null!;
        game.Engine.Do(() => screen = (NoInternetConnectionStateController)game.Main.ScreenStateFactory!.CreateNoInternetConnectionState());
        return game.Push(screen, args);
    }

    private NoInternetConnectionStateController Retry(NoInternetConnectionStateController screen)
    {
        game.Click("Retry");
        // The next screen has the same type as the old one, so the instance is compared too;
        // otherwise the wait could end on the screen just clicked.
        game.Engine.RunFramesUntil(
            () => game.Current is NoInternetConnectionStateController { UiView: not null } next && next != screen && !game.Machine.IsInTransitionOut,
            TimeSpan.FromSeconds(30));
        game.Settle();
        return Assert.IsType<NoInternetConnectionStateController>(game.Current);
    }
}
