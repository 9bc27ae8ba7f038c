/*
 * Follows the Battle button from Home through matchmaking, either into a local tournament or onto
 * the connection error of a backend that answers with status 500. The constructor saves a player
 * but does not boot, so a test can set GameBackend.Override before the game starts. The theory
 * checks the mapping from matchmaking result to error status without booting. Dispose clears the
 * static override before it closes the loopback backend and the game.
 */
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Networking;
using Tessarine.Testing;
using Tessarine.Testing.Loopback;

namespace App.Tests.Flow;

/// <summary>From Home into a new tournament, offline and against a failing backend.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class MatchmakingFlowTests : IDisposable
{
    private readonly GameBed game = new();
    /// <summary>
    /// Stays null unless a test starts a backend, hence the null check in Dispose.
    /// </summary>
    private LoopbackBackend? backend;

    public MatchmakingFlowTests()
    {
        game.Engine.FailOnLoggedErrors = false;
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithChampion("DesertKnight", 1);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 2;
        game.Save(player);
    }

    public void Dispose()
    {
        // The override is static and would otherwise point later tests at a backend that has been
        // disposed.
        GameBackend.Override = null;
        backend?.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(MatchmakingResultStatus.FailedMatchmaking, BackendInitializationStatus.CriticalError, true)]
    [InlineData(MatchmakingResultStatus.FailedRequest, BackendInitializationStatus.NoConnection, false)]
    [InlineData(MatchmakingResultStatus.FailedTimeout, BackendInitializationStatus.Timeout, false)]
    public void A_failed_matchmaking_shows_the_connection_error_of_its_kind(MatchmakingResultStatus result, BackendInitializationStatus shown, bool matchmakingHeader)
    {
        Assert.Equal((shown, matchmakingHeader), MatchmakingStateController.NoConnectionStatusFor(result));
        // These numbers do not depend on the row: they pin the enum's values, so renumbering a
        // status fails here even if the mapping still holds.
        Assert.Equal(8, (int)BackendInitializationStatus.CriticalError);
        Assert.Equal(4, (int)BackendInitializationStatus.NoConnection);
        Assert.Equal(5, (int)BackendInitializationStatus.Timeout);
    }

    [Fact]
    public void Home_starts_a_local_tournament_of_seven_opponents_counted_to_eight_and_asks_for_the_tournament_screen()
    {
        game.Boot();
        Assert.Same(game.WaitFor<HomeStateController>(), game.Machine.RootState);

        game.Click("Battle").Settle();
        var matchmaking = game.WaitFor<MatchmakingStateController>();
        string? count = null;
        var rows = 0;
        // The count and rows are copied inside the condition, on the frame the leaderboard is
        // first ready, because matchmaking moves on to the tournament screen without another click
        // and its view may not be there to read afterwards.
        game.Engine.RunFramesUntil(() =>
        {
            if (matchmaking.LeaderboardController?.Rows is not { IsCompletedSuccessfully: true } || matchmaking.UiView is null) return false;
            count = matchmaking.UiView.PlayerCountText.Text;
            rows = matchmaking.UiView.LeaderboardUiView.LeaderboardRowUiViews.Count(r => r.SceneObject.ActiveSelf);
            return true;
        }, TimeSpan.FromSeconds(30));
        game.Engine.RunFramesUntil(() => game.Current is TournamentStateController { UiView: not null }, TimeSpan.FromSeconds(30));

        var tournament = Assert.IsType<TournamentData>(game.Player.CurrentTournament);
        Assert.Equal(7, tournament.Opponents.Count);
        Assert.Equal("8/8", count);
        // Seven opponents and the player make eight active rows; inactive row views are not
        // counted.
        Assert.Equal(8, rows);
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void A_failing_backend_shows_the_connection_error_whose_restore_matches_again_and_whose_close_goes_home()
    {
        backend = LoopbackBackend.Start();
        backend.Answer("POST", LoopbackBackend.OpponentsPath, new LoopbackReply(Status: 500));
        GameBackend.Override = new BackendSettings(backend.BaseUrl, LoopbackBackend.TestSalt);
        game.Boot();
        game.WaitFor<HomeStateController>();

        game.Click("Battle").Settle();
        var first = WaitForConnectionError(null);
        Assert.Equal(BackendInitializationStatus.NoConnection, first.StateArgs!.Status);
        Assert.Equal("No connection", first.UiView!.HeaderText.Text);
        // Matchmaking is still the root, so the error lies over it and Retry has something to
        // return to.
        Assert.IsType<MatchmakingStateController>(game.Machine.RootState);

        game.Click("Retry");
        var second = WaitForConnectionError(first);
        // One request came from Battle and one from Retry, which shows that the retry really asked
        // the backend again.
        Assert.Equal(2, backend.Requests.Count(r => r.Path == LoopbackBackend.OpponentsPath));

        game.Click("Close").Settle();
        game.WaitFor<HomeStateController>();
        Assert.Null(game.Player.CurrentTournament);
        Assert.NotSame(first, second);
    }

    /// <summary>
    /// Waits for an error screen other than the previous one, since the old screen can still be
    /// current just after Retry; passing null accepts the first to appear. The view must exist and
    /// the outgoing transition must be over before the caller reads texts or clicks.
    /// </summary>
    private NoInternetConnectionStateController WaitForConnectionError(NoInternetConnectionStateController? previous)
    {
        game.Engine.RunFramesUntil(
            () => game.Current is NoInternetConnectionStateController { UiView: not null } screen && screen != previous && !game.Machine.IsInTransitionOut,
            TimeSpan.FromSeconds(30));
        game.Settle();
        return Assert.IsType<NoInternetConnectionStateController>(game.Current);
    }
}
