/*
 * Runs the first-upgrade tutorial as a two-state machine driven by events of a tutorial layer that
 * is loaded in the background. Construction starts the load, and once the layer exists its
 * progress event moves the state on, which lets each later screen refresh start the card flight.
 * When the flight ends, the layer's finish event makes the gift, enables the upgrade texts and
 * brings the upgrade button forward, then those handlers detach. The exit step comes last. Members
 * that go through the UiView property need the load to have completed.
 */
using Engine.Timeline;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// The tutorial's first hero upgrade on the hero details screen: a hero card flies into the progress bar, the
/// player receives its free cards once, the upgrade button comes in front of the overlay, and after the upgrade
/// the hand points at the exit.
/// </summary>
public sealed class HeroDetailsTutorialController
{
    private readonly HeroDetailsStateUiView _heroDetailsStateUiView;
    private readonly HeroDetailsTutorialModel _model;
    private readonly Context _context;
    /// <summary>
    /// Moves forward once, in ProgressTutorial, and is never set back; refreshes before that move
    /// do nothing.
    /// </summary>
    private TutorialState _tutorialState = TutorialState.PreDuplicatesGivenState;
    /// <summary>
    /// Null until LoadTutorialUiViewAsync has instantiated the template and found its component.
    /// </summary>
    private HeroDetailsTutorialUiView? _uiView;

    public HeroDetailsTutorialController(HeroDetailsStateUiView heroDetailsUiView, Context context)
    {
        ArgumentNullException.ThrowIfNull(heroDetailsUiView);
        ArgumentNullException.ThrowIfNull(context);
        var player = context.User?.CurrentPlayer ?? throw new ArgumentException("The context has no player", nameof(context));
        var heroes = context.Application?.Catalogs?.HeroesCatalog ?? throw new ArgumentException("The context has no heroes catalogue", nameof(context));
        _model = new HeroDetailsTutorialModel(player, heroes);
        _heroDetailsStateUiView = heroDetailsUiView;
        _context = context;
        _heroDetailsStateUiView.HideExitButton();
        // The constructor returns without waiting for the layer, so a caller can hold this
        // controller while _uiView is still null.
        Routines.FireAndForget(LoadTutorialUiViewAsync());
    }

    /// <summary>Raised once, when the tutorial intro has ended.</summary>
    public event Action? OnTutorialProgressed;

    /// <summary>Raised once the free cards are in the wallet.</summary>
    public event Action? OnCurrencyAdded;

    /// <summary>Raised after <see cref="OnCurrencyAdded"/> with the gift.</summary>
    public event Action<CharacterRewardData>? OnFreeCurrencyAdded;

    /// <summary>After the intro, every refresh of the screen flies the hero card again; the gift is made once.</summary>
    public void OnRefreshState()
    {
        // Passing this check also means the layer is loaded, because the state changes only
        // through a handler attached after _uiView is set.
        if (_tutorialState != TutorialState.PreUpgradeHeroButtonState) return;
        Routines.FireAndForget(ShowHeroCardAsync());
    }

    public void ReturnUpgradeButton() => UiView.ReturnUpgradeButton();

    /// <summary>Points the hand at the exit; the layer no longer reacts to progress or to the card's arrival.</summary>
    public void HandleTutorialExitStep()
    {
        UiView.SetExitButtonToFront();
        UiView.StartTutorialHandAtExitButton();
        UiView.OnTutorialProgress -= ProgressTutorial;
        // The state stays as it is, so a later refresh can still fly the card, but its arrival
        // then gives nothing.
        RemoveCollectedRewardHandlers();
    }

    public void Hide() => UiView.Hide();

    /// <summary>
    /// Fails with a clear message when a step is called before the load has finished or after it
    /// has failed.
    /// </summary>
    private HeroDetailsTutorialUiView UiView =>
        _uiView ?? throw new InvalidOperationException("The hero details tutorial layer has not loaded");

    private async Task LoadTutorialUiViewAsync()
    {
        var reference = _heroDetailsStateUiView.TutorialUiView;
        using var loader = new AssetLoader(reference);
        var template = await loader.LoadAsync<Engine.Scene.SceneTemplate>()
            ?? throw new InvalidDataException($"The hero details tutorial layer '{reference.Key}' did not load");
        var layer = Engine.Scene.SceneObject.Instantiate(template, _heroDetailsStateUiView.SceneObject);
        _uiView = layer.GetComponent<HeroDetailsTutorialUiView>()
            ?? throw new InvalidDataException($"The template '{template.Name}' holds no hero details tutorial layer");
        // Attached before the intro's Stopped handler, so progress the layer reports in answer to
        // the intro's end reaches ProgressTutorial.
        _uiView.OnTutorialProgress += ProgressTutorial;
        if (_heroDetailsStateUiView.TutorialIntroTimeLine is { } intro) intro.Stopped += OnIntroStopped;
        _uiView.Init(_heroDetailsStateUiView.ScreenExitButton, _heroDetailsStateUiView.UpgradeButton,
            _heroDetailsStateUiView.TutorialExitButtonTimeline, _heroDetailsStateUiView.HeroProgressBarUiView);
        _uiView.TutorialOverlayScreen?.SceneObject.SetActive(true);
        // Handlers run in the order they are added: the gift is made first, then the texts are
        // enabled and the button is raised.
        _uiView.OnCollectedRewardTimeLineFinishes += GivePlayerFreeCurrency;
        _uiView.OnCollectedRewardTimeLineFinishes += EnableUpgradeTexts;
        _uiView.OnCollectedRewardTimeLineFinishes += _uiView.SetUpgradeButtonToFront;
    }

    private void OnIntroStopped(TimelineDirector intro) => _uiView?.OnTutorialProgressSignalReceived();

    private void ProgressTutorial()
    {
        if (_tutorialState != TutorialState.PreDuplicatesGivenState) return;
        // Raised before the state changes, so a listener that refreshes the screen from here
        // starts no card flight; only a refresh after this method does.
        OnTutorialProgressed?.Invoke();
        _tutorialState = TutorialState.PreUpgradeHeroButtonState;
    }

    private async Task ShowHeroCardAsync()
    {
        // The constructor has already rejected a context without a player or heroes catalogue, but
        // not an army without a hero.
        var hero = _context.User!.CurrentPlayer!.Army.Hero ?? throw new InvalidOperationException("The army has no hero");
        var entry = _context.Application!.Catalogs!.HeroesCatalog.GetEntry(hero.Id!)
            ?? throw new InvalidDataException($"The heroes catalogue has no hero '{hero.Id}'");
        using var loader = new AssetLoader(entry.ViewConfig);
        var viewConfig = await loader.LoadAsync<HeroViewConfig>()
            ?? throw new InvalidDataException($"Hero '{hero.Id}' view config '{entry.ViewConfig.Key}' did not load");
        // Read after the load, so the card shows the level the hero has at that moment.
        var level = _context.User.CurrentPlayer.GetHeroLevel(hero.Id!);
        // The card shows the cards the player is about to receive.
        var cards = new CharacterRewardData
        {
            CardAmount = HeroDetailsTutorialModel.FreeCardAmount,
            IsNewCard = false,
            CharacterId = hero.Id,
            Level = level,
        };
        var viewData = new HeroRewardViewData
        {
            HeroViewData = new HeroViewData { HeroLevel = level, HeroIcon = viewConfig.HeroIconBodySquare },
            CharacterRewardData = cards,
            RewardHeroViewConfig = viewConfig,
        };
        // The card flies from the layer's reward image to the screen's progress bar, using both
        // positions as they are now.
        UiView.ShowRewardCollected(viewData, UiView.CollectedRewardImage!.Position, _heroDetailsStateUiView.ProgressBarCardsTransform.Position);
    }

    private void GivePlayerFreeCurrency()
    {
        var gift = _model.GivePlayerFreeCurrency();
        OnCurrencyAdded?.Invoke();
        // Detaching here keeps a second flight from giving cards again. Delegates are immutable,
        // so the raise in progress still reaches the other two handlers this once.
        RemoveCollectedRewardHandlers();
        OnFreeCurrencyAdded?.Invoke(gift);
    }

    private void EnableUpgradeTexts() => _heroDetailsStateUiView.HeroInfoUiView.EnableIncreaseTexts(true);

    private void RemoveCollectedRewardHandlers()
    {
        // Removing a handler that is already gone does nothing, so both the gift and the exit step
        // may call this.
        if (_uiView is null) return;
        _uiView.OnCollectedRewardTimeLineFinishes -= GivePlayerFreeCurrency;
        _uiView.OnCollectedRewardTimeLineFinishes -= EnableUpgradeTexts;
        _uiView.OnCollectedRewardTimeLineFinishes -= _uiView.SetUpgradeButtonToFront;
    }
}
