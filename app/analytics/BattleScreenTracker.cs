/*
 * Follows a battle screen from creation to destruction. AfterCreated starts a recorder that
 * listens to the simulation and fills a static BattleStatistics, which outlives this tracker so
 * that BattleOverScreenTracker can read it. AfterDestroy sends the round-end checkpoint and
 * detaches what was attached.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views.Battle;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Gathers the player champions' statistics of a real battle for the battle-over screen's round/finish, and sends
/// the battle tutorial's checkpoints. A replay records nothing and leaves the last real battle's statistics.
/// </summary>
public sealed class BattleScreenTracker : GameScreenTracker<BattleStateController, BattleStateUiView, BattleStateWorldView>
{
    private readonly TutorialFlowTracker _tutorialFlowTracker;
    private readonly Action<bool> _onShowTutorialOverlay;
    private BattleStatisticsRecorder? _recorder;

    public BattleScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
        _onShowTutorialOverlay = OnShowTutorialOverlay;
    }

    /// <summary>The statistics of the last real battle of the process.</summary>
    public static BattleStatistics? BattleStatistics { get; set; }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        var args = GetStateArgs<BattleStateArgs>(data);
        // A battle without a simulation controller is treated like a replay: nothing is
        // subscribed, and _recorder stays null, which AfterDestroy allows for.
        if (args.IsReplay || args.SimulationController is not { } simulation) return;
        var player = Context?.User?.CurrentPlayer ?? throw new InvalidOperationException("The battle has no current player");
        // Replaced only after the player is known, so a missing player throws with the previous
        // battle's statistics still in place.
        BattleStatistics = new BattleStatistics(player.Army.Champions);
        _recorder = new BattleStatisticsRecorder(BattleStatistics, simulation.IsPlayerTeam, EventFactory);
        _recorder.Subscribe(simulation.Events, simulation.Signals);
        StateController!.OnShowTutorialOverlay += _onShowTutorialOverlay;
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        // The flow tracker's memory picks the round: if FirstRoundEnd was the last one sent, it is
        // refused as not above itself and SecondRoundEnd is tried next. The early return in
        // AfterCreated does not affect this step.
        _tutorialFlowTracker.AddFirstAcceptedCheckpoint(
            TutorialCheckpoint.FirstRoundEnd, TutorialCheckpoint.SecondRoundEnd, TutorialCheckpoint.ThirdRoundEnd);
        if (StateController is { } controller) controller.OnShowTutorialOverlay -= _onShowTutorialOverlay;
        // Only the recorder is dropped; the static statistics stay set for the battle-over screen.
        _recorder?.Unsubscribe();
        _recorder = null;
    }

    private void OnShowTutorialOverlay(bool battleStart) => Guarded(() =>
        _tutorialFlowTracker.AddCheckpointEvent(battleStart ? TutorialCheckpoint.RoundInformation : TutorialCheckpoint.EndRoundInformation));
}
