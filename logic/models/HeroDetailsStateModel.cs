using Quenlark.Tessarine.Config;
using Quenlark.Localization;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The hero details screen: the owned heroes, one hero's level, health, unit limit and abilities, its upgrade and
/// its choice as the army's hero. Changes go to the player record at once; saving belongs to the screen flow.
/// </summary>
public sealed class HeroDetailsStateModel
{
    private readonly PlayerUserData currentPlayer;
    private readonly HeroUpgrader heroUpgrader;
    private readonly HeroesCatalog heroesCatalog;
    private readonly ILogicConfiguration configurations;

    public HeroDetailsStateModel(PlayerUserData currentPlayer, CharacterUpgradePriceList heroUpgradePriceList, HeroesCatalog heroesCatalog, ILogicConfiguration configurations)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(heroUpgradePriceList);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        ArgumentNullException.ThrowIfNull(configurations);
        this.currentPlayer = currentPlayer;
        heroUpgrader = new HeroUpgrader(heroUpgradePriceList, currentPlayer);
        this.heroesCatalog = heroesCatalog;
        this.configurations = configurations;
    }

    /// <summary>Raised by <see cref="HandleHeroChanged"/>.</summary>
    public event Action? OnChangeHero;

    public bool IsTutorialDone => currentPlayer.TutorialDone;

    /// <summary>
    /// The obtained heroes grouped by rarity: the rarities in order of first appearance in the catalogue, each
    /// with its obtained heroes in catalogue order.
    /// </summary>
    public List<HeroCatalogEntry> GetAllUnlockedHeroes()
    {
        Predicate<string> obtained = currentPlayer.IsHeroObtained;
        var heroes = new List<HeroCatalogEntry>();
        foreach (var rarity in heroesCatalog.GetAllUnlockedRarities(obtained))
            heroes.AddRange(heroesCatalog.GetAllUnlockedByRarity(rarity, obtained));
        return heroes;
    }

    public int GetNumberOfUnlockedHeroes() => GetAllUnlockedHeroes().Count;

    public int GetHeroLevel(string heroId) => heroUpgrader.GetCharacterLevel(heroId);

    /// <summary>The hero's level; -1 when the hero has no level entry.</summary>
    public int GetArmySize(string heroId) => currentPlayer.GetArmySize(heroId);

    public bool IsHeroMaxLevel(string heroId) => heroUpgrader.IsCharacterMaxLevel(heroId);

    public int GetCurrentSoftCurrencyAmount(CurrencyCatalogEntry currencyCatalogEntry) => GetCurrencyBalance(currencyCatalogEntry.Id!);

    public int GetCurrencyBalance(string currencyId) => currentPlayer.GetCurrencyBalance(currencyId);

    /// <summary>The next level's price.</summary>
    public CharacterUpgradePrice GetHeroUpgradePrice(string id, Rarity rarity) => heroUpgrader.GetCharacterUpgradePrice(id, rarity);

    public int GetHeroUpgradePriceInDuplicates(HeroCatalogEntry heroCatalogEntry) =>
        GetHeroUpgradePrice(heroCatalogEntry.Id!, heroCatalogEntry.Rarity).TokenPrice;

    /// <summary>The cards the last upgrade cost: the price of the current level.</summary>
    public int GetHeroPreviousUpgradePriceInDuplicates(HeroCatalogEntry heroCatalogEntry) =>
        heroUpgrader.GetCharacterPreviousUpgradePrice(heroCatalogEntry.Id!, heroCatalogEntry.Rarity).TokenPrice;

    /// <summary>The soft currency the last upgrade cost: the price of the current level.</summary>
    public int GetHeroPreviousUpgradePriceInSoftCurrency(HeroCatalogEntry heroCatalogEntry) =>
        heroUpgrader.GetCharacterPreviousUpgradePrice(heroCatalogEntry.Id!, heroCatalogEntry.Rarity).SoftCurrencyPrice;

    /// <summary>False at the maximum level; otherwise whether the hero's cards cover the next level.</summary>
    public bool HasEnoughDuplicatesToUpgrade(HeroCatalogEntry heroCatalogEntry) =>
        !IsHeroMaxLevel(heroCatalogEntry.Id!)
        && GetCurrencyBalance(CardCurrency(heroCatalogEntry).Id!) >= GetHeroUpgradePriceInDuplicates(heroCatalogEntry);

    /// <summary>False at the maximum level; otherwise whether the soft balance covers the next level.</summary>
    public bool HasEnoughSoftCurrencyToUpgrade(HeroCatalogEntry heroCatalogEntry, CurrencyCatalogEntry softCurrencyCatalogEntry) =>
        !IsHeroMaxLevel(heroCatalogEntry.Id!)
        && GetCurrentSoftCurrencyAmount(softCurrencyCatalogEntry) >= GetHeroUpgradePrice(heroCatalogEntry.Id!, heroCatalogEntry.Rarity).SoftCurrencyPrice;

    public bool CanUpgradeHero(HeroCatalogEntry heroCatalogEntry, CurrencyCatalogEntry softCurrencyCatalogEntry) =>
        heroUpgrader.CanUpgradeHero(heroCatalogEntry, softCurrencyCatalogEntry);

    /// <summary>Pays and levels the hero; false with nothing changed when it is at the maximum or not affordable.</summary>
    public bool TryUpgradeHero(HeroCatalogEntry heroCatalogEntry, CurrencyCatalogEntry softCurrencyCatalogEntry) =>
        heroUpgrader.TryUpgradeCharacter(heroCatalogEntry.Id!, heroCatalogEntry.Rarity, CardCurrency(heroCatalogEntry), softCurrencyCatalogEntry);

    public bool IsSelectedHeroActive(HeroCatalogEntry selectedHeroCatalogEntry) =>
        string.Equals(selectedHeroCatalogEntry.Id, currentPlayer.Army.Hero?.Id, StringComparison.Ordinal);

    public HeroDetailsData GetHeroDetailsData(HeroCatalogEntry selectedHeroCatalogEntry, CurrencyCatalogEntry currencyCatalogEntry)
    {
        var heroId = selectedHeroCatalogEntry.Id!;
        var nextPrice = GetHeroUpgradePrice(heroId, selectedHeroCatalogEntry.Rarity);
        var active = IsSelectedHeroActive(selectedHeroCatalogEntry);
        return new HeroDetailsData
        {
            IsUpgradeAvailable = CanUpgradeHero(selectedHeroCatalogEntry, currencyCatalogEntry),
            HeroLevel = GetHeroLevel(heroId),
            IsSelectedHeroActive = active,
            UpgradeCurrencyNeeded = nextPrice.SoftCurrencyPrice,
            CurrentDuplicates = GetCurrencyBalance(CardCurrency(selectedHeroCatalogEntry).Id!),
            DuplicatesNeeded = nextPrice.TokenPrice,
            SelectButtonText = Localizer.Instance!.GetText(active ? "selected" : "select"),
            IsHeroMaxLevel = IsHeroMaxLevel(heroId),
        };
    }

    /// <summary>
    /// The hero's name, rarity caption and level; its unit limit (the level, one more at the next level); its
    /// maximum health at the level and the rise to the next, whole numbers truncated toward zero; and the two
    /// ability texts with the level as their argument, through a <see cref="ParameterizedExpressionFormatter"/>.
    /// </summary>
    public HeroInfoViewData GetHeroInfoViewData(
        HeroCatalogEntry selectedHeroCatalogEntry, HeroSpecification heroSpecification, string passiveAbilityKey, string triggeredAbilityKey,
        string heroId, string heroNameKey)
    {
        ArgumentNullException.ThrowIfNull(selectedHeroCatalogEntry);
        ArgumentNullException.ThrowIfNull(heroSpecification);
        var localizer = Localizer.Instance!;
        var level = GetHeroLevel(heroId);
        var maxHealth = heroSpecification.GetMaxHealth(level).AsInt;
        return new HeroInfoViewData
        {
            HeroName = localizer.GetText(heroNameKey),
            HeroRarity = RarityCaption.GetLocalized(selectedHeroCatalogEntry.Rarity),
            HeroLevel = level,
            MaximumNumberOfChampionUnits = level,
            AdditionalChampionUnitsInNextLevel = 1,
            MaxHealth = maxHealth,
            HealthIncreaseInNextLevel = heroSpecification.GetMaxHealth(level + 1).AsInt - maxHealth,
            PassiveAbilityText = localizer.GetText(new ParameterizedExpressionFormatter(), passiveAbilityKey, level),
            TriggeredAbilityText = localizer.GetText(new ParameterizedExpressionFormatter(), triggeredAbilityKey, level),
        };
    }

    /// <summary>A deep copy of the army's hero, kept by the screen as the previous hero.</summary>
    public HeroData GetHeroDataCopy() => ArmyHero.DeepCopy();

    /// <summary>The army's hero becomes <paramref name="heroId"/> at its stored level, with the previous hero's health ratio.</summary>
    public void SetNewHero(string heroId)
    {
        ArgumentNullException.ThrowIfNull(heroId);
        var healthRatio = ArmyHero.HealthRatio;
        currentPlayer.Army.Hero = new HeroData { Id = heroId, Level = currentPlayer.GetHeroLevel(heroId), HealthRatio = healthRatio };
    }

    /// <summary>The army hero's maximum health from its specification at its level.</summary>
    public void SetHeroMaxHealth() => ArmyHero.SetHeroMaxHealth(configurations);

    public void HandleHeroChanged() => OnChangeHero?.Invoke();

    private HeroData ArmyHero => currentPlayer.Army.Hero ?? throw new InvalidOperationException("The army has no hero");

    private static CurrencyCatalogEntry CardCurrency(HeroCatalogEntry hero) =>
        hero.UpgradeCurrency ?? throw new InvalidDataException($"Hero '{hero.Id}' has no upgrade currency");
}
