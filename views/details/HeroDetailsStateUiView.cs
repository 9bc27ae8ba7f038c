using System.Globalization;
using Engine.Assets;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The hero details screen: one hero's portrait, numbers and abilities, the row of owned heroes to switch between,
/// the card bar, the upgrade with its price and the select button. A switch shows the new hero's name and portrait
/// at once and its numbers only when the switch timeline raises its event.
/// </summary>
public sealed partial class HeroDetailsStateUiView : BaseStateUiView
{
    private bool _listensToSwitchEvent;
    private bool _listensToTutorialUpgrade;

    public event Action? OnScreenExitButtonClicked;

    public event Action? OnUpgradeButtonClicked;

    /// <summary>A hero of the row was tapped; carries its id.</summary>
    public event Action<string>? OnChangeHeroButtonClicked;

    public event Action? OnSelectHeroButtonClicked;

    /// <summary>The tutorial's upgrade timeline has stopped.</summary>
    public event Action? OnUpgradeSequenceFinished;

    public HeroSelectionPanelUiView HeroSelectionPanelUiView { get; set; } = null!;

    public HeroInfoUiView HeroInfoUiView { get; set; } = null!;

    public HeroProgressBarUiView HeroProgressBarUiView { get; set; } = null!;

    /// <summary>The bar's cards image, where the tutorial points.</summary>
    public Engine.Scene.Transform ProgressBarCardsTransform => HeroProgressBarUiView.CardsProgressBarImage.Transform;

    public HeroUpgradeButtonUiView HeroUpgradeButtonUiView { get; set; } = null!;

    public ButtonComponent UpgradeButton => HeroUpgradeButtonUiView.UpgradeButton;

    public ButtonComponent ScreenExitButton { get; set; } = null!;

    public Label LevelText { get; set; } = null!;

    public Label CurrencyAmount { get; set; } = null!;

    public CurrencyCatalogEntry? SoftCurrencyCatalogEntry { get; set; }

    /// <summary>The hero-details tutorial's view, loaded by the tutorial controller.</summary>
    public AssetReference TutorialUiView { get; set; } = AssetReference.Unset;

    /// <summary>Raised by the switch timeline at the moment the shown numbers change.</summary>
    public EventConfig? SwitchHeroDetailsEvent { get; set; }

    /// <summary>The screen's canvas; tutorial popups are placed relative to its order.</summary>
    public Canvas HeroDetailsUiViewCanvas { get; set; } = null!;

    public int SortingLayerOrder => HeroDetailsUiViewCanvas.SortingOrder;

    /// <summary>The hero info last given to <see cref="SetHero"/>; the numbers shown come from it.</summary>
    public HeroInfoViewData? LastHeroInfoViewData { get; private set; }

    public bool IsUpgradeAvailable { get; private set; }

    protected override void OnEnable()
    {
        ScreenExitButton.AddClickedListener(FireScreenExit);
        UpgradeButton.AddClickedListener(FireUpgrade);
        HeroSelectionPanelUiView.OnHeroChanged += FireChangeHero;
        HeroSelectionPanelUiView.OnHeroSelected += FireSelectHero;
    }

    protected override void OnDisable()
    {
        ScreenExitButton.RemoveClickedListener(FireScreenExit);
        UpgradeButton.RemoveClickedListener(FireUpgrade);
        HeroSelectionPanelUiView.OnHeroChanged -= FireChangeHero;
        HeroSelectionPanelUiView.OnHeroSelected -= FireSelectHero;
    }

    /// <summary>The event asset outlives the screen: a destroyed screen must not hear a later screen's switch.</summary>
    protected override void OnDestroy()
    {
        if (_listensToSwitchEvent) SwitchHeroDetailsEvent?.EventTrigger.RemoveListener(SetHeroDetails);
        _listensToSwitchEvent = false;
    }

    /// <summary>Nothing of a hero shows before its data arrive.</summary>
    public void HideElements()
    {
        UpgradeButton.SceneObject.SetActive(false);
        HeroInfoUiView.SetAbilityTextVisibility(false);
        CurrencyAmount.Text = string.Empty;
    }

    public void Init(HeroDetailsData data, IReadOnlyList<HeroDetailsViewData> heroes, int currency)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(heroes);
        HeroSelectionPanelUiView.Init(data);
        IsUpgradeAvailable = data.IsUpgradeAvailable;
        HeroProgressBarUiView.Init(data.CurrentDuplicates, data.DuplicatesNeeded, data.IsHeroMaxLevel);
        HeroUpgradeButtonUiView.Init(IsUpgradeAvailable, data.UpgradeCurrencyNeeded, data.IsHeroMaxLevel);
        if (data.IsFirstTimeCalled)
        {
            ListenToSwitchEvent();
            SetHeroDetails();
        }
        SetLevel(data.HeroLevel);
        SetHeroes(heroes, data.IsFirstTimeCalled);
        SetCurrencyAmount(currency);
    }

    /// <summary>Shows the hero's name, rarity and portrait; its numbers follow in <see cref="SetHeroDetails"/>.</summary>
    public void SetHero(HeroViewConfig config, HeroInfoViewData info, bool canUpgradeHero)
    {
        ArgumentNullException.ThrowIfNull(info);
        HeroInfoUiView.Init(config, info);
        HeroInfoUiView.SetHero(info.HeroName ?? string.Empty, info.HeroRarity ?? string.Empty);
        IsUpgradeAvailable = canUpgradeHero;
        LastHeroInfoViewData = info;
    }

    /// <summary>Shows every number of the last hero given; before any hero it has nothing to show.</summary>
    public void SetHeroDetails()
    {
        if (LastHeroInfoViewData is not { } info) return;
        HeroInfoUiView.SetHeroDetails(info);
        HeroInfoUiView.EnableIncreaseTexts(IsUpgradeAvailable);
    }

    public void SetHeroArmy()
    {
        if (LastHeroInfoViewData is { } info) HeroInfoUiView.SetArmy(info.MaximumNumberOfChampionUnits, info.AdditionalChampionUnitsInNextLevel);
    }

    public void SetHeroHp()
    {
        if (LastHeroInfoViewData is { } info) HeroInfoUiView.SetHitpoints(info.MaxHealth, info.HealthIncreaseInNextLevel);
    }

    public void SetHeroAbilityTexts()
    {
        if (LastHeroInfoViewData is { } info) HeroInfoUiView.SetAbilityTexts(info.PassiveAbilityText ?? string.Empty, info.TriggeredAbilityText ?? string.Empty);
    }

    public void SetHeroes(IReadOnlyList<HeroDetailsViewData> heroes, bool isFirstTime)
    {
        ArgumentNullException.ThrowIfNull(heroes);
        foreach (var hero in heroes) HeroSelectionPanelUiView.AddHero(hero, isFirstTime);
    }

    public void SetLevel(int level) => LevelText.Text = level.ToString(CultureInfo.InvariantCulture);

    public void SetCurrencyAmount(int currency) => CurrencyAmount.Text = currency.ToString(CultureInfo.InvariantCulture);

    /// <summary>During the tutorial the screen is left by the lesson, not by the player.</summary>
    public void HideExitButton() => ScreenExitButton.SceneObject.SetActive(false);

    private void ListenToSwitchEvent()
    {
        // Every fill of a new hero set says it is the first; the listener is added once for the view's life.
        if (_listensToSwitchEvent || SwitchHeroDetailsEvent is null) return;
        SwitchHeroDetailsEvent.EventTrigger.AddListener(SetHeroDetails);
        _listensToSwitchEvent = true;
    }

    private void FireScreenExit() => OnScreenExitButtonClicked?.Invoke();

    private void FireUpgrade() => OnUpgradeButtonClicked?.Invoke();

    private void FireChangeHero(string heroId) => OnChangeHeroButtonClicked?.Invoke(heroId);

    private void FireSelectHero() => OnSelectHeroButtonClicked?.Invoke();
}
