using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>Levels heroes; when the army's hero is the one upgraded, its level, and so the army limit, rises at once.</summary>
public sealed class HeroUpgrader(CharacterUpgradePriceList heroUpgradePriceList, PlayerUserData player)
    : CharacterUpgrader(heroUpgradePriceList, player)
{
    /// <exception cref="ArgumentException">The id is null, empty or white space.</exception>
    public override int GetCharacterLevel(string characterId)
    {
        CheckId(characterId);
        return Player.GetHeroLevel(characterId);
    }

    /// <exception cref="ArgumentNullException">An entry is missing.</exception>
    public bool CanUpgradeHero(HeroCatalogEntry heroCatalogEntry, CurrencyCatalogEntry softCurrencyCatalogEntry)
    {
        ArgumentNullException.ThrowIfNull(heroCatalogEntry);
        ArgumentNullException.ThrowIfNull(softCurrencyCatalogEntry);
        return CanUpgradeCharacter(
            heroCatalogEntry.Id!,
            heroCatalogEntry.Rarity,
            UpgradeCurrencyId(heroCatalogEntry, heroCatalogEntry.UpgradeCurrency),
            softCurrencyCatalogEntry.Id!);
    }

    /// <summary>The hero has a level entry above 0.</summary>
    public bool IsHeroObtained(HeroCatalogEntry heroCatalogEntry)
    {
        ArgumentNullException.ThrowIfNull(heroCatalogEntry);
        return Player.GetHeroLevel(heroCatalogEntry.Id!) > 0;
    }

    /// <summary>Whether some obtained hero of the catalogue can be upgraded now.</summary>
    public bool CanUpgradeAnyHero(CurrencyCatalogEntry softCurrencyCatalogEntry, HeroesCatalog heroesCatalog)
    {
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        foreach (var hero in heroesCatalog.GetAllEntries())
        {
            if (IsHeroObtained(hero) && CanUpgradeHero(hero, softCurrencyCatalogEntry)) return true;
        }
        return false;
    }

    protected override void OnCharacterUpgraded(string characterId)
    {
        CheckId(characterId);
        Player.UpgradeHero(characterId);
        if (Player.Army.Hero is { } armyHero && string.Equals(armyHero.Id, characterId, StringComparison.Ordinal))
            armyHero.Level = Player.GetHeroLevel(characterId);
    }

    private static void CheckId(string heroId)
    {
        if (string.IsNullOrWhiteSpace(heroId)) throw new ArgumentException("Invalid hero id: " + heroId);
    }
}
