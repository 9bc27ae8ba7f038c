using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Sheets;

namespace DevTools.Tests.Support;

/// <summary>A small economy: two basic currencies, a Rare champion and a Legendary hero with their card currencies.</summary>
public static class Economy
{
    public static readonly ChampionCatalogEntry Knight = new() { Id = "Knight", Rarity = Rarity.Rare };
    public static readonly HeroCatalogEntry Queen = new() { Id = "Queen", Rarity = Rarity.Legendary };
    public static readonly HeroCatalogEntry Rook = new() { Id = "Rook", Rarity = Rarity.Common };

    public static CurrenciesCatalog Currencies() => new(
        new CurrencyCatalogEntry { Id = "coins", Type = CurrencyType.Basic },
        new ChampionCurrencyCatalogEntry { Id = "KnightCards", Type = CurrencyType.Champion, ChampionCatalogEntry = Knight },
        new CurrencyCatalogEntry { Id = "gems", Type = CurrencyType.Basic },
        new HeroCurrencyCatalogEntry { Id = "QueenCards", Type = CurrencyType.Hero, HeroCatalogEntry = Queen });

    /// <summary>Levels 1 to <paramref name="maxLevel"/>; level n costs n cards for Common, 2n for Rare, 3n for Legendary.</summary>
    public static CharacterUpgradePriceList PriceList(int maxLevel)
    {
        var rows = Enumerable.Range(1, maxLevel).SelectMany(level => new[]
        {
            $$"""{ "lvl": {{level}}, "cu": "coins", "c": {{level * 10}}, "r": {{level * 20}}, "l": {{level * 30}}, "m": {{level * 40}} }""",
            $$"""{ "lvl": {{level}}, "cu": "tokens", "c": {{level}}, "r": {{level * 2}}, "l": {{level * 3}}, "m": {{level * 4}} }""",
        });
        return new CharacterUpgradePriceList("[" + string.Join(",", rows) + "]");
    }
}
