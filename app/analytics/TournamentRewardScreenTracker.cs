/*
 * Sends the end-of-tournament sequence as soon as the reward screen has been created. It takes the
 * placement and reward from the screen's model and the player from the context, and subscribes to
 * nothing.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>At the end of a tournament: tournament/finish, checkpoint ArtifactBonus, then gc/artifact-bonus.</summary>
public sealed class TournamentRewardScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
    : GameScreenTracker<TournamentRewardStateController, TournamentRewardStateUiView, StateWorldView>(eventFactory)
{
    private readonly TutorialFlowTracker _tutorialFlowTracker = tutorialFlowTracker ?? throw new ArgumentNullException(nameof(tutorialFlowTracker));

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        // Model and player are both required before the first event, so if either is missing the
        // exception stops the whole sequence rather than leaving it half sent.
        var model = StateController?.Model ?? throw new InvalidOperationException("The tournament reward screen has no model");
        var player = Context?.User?.CurrentPlayer ?? throw new InvalidOperationException("The tournament reward screen has no current player");
        TournamentFinishEvent.AddFinish(EventFactory, player, model.PlayerPlacement);
        _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.ArtifactBonus);
        TournamentFinishEvent.AddArtifactBonus(EventFactory, player, model.RewardAmount, model.RewardCurrency.Id!);
    }
}
