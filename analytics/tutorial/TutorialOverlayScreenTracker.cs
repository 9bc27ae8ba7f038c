using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The tutorial overlay screen: when it is created for the free duplicates (screen 0) checkpoint HeroDuplicates,
/// for more champions (screen 1) UpgradeUnitsInformation, for any other screen nothing. A concrete tracker reads
/// the screen from its controller's arguments.
/// </summary>
public abstract class TutorialOverlayScreenTracker<TController, TUiView> : ScreenTracker<TController, TUiView, StateWorldView>
    where TController : StateBase<TUiView, StateWorldView>
    where TUiView : class, IStateUiView
{
    public const int FreeDuplicatesScreen = 0;
    public const int MoreChampionsScreen = 1;

    private readonly TutorialFlowTracker _tutorialFlowTracker;

    protected TutorialOverlayScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
    }

    /// <summary>The overlay's screen to present, as the value of the arguments' screen type.</summary>
    protected abstract int GetScreenToPresent(StateArgs? data);

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        switch (GetScreenToPresent(data))
        {
            case FreeDuplicatesScreen:
                _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.HeroDuplicates);
                break;
            case MoreChampionsScreen:
                _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.UpgradeUnitsInformation);
                break;
        }
    }
}
