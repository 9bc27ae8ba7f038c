using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The base of the trackers of the game's screens: the context is the one the screen took, so a tracker reads the
/// same player as its screen whichever context interface the screen's arguments carry.
/// </summary>
public abstract class GameScreenTracker<TController, TUiView, TWorldView>(IEventFactory eventFactory)
    : ScreenTracker<TController, TUiView, TWorldView>(eventFactory)
    where TController : StateController<TUiView, TWorldView>
    where TUiView : BaseStateUiView
    where TWorldView : class, IStateWorldView
{
    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        if (StateController?.Context is { } context) Context = context;
    }
}
