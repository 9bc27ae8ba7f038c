using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// The tutorial's hero selection: checkpoint HeroShown when the screen is created, HeroSelected with the chosen
/// hero's id when a hero button is tapped. A concrete tracker binds the handler to its UI view's hero-button event.
/// </summary>
public abstract class TutorialHeroSelectionScreenTracker<TController, TUiView> : ScreenTracker<TController, TUiView, StateWorldView>
    where TController : StateBase<TUiView, StateWorldView>
    where TUiView : class, IStateUiView
{
    private readonly TutorialFlowTracker _tutorialFlowTracker;
    private readonly Action<HeroCatalogEntry> _onHeroButtonClicked;
    private TUiView? _subscribedView;

    protected TutorialHeroSelectionScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
        _onHeroButtonClicked = OnHeroButtonClicked;
    }

    /// <summary>Adds <paramref name="handler"/> to the view's hero-button event.</summary>
    protected abstract void SubscribeHeroButtons(TUiView uiView, Action<HeroCatalogEntry> handler);

    /// <summary>Removes <paramref name="handler"/> from the view's hero-button event.</summary>
    protected abstract void UnsubscribeHeroButtons(TUiView uiView, Action<HeroCatalogEntry> handler);

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        _subscribedView = UiView;
        if (_subscribedView is not null) SubscribeHeroButtons(_subscribedView, _onHeroButtonClicked);
        _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.HeroShown);
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (_subscribedView is not null) UnsubscribeHeroButtons(_subscribedView, _onHeroButtonClicked);
        _subscribedView = null;
    }

    private void OnHeroButtonClicked(HeroCatalogEntry hero) =>
        Guarded(() => _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.HeroSelected, hero.Id));
}
