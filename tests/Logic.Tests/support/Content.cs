using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Sheets;

namespace Logic.Tests.Support;

/// <summary>Catalogue entries and balance tables built in code.</summary>
public static class Content
{
    public static readonly CurrencyCatalogEntry Coins = new() { Id = "coins", Type = CurrencyType.Basic };

    /// <summary>A champion with its own card currency "{id}Cards".</summary>
    public static ChampionCatalogEntry Champion(string id, Rarity rarity = Rarity.Common) =>
        new() { Id = id, Rarity = rarity, UpgradeCurrency = new ChampionCurrencyCatalogEntry { Id = id + "Cards", Type = CurrencyType.Champion } };

    /// <summary>A hero with its own card currency "{id}Cards".</summary>
    public static HeroCatalogEntry Hero(string id, Rarity rarity = Rarity.Common) =>
        new() { Id = id, Rarity = rarity, UpgradeCurrency = new HeroCurrencyCatalogEntry { Id = id + "Cards", Type = CurrencyType.Hero } };

    /// <summary>
    /// Levels 1 to <paramref name="maxLevel"/>; level n costs n x 10 coins and n cards for Common, twice that for Rare,
    /// three times for Legendary, four times for Mythic.
    /// </summary>
    public static CharacterUpgradePriceList PriceList(int maxLevel = 10)
    {
        var rows = Enumerable.Range(1, maxLevel).SelectMany(level => new[]
        {
            $$"""{ "lvl": {{level}}, "cu": "coins", "c": {{level * 10}}, "r": {{level * 20}}, "l": {{level * 30}}, "m": {{level * 40}} }""",
            $$"""{ "lvl": {{level}}, "cu": "tokens", "c": {{level}}, "r": {{level * 2}}, "l": {{level * 3}}, "m": {{level * 4}} }""",
        });
        return new CharacterUpgradePriceList("[" + string.Join(",", rows) + "]");
    }
}
