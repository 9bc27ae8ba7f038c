/*
 * Reports the no-connection popup once on opening and again for each retry tap. Both reports go
 * through AddPopupEvent, which adds the status from the arguments kept at creation; for example,
 * an opening and two taps give one "show" and two "click".
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>popup/show when the no-connection popup opens, popup/click on every retry tap.</summary>
public sealed class NoInternetConnectionScreenTracker
    : GameScreenTracker<NoInternetConnectionStateController, NoInternetConnectionStateUiView, StateWorldView>
{
    private readonly Action _onRetry;
    private NoInternetConnectionStateUiView? _view;
    private NoInternetConnectionStateArgs? _args;

    public NoInternetConnectionScreenTracker(IEventFactory eventFactory)
        : base(eventFactory) =>
        _onRetry = () => Guarded(() => AddPopupEvent("click"));

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        // Must be stored before AddPopupEvent runs, since that method sends nothing while the
        // arguments are null. A missing view only loses the clicks; "show" still goes out.
        _args = GetStateArgs<NoInternetConnectionStateArgs>(data);
        _view = UiView;
        if (_view is not null) _view.OnRetryButtonClicked += _onRetry;
        AddPopupEvent("show");
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (_view is not null) _view.OnRetryButtonClicked -= _onRetry;
        _view = null;
    }

    private void AddPopupEvent(string eventId)
    {
        if (_args is { } args) ScreenEvents.AddConnectionPopup(EventFactory, eventId, args.Status);
    }
}
