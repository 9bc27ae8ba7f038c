/*
 * Follows the hero details screen from creation to destruction and turns its hero changes,
 * upgrades and free tutorial cards into analytics events. AfterCreated builds the event sender,
 * hooks the model, the controller and, when there is one, the tutorial controller, then reports
 * the view. The delegates made in the constructor run through Guarded and reach the sender through
 * a field. AfterDestroy unhooks the same delegates and clears the references.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// hero-info/hero-view on opening, hero-info/select when the army's hero changes, each upgrade (after the tutorial's
/// UpgradeFinished checkpoint) with its two payments, and the hero tutorial's free cards (after UpgradeShown).
/// </summary>
public sealed class HeroDetailsScreenTracker : GameScreenTracker<HeroDetailsStateController, HeroDetailsStateUiView, StateWorldView>
{
    private readonly TutorialFlowTracker _tutorialFlowTracker;
    /// <summary>
    /// The delegates are created once and stored, so the -= in AfterDestroy removes the very
    /// instances that += attached.
    /// </summary>
    private readonly Action _onHeroChanged;
    private readonly Action _onUpgraded;
    private readonly Action<CharacterRewardData> _onFreeCards;
    private HeroDetailsStateModel? _model;
    private HeroDetailsTutorialController? _tutorial;
    private HeroDetailsEvents? _events;

    public HeroDetailsScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
        // LastHeroData is read when the event fires, not when the handler is built, so it reflects
        // the controller's state at that moment.
        _onHeroChanged = () => Guarded(() => _events?.AddHeroChanged(StateController?.LastHeroData));
        _onUpgraded = () => Guarded(OnUpgraded);
        _onFreeCards = reward => Guarded(() => OnFreeCards(reward));
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        var controller = StateController!;
        // Player and model are both checked before the first subscription, so a failure here
        // leaves no handler attached.
        var player = Context?.User?.CurrentPlayer ?? throw new InvalidOperationException("The hero details screen has no current player");
        var model = _model = controller.Model ?? throw new InvalidOperationException("The hero details screen has no model");
        _events = new HeroDetailsEvents(EventFactory, player, model);
        model.OnChangeHero += _onHeroChanged;
        controller.OnUpgradeHero += _onUpgraded;
        _tutorial = controller.TutorialController;
        if (_tutorial is not null) _tutorial.OnFreeCurrencyAdded += _onFreeCards;
        _events.AddView(controller.SelectedHeroCatalogEntry!, controller.SoftCurrencyCatalogEntry);
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        // The model and tutorial come from fields, so the handlers leave the instances they were
        // attached to even if the controller now exposes others.
        if (_model is not null) _model.OnChangeHero -= _onHeroChanged;
        if (StateController is { } controller) controller.OnUpgradeHero -= _onUpgraded;
        if (_tutorial is not null) _tutorial.OnFreeCurrencyAdded -= _onFreeCards;
        (_model, _tutorial, _events) = (null, null, null);
    }

    private void OnUpgraded()
    {
        var controller = StateController!;
        _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.UpgradeFinished);
        _events?.AddUpgrade(controller.SelectedHeroCatalogEntry!, controller.SoftCurrencyCatalogEntry);
    }

    private void OnFreeCards(CharacterRewardData reward)
    {
        _tutorialFlowTracker.AddCheckpointEvent(TutorialCheckpoint.UpgradeShown);
        _events?.AddFreeTutorialCards(reward);
    }
}
