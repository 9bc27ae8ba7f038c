using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The popup over Home or the Tournament screen that shows one champion: its numbers, ability, cards and upgrade
/// price, with the upgrade and, during a tournament, the button that places it on the board. Until the player has
/// upgraded a champion once, a hand points at the upgrade whenever one is possible.
/// </summary>
public sealed class ChampionDetailsStateController : StateController<ChampionDetailsStateUiView, StateWorldView>
{
    private bool destroyed;

    public ChampionDetailsStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.ChampionDetails;
        ScreenType = ScreenType.Popup;
    }

    /// <summary>Raised after each successful upgrade.</summary>
    public event Action? OnChampionUpgraded;

    public ChampionDetailsStateModel? Model { get; private set; }

    public ChampionCatalogEntry? ChampionCatalogEntry { get; private set; }

    /// <summary>The caller's placing of the champion on the board, or null (Home).</summary>
    public Func<string, Task>? OnUseChampionButtonClicked { get; private set; }

    /// <exception cref="ArgumentException">The champion is not in the champions catalogue.</exception>
    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<ChampionDetailsStateArgs>(data);
        OnUseChampionButtonClicked = args.OnUseChampionButtonClicked;
        var application = Context!.Application!;
        var catalogs = application.Catalogs!;
        // Failing here, with the id named, beats failing at the first of the many reads of the entry.
        var entry = ChampionCatalogEntry = catalogs.ChampionsCatalog.GetEntry(args.ChampionId)
            ?? throw new ArgumentException($"The champions catalogue has no champion '{args.ChampionId}'", nameof(data));
        var view = UiView!;
        var softCurrency = catalogs.CurrenciesCatalog.GetEntry(view.SoftCurrencyCatalogEntry.Id) ?? view.SoftCurrencyCatalogEntry;
        Model = new ChampionDetailsStateModel(Context.User!.CurrentPlayer!, application.ChampionUpgradePriceList!, args.UseButtonDisabled, softCurrency, entry)
        {
            HasPlayerUpgradedAnyChampion = args.HasPlayerUpgradedChampion,
        };
        view.OnDummyMatchFoundButton += OnBackButton;
        view.OnUpgradeButton += OnUpgradeButton;
        view.OnUseButton += OnUseButton;
        view.OnUpdateViewSignalReceived += UpdateUiView;
        OnChampionUpgraded += HandleUpgradeChampionViewEffects;
        UpdateUiView();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        destroyed = true;
        var view = UiView!;
        view.HideHint();
        view.OnDummyMatchFoundButton -= OnBackButton;
        view.OnUpgradeButton -= OnUpgradeButton;
        view.OnUseButton -= OnUseButton;
        view.OnUpdateViewSignalReceived -= UpdateUiView;
        OnChampionUpgraded -= HandleUpgradeChampionViewEffects;
    }

    /// <summary>The level, price, cards, use button and balance; the picture and numbers follow once loaded.</summary>
    public void UpdateUiView()
    {
        var model = Model!;
        var entry = ChampionCatalogEntry!;
        var id = entry.Id!;
        var level = model.GetChampionLevel(id);
        var price = model.GetChampionUpgradePrice(id, entry.Rarity);
        var cards = entry.UpgradeCurrency is { Id: { } cardsId } ? model.GetCurrencyBalance(cardsId) : 0;
        var isMaxLevel = model.IsChampionMaxLevel(id);
        var inTournament = Context!.User!.CurrentPlayer!.CurrentTournament is not null;
        Routines.FireAndForget(SetChampionViewDataAsync());
        var view = UiView!;
        view.SetLevel(level);
        var canUpgrade = model.CanUpgradeChampion();
        view.SetUpgradeButton(canUpgrade, price.SoftCurrencyPrice, isMaxLevel);
        view.SetTokensNeededText(cards, price.TokenPrice, isMaxLevel);
        view.SetUseButton(model.IsChampionAlreadyPlaced, inTournament);
        view.SetCurrencyAmount(model.GetCurrentSoftCurrencyAmount());
        if (canUpgrade && !model.HasPlayerUpgradedAnyChampion) view.PlayTutorialHandHintAnimation();
    }

    private void OnBackButton() => ScreenMachine!.PopState();

    /// <summary>An upgrade that cannot be paid, or past the last level, changes nothing.</summary>
    private void OnUpgradeButton()
    {
        var model = Model!;
        if (!model.TryUpgradeChampion()) return;
        OnChampionUpgraded?.Invoke();
        UiView!.HideHint();
        model.HasPlayerUpgradedAnyChampion = true;
    }

    private void OnUseButton() => Routines.FireAndForget(UseChampionAsync());

    /// <summary>The champion is placed before the popup goes; a failed placing leaves the popup open.</summary>
    private async Task UseChampionAsync()
    {
        if (OnUseChampionButtonClicked is { } use) await use(ChampionCatalogEntry!.Id!);
        if (!destroyed) ScreenMachine!.PopState();
    }

    private void HandleUpgradeChampionViewEffects() => UiView!.PlayUpgradeHeroEffects();

    private async Task SetChampionViewDataAsync()
    {
        var entry = ChampionCatalogEntry!;
        using var loader = new AssetLoader();
        loader.AddAssetReference(entry.ViewConfig);
        loader.AddAssetReference(entry.SpecificationConfig);
        await loader.LoadAsync();
        if (destroyed) return;
        var config = loader.GetAsset<ChampionViewConfig>(entry.ViewConfig)
            ?? throw new InvalidDataException($"Champion '{entry.Id}' has no view configuration");
        var specification = loader.GetAsset<ChampionSpecificationConfig>(entry.SpecificationConfig)
            ?? throw new InvalidDataException($"Champion '{entry.Id}' has no specification");
        var model = Model!;
        var viewData = model.GetChampionDetailsViewData(config.ChampionNameKey ?? "");
        viewData.ChampionSpecificationConfig = specification.GetData();
        var view = UiView!;
        view.SetChampion(viewData, config);
        view.SetAbilityText(model.GetLocalizedAbilityText(config.ChampionAbilityDescriptionKey ?? ""), model.GetLocalizedAbilityText(config.ChampionAbilityNameKey ?? ""));
    }
}
