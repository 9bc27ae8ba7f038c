/*
 * Ties the creation of one screen to one tutorial checkpoint: AfterCreated hands it to the shared
 * TutorialFlowTracker, which alone decides whether an event goes out.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The champion introduction of the tutorial: checkpoint ChampionInformation when its screen is created.</summary>
public sealed class ChampionIntroductionTutorialScreenTracker<TController, TUiView> : ScreenTracker<TController, TUiView, StateWorldView>
    where TController : StateBase<TUiView, StateWorldView>
    where TUiView : class, IStateUiView
{
    private readonly TutorialFlowTracker _tutorialFlowTracker;

    public ChampionIntroductionTutorialScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        // The result is ignored because false only means that the tutorial is done or that this or
        // a higher checkpoint was already sent, as when the screen is opened again.
        _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.ChampionInformation);
    }
}
