using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The tutorial overlay's checkpoint, read from the screen its controller was opened for.</summary>
public sealed class GameTutorialOverlayScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
    : TutorialOverlayScreenTracker<TutorialOverlayStateController, TutorialOverlayStateUiView>(eventFactory, tutorialFlowTracker)
{
    /// <summary>-1, which sends nothing, for an overlay whose creation failed before it kept its arguments.</summary>
    protected override int GetScreenToPresent(StateArgs? data) => StateController?.Args is { } args ? (int)args.ScreenToPresent : -1;
}
