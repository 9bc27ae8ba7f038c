using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>
/// Levels a champion or hero for soft currency and its own cards, priced by an upgrade price list. A character at
/// or above the list's last level is at its maximum: it has no next price and cannot be upgraded.
/// </summary>
public abstract class CharacterUpgrader
{
    private readonly CharacterUpgradePriceList characterUpgradePriceList;

    protected CharacterUpgrader(CharacterUpgradePriceList characterUpgradePriceList, PlayerUserData player)
    {
        ArgumentNullException.ThrowIfNull(characterUpgradePriceList);
        ArgumentNullException.ThrowIfNull(player);
        this.characterUpgradePriceList = characterUpgradePriceList;
        Player = player;
    }

    protected PlayerUserData Player { get; }

    /// <summary>The stored level; -1 when the character has no level entry.</summary>
    public abstract int GetCharacterLevel(string characterId);

    /// <summary>Applies one level up once the price is paid.</summary>
    protected abstract void OnCharacterUpgraded(string characterId);

    /// <summary>The price of the next level.</summary>
    public CharacterUpgradePrice GetCharacterUpgradePrice(string characterId, Rarity characterRarity) =>
        characterUpgradePriceList.GetPrice(GetCharacterLevel(characterId) + 1, characterRarity);

    /// <summary>The price of the current level: what the last upgrade cost.</summary>
    public CharacterUpgradePrice GetCharacterPreviousUpgradePrice(string characterId, Rarity characterRarity) =>
        characterUpgradePriceList.GetPrice(GetCharacterLevel(characterId), characterRarity);

    /// <summary>At or above the price list's last level.</summary>
    public bool IsCharacterMaxLevel(string characterId) =>
        GetCharacterLevel(characterId) >= characterUpgradePriceList.GetMaxLevel();

    /// <summary>Below the maximum, with both balances covering the next level's price.</summary>
    /// <exception cref="ArgumentException">The player has no balance of one of the currencies.</exception>
    public bool CanUpgradeCharacter(string characterId, Rarity characterRarity, string characterUpgradeCurrencyId, string softCurrencyId)
    {
        if (IsCharacterMaxLevel(characterId)) return false;
        var price = GetCharacterUpgradePrice(characterId, characterRarity);
        return Player.GetCurrencyBalance(softCurrencyId) >= price.SoftCurrencyPrice
            && Player.GetCurrencyBalance(characterUpgradeCurrencyId) >= price.TokenPrice;
    }

    /// <summary>
    /// Pays the next level, soft currency first and then the cards, and levels the character up; false with nothing
    /// changed at the maximum or when the price is not affordable.
    /// </summary>
    /// <exception cref="ArgumentException">The player has no balance of one of the currencies; nothing changes.</exception>
    public bool TryUpgradeCharacter(string characterId, Rarity characterRarity, CurrencyCatalogEntry characterUpgradeCurrency, CurrencyCatalogEntry softCurrency)
    {
        ArgumentNullException.ThrowIfNull(characterUpgradeCurrency);
        ArgumentNullException.ThrowIfNull(softCurrency);
        if (IsCharacterMaxLevel(characterId)) return false;
        var upgradePrice = GetCharacterUpgradePrice(characterId, characterRarity);
        var price = new Price(
            new CurrencyData(softCurrency, upgradePrice.SoftCurrencyPrice),
            new CurrencyData(characterUpgradeCurrency, upgradePrice.TokenPrice));
        if (!new Banker(Player).TryTakeCurrency(price)) return false;
        OnCharacterUpgraded(characterId);
        return true;
    }

    /// <summary>The entry's card currency id.</summary>
    /// <exception cref="InvalidDataException">The entry names no card currency.</exception>
    protected static string UpgradeCurrencyId(CatalogEntry entry, CurrencyCatalogEntry? upgradeCurrency) =>
        upgradeCurrency?.Id ?? throw new InvalidDataException($"Character '{entry.Id}' has no upgrade currency");
}
