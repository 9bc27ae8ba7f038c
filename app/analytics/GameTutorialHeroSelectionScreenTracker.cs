/*
 * Passes hero-button clicks on to the checkpoint handler supplied by the base tracker, dropping
 * clicks that carry no hero. Subscribing wraps the handler in a null filter and attaches the
 * wrapper to the view; unsubscribing detaches that same wrapper.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The tutorial hero selection's checkpoints, bound to the screen's hero buttons.</summary>
public sealed class GameTutorialHeroSelectionScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
    : TutorialHeroSelectionScreenTracker<TutorialHeroSelectionStateController, TutorialHeroSelectionStateUiView>(eventFactory, tutorialFlowTracker)
{
    /// <summary>
    /// Kept because the event holds this wrapper, not the handler: only an equal delegate can be
    /// removed, and a newly written lambda would not match.
    /// </summary>
    private Action<HeroCatalogEntry?>? _forward;

    protected override void SubscribeHeroButtons(TutorialHeroSelectionStateUiView uiView, Action<HeroCatalogEntry> handler)
    {
        // A button without a hero picks nothing.
        _forward = hero =>
        {
            if (hero is not null) handler(hero);
        };
        uiView.OnHeroButtonClicked += _forward;
    }

    protected override void UnsubscribeHeroButtons(TutorialHeroSelectionStateUiView uiView, Action<HeroCatalogEntry> handler)
    {
        if (_forward is not null) uiView.OnHeroButtonClicked -= _forward;
        _forward = null;
    }
}
