/*
 * Reports what a player does on one champion's details screen. AfterCreated gathers player, model
 * and champion into a ChampionDetailsEvents, which sends the events, and the two stored handlers
 * forward upgrades and uses to it. AfterDestroy detaches the handlers and lets that object go.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>champion-info/champion-view on opening, champion-info/select on use, and each upgrade with its two payments.</summary>
public sealed class ChampionDetailsScreenTracker : GameScreenTracker<ChampionDetailsStateController, ChampionDetailsStateUiView, StateWorldView>
{
    private readonly Action _onUpgraded;
    private readonly Action _onUse;
    private ChampionDetailsStateUiView? _view;
    private ChampionDetailsEvents? _events;

    public ChampionDetailsScreenTracker(IEventFactory eventFactory)
        : base(eventFactory)
    {
        // Reads _events when the event fires, not when the handler is built, so a call before
        // AfterCreated or after AfterDestroy does nothing.
        _onUpgraded = () => Guarded(() => _events?.AddUpgrade());
        _onUse = () => Guarded(() => _events?.AddSelect());
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        var controller = StateController!;
        var player = Context?.User?.CurrentPlayer ?? throw new InvalidOperationException("The champion details screen has no current player");
        var model = controller.Model ?? throw new InvalidOperationException("The champion details screen has no model");
        // The required data is checked before any handler is attached, so a throw here leaves no
        // subscription behind.
        var champion = controller.ChampionCatalogEntry ?? throw new InvalidOperationException("The champion details screen shows no champion");
        _events = new ChampionDetailsEvents(EventFactory, player, model, champion);
        controller.OnChampionUpgraded += _onUpgraded;
        _view = UiView;
        if (_view is not null) _view.OnUseButton += _onUse;
        _events.AddView();
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (StateController is { } controller) controller.OnChampionUpgraded -= _onUpgraded;
        // Uses the stored view, so the handler is removed from the same object it was added to;
        // removing the stored delegate also matters, since a new lambda written here would not
        // match it.
        if (_view is not null) _view.OnUseButton -= _onUse;
        _view = null;
        _events = null;
    }
}
