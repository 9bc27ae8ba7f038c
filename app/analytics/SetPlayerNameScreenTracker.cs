/*
 * Reports player name changes together with whether the tutorial checkpoint was sent by the same
 * change. One stored delegate is attached to the controller's event on creation and removed on
 * destruction, so it covers changes made while the screen exists.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>name/change for every new name, after trying the tutorial's EnterName checkpoint.</summary>
public sealed class SetPlayerNameScreenTracker : GameScreenTracker<SetPlayerNameStateController, SetPlayerNameStateUiView, StateWorldView>
{
    private readonly TutorialFlowTracker _tutorialFlowTracker;
    private readonly Action<string, string> _onNameChange;

    public SetPlayerNameScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
        _onNameChange = (oldName, newName) => Guarded(() =>
        {
            // The checkpoint has to come first because its result is an argument of the name
            // event. A false result does not stop that event: the change is reported either way.
            var checkpointSent = _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.EnterName);
            ScreenEvents.AddNameChange(EventFactory, oldName, newName, checkpointSent);
        });
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        StateController!.OnPlayerNameChange += _onNameChange;
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (StateController is { } controller) controller.OnPlayerNameChange -= _onNameChange;
    }
}
