using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// One hero at a time with its numbers, abilities, cards and upgrade price, the row of owned heroes to switch
/// between, and the buttons that upgrade the shown hero and make it the army's hero. During the first run the hero
/// tutorial leads the player through free cards and a first upgrade, and only it can close the screen.
/// </summary>
public sealed partial class HeroDetailsStateController : StateController<HeroDetailsStateUiView, StateWorldView>
{
    private HeroesCatalog? heroesCatalog;
    private PlayerUserData? currentPlayer;
    private bool isFirstCall;
    private bool destroyed;

    public HeroDetailsStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.HeroDetails;
        isFirstCall = true;
    }

    /// <summary>Raised after each successful upgrade.</summary>
    public event Action? OnUpgradeHero;

    /// <summary>The first run's hero lesson; null once the tutorial is done.</summary>
    public HeroDetailsTutorialController? TutorialController { get; private set; }

    /// <summary>The hero shown; it starts as the army's hero.</summary>
    public HeroCatalogEntry? SelectedHeroCatalogEntry { get; private set; }

    /// <summary>The army's hero as it was just before the player selected another.</summary>
    public HeroData? LastHeroData { get; private set; }

    public HeroDetailsStateModel? Model { get; private set; }

    /// <summary>The currency upgrades cost besides cards, as the catalogue holds it.</summary>
    public CurrencyCatalogEntry SoftCurrencyCatalogEntry
    {
        get
        {
            var named = UiView!.SoftCurrencyCatalogEntry ?? throw new InvalidOperationException("The hero details view names no soft currency");
            return Context?.Application?.Catalogs?.CurrenciesCatalog.GetEntry(named.Id) ?? named;
        }
    }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var view = UiView!;
        view.HideElements();
        view.OnScreenExitButtonClicked += PopState;
        view.OnUpgradeButtonClicked += OnUpgradeButtonClicked;
        view.OnChangeHeroButtonClicked += OnHeroButtonClickedClickButton;
        view.OnSelectHeroButtonClicked += OnHeroButtonClickedSelectClicked;

        var application = Context!.Application!;
        var catalog = heroesCatalog = application.Catalogs!.HeroesCatalog;
        var player = currentPlayer = Context.User!.CurrentPlayer!;
        var armyHeroId = player.Army.Hero?.Id ?? throw new InvalidOperationException("The army has no hero");
        SelectedHeroCatalogEntry = catalog.GetEntry(armyHeroId)
            ?? throw new InvalidDataException($"The army's hero '{armyHeroId}' is not in the heroes catalogue");
        var model = Model = new HeroDetailsStateModel(player, application.HeroUpgradePriceList!, catalog, application.Configurations!);

        if (model.IsTutorialDone)
        {
            view.PlayIntroScalingTimeline();
        }
        else
        {
            var tutorial = TutorialController = new HeroDetailsTutorialController(view, Context);
            tutorial.OnTutorialProgressed += PresentFreeDuplicatesOverlay;
            tutorial.OnCurrencyAdded += ShowHero;
            view.OnUpgradeSequenceFinished += PresentMoreChampionsOverlay;
            view.PlayTutorialIntroTimeline();
        }

        var info = view.HeroInfoUiView;
        info.OnUpgradeRequestSignalReceived += view.SetHeroDetails;
        info.OnUpgradeHpRequestSignalReceived += view.SetHeroHp;
        info.OnUpgradeArmyRequestSignalReceived += view.SetHeroArmy;
        info.OnUpgradeAbilitiesRequestSignalReceived += view.SetHeroAbilityTexts;
        RefreshState();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        destroyed = true;
        var view = UiView!;
        if (TutorialController is { } tutorial)
        {
            tutorial.Hide();
            tutorial.OnTutorialProgressed -= PresentFreeDuplicatesOverlay;
            tutorial.OnCurrencyAdded -= ShowHero;
            view.OnUpgradeSequenceFinished -= PresentMoreChampionsOverlay;
        }
        view.OnScreenExitButtonClicked -= PopState;
        view.OnUpgradeButtonClicked -= OnUpgradeButtonClicked;
        view.OnChangeHeroButtonClicked -= OnHeroButtonClickedClickButton;
        view.OnSelectHeroButtonClicked -= OnHeroButtonClickedSelectClicked;
        var info = view.HeroInfoUiView;
        info.OnUpgradeRequestSignalReceived -= view.SetHeroDetails;
        info.OnUpgradeHpRequestSignalReceived -= view.SetHeroHp;
        info.OnUpgradeArmyRequestSignalReceived -= view.SetHeroArmy;
        info.OnUpgradeAbilitiesRequestSignalReceived -= view.SetHeroAbilityTexts;
    }

    /// <summary>During the tutorial only the lesson's exit step leaves the screen.</summary>
    protected override void OnBackButtonPressed()
    {
        if (TutorialController is not null) return;
        base.OnBackButtonPressed();
    }

    public void RefreshState()
    {
        ShowHero();
        TutorialController?.OnRefreshState();
    }

    public void UpdateUiView() => ShowHero();

    private void PopState() => ScreenMachine!.PopState();

    /// <summary>Nothing for the hero already shown; another hero switches the view and shows that hero.</summary>
    private void OnHeroButtonClickedClickButton(string heroId)
    {
        if (string.Equals(heroId, SelectedHeroCatalogEntry!.Id, StringComparison.Ordinal)) return;
        SelectedHeroCatalogEntry = heroesCatalog!.GetEntry(heroId)
            ?? throw new ArgumentException($"The heroes catalogue has no hero '{heroId}'", nameof(heroId));
        UiView!.PlaySwitchHeroTimeLine();
        ShowHero();
    }

    /// <summary>Pays and levels the shown hero; an upgrade that cannot be paid changes nothing.</summary>
    private void OnUpgradeButtonClicked()
    {
        var model = Model!;
        if (!model.TryUpgradeHero(SelectedHeroCatalogEntry!, SoftCurrencyCatalogEntry)) return;
        // The army's hero may not be the one upgraded, but its health follows its own level either way.
        model.SetHeroMaxHealth();
        OnUpgradeHero?.Invoke();
        var view = UiView!;
        view.PlayCoinCurrencyTimeLine();
        if (TutorialController is { } tutorial)
        {
            tutorial.ReturnUpgradeButton();
            view.PlayTutorialUpgradeHeroEffects();
        }
        else
        {
            view.PlayUpgradeHeroEffects();
        }
        ShowHero();
    }

    /// <summary>The shown hero leads the army from now on, with the health ratio the previous hero had.</summary>
    private void OnHeroButtonClickedSelectClicked()
    {
        var model = Model!;
        LastHeroData = model.GetHeroDataCopy();
        model.SetNewHero(SelectedHeroCatalogEntry!.Id!);
        model.SetHeroMaxHealth();
        model.HandleHeroChanged();
        PopState();
    }

    private void ShowHero() => Routines.FireAndForget(ShowHeroAsync());

    /// <summary>The shown hero's portrait and numbers; the row of heroes follows once they show.</summary>
    private async Task ShowHeroAsync()
    {
        var entry = SelectedHeroCatalogEntry!;
        var model = Model!;
        var softCurrency = SoftCurrencyCatalogEntry;
        using (var loader = new AssetLoader())
        {
            loader.AddAssetReference(entry.ViewConfig);
            loader.AddAssetReference(entry.SpecificationConfig);
            await loader.LoadAsync();
            if (destroyed) return;
            var specification = loader.GetAsset<HeroSpecificationConfig>(entry.SpecificationConfig)?.GetData()
                ?? throw new InvalidDataException($"Hero '{entry.Id}' has no specification");
            var config = loader.GetAsset<HeroViewConfig>(entry.ViewConfig)
                ?? throw new InvalidDataException($"Hero '{entry.Id}' has no view configuration");
            var info = model.GetHeroInfoViewData(
                entry, specification, config.PassiveAbilityKey ?? "", config.TriggeredAbilityKey ?? "", entry.Id!, config.HeroNameKey ?? "");
            UiView!.SetHero(config, info, model.CanUpgradeHero(entry, softCurrency));
        }
        await FillSelectionPanelAsync(model.GetAllUnlockedHeroes());
    }

    private async Task FillSelectionPanelAsync(List<HeroCatalogEntry> heroes)
    {
        var model = Model!;
        var softCurrency = SoftCurrencyCatalogEntry;
        using var loader = new AssetLoader();
        foreach (var hero in heroes) loader.AddAssetReference(hero.ViewConfig);
        await loader.LoadAsync();
        if (destroyed) return;
        var selected = SelectedHeroCatalogEntry!;
        var row = new List<HeroDetailsViewData>(heroes.Count);
        foreach (var hero in heroes)
        {
            var config = loader.GetAsset<HeroViewConfig>(hero.ViewConfig)
                ?? throw new InvalidDataException($"Hero '{hero.Id}' has no view configuration");
            var viewData = new HeroViewData { HeroLevel = model.GetHeroLevel(hero.Id!), HeroIcon = config.HeroIconHead };
            var isSelected = string.Equals(hero.Id, selected.Id, StringComparison.Ordinal);
            row.Add(new HeroDetailsViewData(viewData, isSelected, hero.Id!, model.CanUpgradeHero(hero, softCurrency)));
        }
        var details = model.GetHeroDetailsData(selected, softCurrency);
        details.IsFirstTimeCalled = isFirstCall;
        UiView!.Init(details, row, model.GetCurrentSoftCurrencyAmount(softCurrency));
        isFirstCall = false;
    }
}
