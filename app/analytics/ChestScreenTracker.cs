/*
 * Turns the steps of opening a chest into analytics events and tutorial checkpoints. AfterCreated
 * remembers the chest's id, attaches handlers to the view and the controller and sends the first
 * checkpoint; the later ones follow the tap to open and the full reveal. The reveal-all and claim
 * handlers read player and model when they fire, so they report the state of that moment.
 * AfterDestroy detaches the same handlers.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The chest's opening, its reveal-all tap and the tutorial's chest checkpoints.</summary>
public sealed class ChestScreenTracker : GameScreenTracker<ChestStateController, ChestStateUiView, StateWorldView>
{
    private readonly TutorialFlowTracker _tutorialFlowTracker;
    private readonly Action _onRevealAll;
    private readonly Action _onTapToOpen;
    private readonly Action _onAllRevealed;
    /// <summary>
    /// Unlike the other three handlers, which listen to the view, this one listens to the
    /// controller, so claims are reported even when there is no view.
    /// </summary>
    private readonly Action<List<ChosenRewardData>> _onRewardsClaimed;
    private ChestStateUiView? _view;
    private string? _chestId;

    public ChestScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
        // The handlers are built once and kept because += and -= must be given the same delegate
        // for the removal to take effect.
        _onRevealAll = () => Guarded(OnRevealAll);
        _onTapToOpen = () => Guarded(() => _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.TournamentRewards));
        _onAllRevealed = () => Guarded(() => _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.RewardsReveal));
        _onRewardsClaimed = rewards => Guarded(() => OnRewardsClaimed(rewards));
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        // Kept from the arguments because the later handlers receive no StateArgs; a missing chest
        // leaves null, which is sent as an empty id.
        _chestId = GetStateArgs<ChestStateArgs>(data).Chest?.Id;
        _view = UiView;
        if (_view is not null)
        {
            _view.OnRevealAllButtonClicked += _onRevealAll;
            _view.OnTapToOpenButtonClicked += _onTapToOpen;
            _view.OnAllRewardsRevealed += _onAllRevealed;
        }
        StateController!.OnChestRewardClaimed += _onRewardsClaimed;
        // Sent at creation, ahead of the taps; the flow tracker accepts only rising checkpoints,
        // so a second chest screen cannot repeat it.
        _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.TournamentChestReward);
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (_view is not null)
        {
            _view.OnRevealAllButtonClicked -= _onRevealAll;
            _view.OnTapToOpenButtonClicked -= _onTapToOpen;
            _view.OnAllRewardsRevealed -= _onAllRevealed;
        }
        if (StateController is { } controller) controller.OnChestRewardClaimed -= _onRewardsClaimed;
        _view = null;
    }

    private PlayerUserData Player => Context?.User?.CurrentPlayer ?? throw new InvalidOperationException("The chest has no current player");

    /// <summary>
    /// Without a controller or model the chest counts as opened outside a finished tournament.
    /// </summary>
    private bool TournamentFinished => StateController?.Model?.IsTournamentFinished ?? false;

    private void OnRevealAll() => ScreenEvents.AddChestRevealAll(EventFactory, Player, _chestId ?? "", TournamentFinished);

    /// <summary>
    /// Missing catalogues throw, while a missing model only falls back to a count of 0 opened
    /// chests.
    /// </summary>
    private void OnRewardsClaimed(List<ChosenRewardData> rewards)
    {
        var catalogs = Context?.Application?.Catalogs ?? throw new InvalidOperationException("The chest has no catalogues");
        ScreenEvents.AddChestOpened(EventFactory, Player, catalogs, _chestId ?? "", TournamentFinished,
            StateController?.Model?.TotalNumberOfChestsOpened ?? 0, rewards);
    }
}
