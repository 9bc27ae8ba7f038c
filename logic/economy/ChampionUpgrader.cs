/*
 * Supplies the champion side of the inherited upgrade flow. The base class reads the level here to
 * price the next one and takes the payment. It then calls back to raise the stored level, which is
 * copied to the army.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>Levels champions; the first placed champion of the army with the id shows the new level at once.</summary>
public sealed class ChampionUpgrader(CharacterUpgradePriceList championUpgradePriceList, PlayerUserData player)
    : CharacterUpgrader(championUpgradePriceList, player)
{
    /// <exception cref="ArgumentException">The id is null, empty or white space.</exception>
    public override int GetCharacterLevel(string characterId)
    {
        CheckId(characterId);
        return Player.GetChampionLevel(characterId);
    }

    /// <exception cref="ArgumentNullException">An entry is missing.</exception>
    public bool CanUpgradeChampion(ChampionCatalogEntry championCatalogEntry, CurrencyCatalogEntry softCurrencyCatalogEntry)
    {
        ArgumentNullException.ThrowIfNull(championCatalogEntry);
        ArgumentNullException.ThrowIfNull(softCurrencyCatalogEntry);
        // The card currency id is resolved before the maximum-level check runs, so an entry
        // without one throws even for a fully levelled champion.
        return CanUpgradeCharacter(
            championCatalogEntry.Id!,
            championCatalogEntry.Rarity,
            UpgradeCurrencyId(championCatalogEntry, championCatalogEntry.UpgradeCurrency),
            softCurrencyCatalogEntry.Id!);
    }

    /// <summary>
    /// Runs after payment; a blank id has already thrown in GetCharacterLevel, before any currency
    /// was taken.
    /// </summary>
    protected override void OnCharacterUpgraded(string characterId)
    {
        CheckId(characterId);
        Player.UpgradeChampion(characterId);
        var placed = Player.Army.Champions.Find(champion => string.Equals(champion.Id, characterId, StringComparison.Ordinal));
        // Read after the upgrade, so the army's copy gets the new level.
        if (placed is not null) placed.Level = Player.GetChampionLevel(characterId);
    }

    private static void CheckId(string championId)
    {
        if (string.IsNullOrWhiteSpace(championId)) throw new ArgumentException("Invalid champion: " + championId);
    }
}
