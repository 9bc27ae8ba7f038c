/*
 * Listens to two matchmaking controller events, one for initialized standings and one for failure,
 * and reports each through LeaderboardEvents. Both handlers are built once in the constructor,
 * attached in AfterCreated and removed in AfterDestroy.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>matchmaking/leaderboard once the tournament's standings are in, matchmaking/fail when matchmaking fails.</summary>
public sealed class MatchmakingScreenTracker : GameScreenTracker<MatchmakingStateController, MatchmakingStateUiView, StateWorldView>
{
    private readonly Action _onLeaderboardInitialized;
    private readonly Action<Exception?> _onMatchmakingFailed;

    public MatchmakingScreenTracker(IEventFactory eventFactory)
        : base(eventFactory)
    {
        _onLeaderboardInitialized = () => Guarded(OnLeaderboardInitialized);
        // The exception may be null and is handed on as it is, so a failure without an exception
        // is still reported.
        _onMatchmakingFailed = exception => Guarded(() => LeaderboardEvents.AddMatchmakingFailed(EventFactory, exception));
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        StateController!.OnAddLeaderboardInitializedEvent += _onLeaderboardInitialized;
        StateController.OnAddMatchmakingFailedEvent += _onMatchmakingFailed;
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (StateController is not { } controller) return;
        controller.OnAddLeaderboardInitializedEvent -= _onLeaderboardInitialized;
        controller.OnAddMatchmakingFailedEvent -= _onMatchmakingFailed;
    }

    private void OnLeaderboardInitialized()
    {
        // Looked up when the event fires rather than on creation, because the report needs the
        // initialized standings. If the player or the leaderboard model is missing, nothing is
        // sent.
        if (Context?.User?.CurrentPlayer is { } player && StateController?.LeaderboardController?.Model is { } model)
        {
            LeaderboardEvents.AddMatchmakingLeaderboard(EventFactory, player, model.LeaderboardPlayers);
        }
    }
}
