/*
 * Records when the player taps start matchmaking on the home screen and reports the tournament
 * entry. The handler is attached to the view on creation and removed from that same view on
 * destruction, which is why the view is kept in a field.
 */
using Engine.Loop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The start-matchmaking tap: it starts the clock of the tournament's first round and sends tournament/enter.</summary>
public sealed class HomeScreenTracker : GameScreenTracker<HomeStateController, HomeStateUiView, HomeStateWorldView>
{
    private readonly Action _onStartMatchmaking;
    private HomeStateUiView? _view;

    public HomeScreenTracker(IEventFactory eventFactory)
        : base(eventFactory) => _onStartMatchmaking = OnStartMatchmaking;

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        _view = UiView;
        if (_view is not null) _view.OnStartMatchmakingButtonClicked += _onStartMatchmaking;
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (_view is not null) _view.OnStartMatchmakingButtonClicked -= _onStartMatchmaking;
        _view = null;
    }

    private void OnStartMatchmaking() => Guarded(() =>
    {
        // Written before the player check, so a tap without a current player still updates the
        // shared time although it sends no event.
        BattleButtonClock.LastBattleButtonClickedTime = EngineLoop.Current.Clock.GetUtcNow().UtcDateTime;
        if (Context?.User?.CurrentPlayer is { } player) ScreenEvents.AddTournamentEnter(EventFactory, player);
    });
}
