using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The champion details screen: one champion's level and rarity, and its upgrade for soft currency and cards.</summary>
public sealed class ChampionDetailsStateModel
{
    private readonly PlayerUserData currentPlayer;
    private readonly ChampionUpgrader championUpgrader;
    private readonly CurrencyCatalogEntry currencyCatalogEntry;
    private readonly ChampionCatalogEntry championCatalogEntry;

    /// <param name="currentPlayer">The player.</param>
    /// <param name="championUpgradePriceList">The champion upgrade price list.</param>
    /// <param name="isChampionAlreadyPlaced">Whether the champion already stands on the board.</param>
    /// <param name="currencyCatalogEntry">The soft currency that pays for upgrades.</param>
    /// <param name="championCatalogEntry">The champion shown.</param>
    public ChampionDetailsStateModel(
        PlayerUserData currentPlayer, CharacterUpgradePriceList championUpgradePriceList, bool isChampionAlreadyPlaced,
        CurrencyCatalogEntry currencyCatalogEntry, ChampionCatalogEntry championCatalogEntry)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(championUpgradePriceList);
        ArgumentNullException.ThrowIfNull(currencyCatalogEntry);
        ArgumentNullException.ThrowIfNull(championCatalogEntry);
        this.currentPlayer = currentPlayer;
        championUpgrader = new ChampionUpgrader(championUpgradePriceList, currentPlayer);
        this.currencyCatalogEntry = currencyCatalogEntry;
        this.championCatalogEntry = championCatalogEntry;
        IsChampionAlreadyPlaced = isChampionAlreadyPlaced;
    }

    /// <summary>Set by the controller, for its upgrade hint.</summary>
    public bool HasPlayerUpgradedAnyChampion { get; set; }

    public bool IsChampionAlreadyPlaced { get; }

    public int GetChampionLevel(string championId) => championUpgrader.GetCharacterLevel(championId);

    public bool IsChampionMaxLevel(string championId) => championUpgrader.IsCharacterMaxLevel(championId);

    /// <summary>The next level's price.</summary>
    public CharacterUpgradePrice GetChampionUpgradePrice(string id, Rarity rarity) => championUpgrader.GetCharacterUpgradePrice(id, rarity);

    /// <summary>The price of the current level: what the last upgrade cost.</summary>
    public CharacterUpgradePrice GetChampionPreviousUpgradePrice(string id, Rarity rarity) => championUpgrader.GetCharacterPreviousUpgradePrice(id, rarity);

    public int GetChampionPreviousUpgradePriceInSoftCurrency() => ShownPreviousPrice.SoftCurrencyPrice;

    public int GetChampionPreviousUpgradePriceInDuplicates() => ShownPreviousPrice.TokenPrice;

    public int GetCurrentSoftCurrencyAmount() => GetCurrencyBalance(currencyCatalogEntry.Id!);

    public int GetCurrencyBalance(string currencyId) => currentPlayer.GetCurrencyBalance(currencyId);

    /// <summary>False at the maximum level; otherwise whether the champion's cards cover the next level.</summary>
    public bool HasEnoughDuplicatesToUpgrade() =>
        !IsChampionMaxLevel(championCatalogEntry.Id!) && GetCurrencyBalance(CardCurrency.Id!) >= ShownNextPrice.TokenPrice;

    /// <summary>False at the maximum level; otherwise whether the soft balance covers the next level.</summary>
    public bool HasEnoughSoftCurrencyToUpgrade() =>
        !IsChampionMaxLevel(championCatalogEntry.Id!) && GetCurrentSoftCurrencyAmount() >= ShownNextPrice.SoftCurrencyPrice;

    public bool CanUpgradeChampion() => championUpgrader.CanUpgradeChampion(championCatalogEntry, currencyCatalogEntry);

    /// <summary>Pays and levels the champion (a placed champion of that id takes the new level); false with nothing changed otherwise.</summary>
    public bool TryUpgradeChampion() =>
        championUpgrader.TryUpgradeCharacter(championCatalogEntry.Id!, championCatalogEntry.Rarity, CardCurrency, currencyCatalogEntry);

    public string GetLocalizedAbilityText(string championAbilityKey) => Localizer.Instance!.GetText(championAbilityKey);

    public ChampionDetailsViewData GetChampionDetailsViewData(string championNameKey) => new()
    {
        LocalizedChampionName = Localizer.Instance!.GetText(championNameKey),
        LocalizedChampionRarity = RarityCaption.GetLocalized(championCatalogEntry.Rarity),
        ChampionLevel = GetChampionLevel(championCatalogEntry.Id!),
        IsUpgradeAvailable = CanUpgradeChampion(),
    };

    private CharacterUpgradePrice ShownNextPrice => GetChampionUpgradePrice(championCatalogEntry.Id!, championCatalogEntry.Rarity);

    private CharacterUpgradePrice ShownPreviousPrice => GetChampionPreviousUpgradePrice(championCatalogEntry.Id!, championCatalogEntry.Rarity);

    private CurrencyCatalogEntry CardCurrency =>
        championCatalogEntry.UpgradeCurrency ?? throw new InvalidDataException($"Champion '{championCatalogEntry.Id}' has no upgrade currency");
}
