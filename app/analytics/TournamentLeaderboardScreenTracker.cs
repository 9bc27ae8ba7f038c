/*
 * Reports the standings when the leaderboard screen opens, then passes the tutorial tracker a flag
 * saying whether round results are shown.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The standings after a round: round-info/leaderboard, then the tutorial's leaderboard checkpoint.</summary>
public sealed class TournamentLeaderboardScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
    : GameScreenTracker<TournamentLeaderboardStateController, TournamentLeaderboardStateUiView, StateWorldView>(eventFactory)
{
    private readonly TutorialFlowTracker _tutorialFlowTracker = tutorialFlowTracker ?? throw new ArgumentNullException(nameof(tutorialFlowTracker));

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        var model = StateController?.LeaderboardController?.Model;
        // A missing model counts as not showing round results. True therefore implies a model,
        // which the model! below relies on.
        var showsRoundResults = model?.ShowRoundResults == true;
        if (showsRoundResults && Context?.User?.CurrentPlayer is { } player)
        {
            LeaderboardEvents.AddRoundLeaderboard(EventFactory, player, model!.LeaderboardPlayers);
        }
        // Called in both cases, even when no leaderboard event was sent, so the tutorial tracker
        // decides from the flag.
        _tutorialFlowTracker.AddLeaderboardCheckpoint(showsRoundResults);
    }
}
