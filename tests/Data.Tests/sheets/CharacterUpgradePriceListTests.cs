using System.Text.Json;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Sheets;

namespace Data.Tests.Sheets;

public class CharacterUpgradePriceListTests
{
    private const string Prices = """
        [
          { "lvl": 1, "cu": "coins", "c": 0, "r": 0, "l": 0, "m": 0 },
          { "lvl": 2, "cu": "coins", "c": 10, "r": 20, "l": 30, "m": 40 },
          { "lvl": 2, "cu": "tokens", "c": 2, "r": 3, "l": 4, "m": 5 },
          { "lvl": 3, "cu": "coins", "c": 50, "r": 60, "l": 70, "m": 80, "note": "ignored" },
          { "lvl": 3, "cu": "tokens", "c": 6, "r": 7, "l": 8, "m": 9 },
          { "lvl": 3, "cu": "tokens", "c": 16, "r": 17, "l": 18, "m": 19 },
          { "lvl": 4, "cu": "coins", "c": 90, "r": 91, "l": 92, "m": 93 }
        ]
        """;

    [Theory]
    [InlineData(2, Rarity.Common, 10, 2)]
    [InlineData(2, Rarity.Mythic, 40, 5)]
    [InlineData(3, Rarity.Rare, 60, 17)]
    [InlineData(4, Rarity.Legendary, 92, 0)]
    [InlineData(9, Rarity.Common, 0, 0)]
    public void A_price_takes_the_last_coins_and_tokens_rows_of_the_level(int level, Rarity rarity, int coins, int tokens) =>
        Assert.Equal(new CharacterUpgradePrice(coins, tokens), new CharacterUpgradePriceList(Prices).GetPrice(level, rarity));

    [Theory]
    [InlineData("gems")]
    [InlineData("Coins")]
    public void A_row_of_the_level_in_another_currency_is_not_implemented(string currency)
    {
        var list = new CharacterUpgradePriceList($$"""[{ "lvl": 2, "cu": "coins", "c": 1 }, { "lvl": 2, "cu": "{{currency}}", "c": 1 }]""");

        var error = Assert.Throws<NotImplementedException>(() => list.GetPrice(2, Rarity.Common));
        Assert.Equal("There is no implementation for currency: " + currency, error.Message);
        Assert.Equal(new CharacterUpgradePrice(0, 0), list.GetPrice(1, Rarity.Common));
    }

    [Fact]
    public void A_rarity_outside_the_four_has_no_price()
    {
        var error = Assert.Throws<NotImplementedException>(() => new CharacterUpgradePriceListRow().GetPriceByRarity((Rarity)7));

        Assert.Equal("Price for rarity type: 7 is not defined.", error.Message);
    }

    [Fact]
    public void The_maximum_level_is_the_level_of_the_last_row_not_the_largest()
    {
        var list = new CharacterUpgradePriceList("""[{ "lvl": 12, "cu": "coins" }, { "lvl": 10, "cu": "coins" }]""");

        Assert.Equal(10, list.GetMaxLevel());
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(7, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 16)]
    [InlineData(1, 18)]
    [InlineData(-1, 18)]
    public void The_duplicates_to_the_maximum_level_add_the_token_prices_of_every_level_above(int current, int duplicates) =>
        Assert.Equal(duplicates, new CharacterUpgradePriceList(Prices).GetDuplicatesToMaxLevel(current, Rarity.Common));

    [Fact]
    public void An_empty_table_costs_nothing_but_has_no_maximum_level()
    {
        var list = new CharacterUpgradePriceList("[]");

        Assert.Equal(new CharacterUpgradePrice(0, 0), list.GetPrice(1, Rarity.Rare));
        Assert.Throws<InvalidOperationException>(() => list.GetMaxLevel());
        Assert.Throws<InvalidOperationException>(() => list.GetDuplicatesToMaxLevel(1, Rarity.Rare));
    }

    [Theory]
    [InlineData("{ \"lvl\": 1 }")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[{ \"lvl\": \"one\" }]")]
    [InlineData("")]
    public void A_text_that_is_not_an_array_of_rows_fails_to_parse(string text) =>
        Assert.ThrowsAny<JsonException>(() => new CharacterUpgradePriceList(text));
}
