/*
 * Checks what ExtraDuplicatesConverter does with card rewards that a character can no longer fully
 * use on its way to the last level. The cards still needed, less those the player holds, set how
 * many of a reward fit, and the reward list is edited in place. When some cards fit, the rest are
 * dropped; when none fit, the whole reward becomes soft currency at the rate for its rarity.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Tessarine.Testing;

namespace Logic.Tests.Economy;

public sealed class ExtraDuplicatesConverterTests
{
    private static readonly CurrencyCatalogEntry Gold = new() { Id = "gold", Type = CurrencyType.Basic };
    private static readonly ChampionCatalogEntry Knight = Content.Champion("Knight");
    private static readonly HeroCatalogEntry Lead = Content.Hero("Lead");

    /// <summary>
    /// The two Common rows differ, so a result shows which one was used: 5 cards give 20 at the
    /// first and 495 at the second. Mythic has no row.
    /// </summary>
    private static readonly ChestRewardRarityConfig[] Rates =
    [
        new() { Rarity = Rarity.Common, CoinReplacementAmount = 4 },
        new() { Rarity = Rarity.Common, CoinReplacementAmount = 99 },
        new() { Rarity = Rarity.Rare, CoinReplacementAmount = 10 },
    ];

    private static RewardCurrencyData Cards(CurrencyCatalogEntry currency, int amount, CurrencyType type, Rarity rarity = Rarity.Common) =>
        RewardClaimer.ConstructRewardCurrencyData(amount, currency, rarity, type);

    private static ChampionCurrencyCatalogEntry KnightCards => new() { Id = "KnightCards", Type = CurrencyType.Champion, ChampionCatalogEntry = Knight };

    private static HeroCurrencyCatalogEntry LeadCards => new() { Id = "LeadCards", Type = CurrencyType.Hero, HeroCatalogEntry = Lead };

    /// <summary>Price lists to level 10, Common cards n per level n: from level 9 the last level needs 10 cards.</summary>
    private static ExtraDuplicatesConverter Converter(PlayerUserData player) => new(player, Content.PriceList(), Content.PriceList());

    [Theory]
    [InlineData(9, 8, 5, 2)]
    [InlineData(9, 3, 5, 5)]
    [InlineData(9, 5, 5, 5)]
    [InlineData(8, 18, 5, 1)]
    public void Cards_beyond_what_the_maximum_level_needs_are_dropped(int level, int balance, int amount, int kept)
    {
        // At level 9 only level 10 is left, for 10 cards: with 8 held, 2 of the 5 fit. At level 8
        // both remaining levels count, 9 + 10 = 19, so with 18 held only 1 fits.
        var player = Players.New().WithChampion("Knight", level).WithHero("Lead", level).WithBalance("KnightCards", balance).WithBalance("LeadCards", balance);
        var rewards = new List<RewardCurrencyData> { Cards(KnightCards, amount, CurrencyType.Champion), Cards(LeadCards, amount, CurrencyType.Hero) };

        Converter(player).ConvertExtraDuplicatesToSoftCurrency(rewards, Rates, Gold);

        // The list still has just the two card rewards, so the cards cut off were not paid out in
        // gold.
        Assert.Equal([(kept, "KnightCards", CurrencyType.Champion), (kept, "LeadCards", CurrencyType.Hero)], rewards.Select(reward => (reward.Amount, reward.Id, reward.Type)));
    }

    [Theory]
    [InlineData(10, 0, Rarity.Common, 20)]
    [InlineData(12, 0, Rarity.Rare, 50)]
    [InlineData(9, 10, Rarity.Common, 20)]
    public void Cards_a_character_cannot_use_at_all_become_soft_currency_at_the_first_rate_of_the_rarity(int level, int balance, Rarity rarity, int gold)
    {
        // Level 10 leaves nothing to buy, level 12 lies beyond the last price, and at level 9 the
        // 10 cards held already cover the last level. The rate follows the rarity of the reward,
        // not of the character: Knight is Common, yet a Rare reward gives 5 × 10 = 50.
        var player = Players.New().WithChampion("Knight", level).WithBalance("KnightCards", balance);
        var rewards = new List<RewardCurrencyData> { Cards(KnightCards, 5, CurrencyType.Champion, rarity) };

        Converter(player).ConvertExtraDuplicatesToSoftCurrency(rewards, Rates, Gold);

        var reward = Assert.Single(rewards);
        Assert.Equal((gold, "gold", CurrencyType.Basic, rarity), (reward.Amount, reward.Id, reward.Type, reward.Rarity));
    }

    [Fact]
    public void Plain_currency_is_left_alone()
    {
        var rewards = new List<RewardCurrencyData> { Cards(Content.Coins, 50, CurrencyType.Basic) };

        Converter(Players.New()).ConvertExtraDuplicatesToSoftCurrency(rewards, Rates, Gold);

        Assert.Equal((50, "coins", CurrencyType.Basic), (rewards[0].Amount, rewards[0].Id, rewards[0].Type));
    }

    [Fact]
    public void A_replaced_reward_needs_a_rate_for_its_rarity()
    {
        // The champion is at the last level, so none of the five cards fit and the rate has to be
        // looked up.
        var player = Players.New().WithChampion("Knight", 10).WithBalance("KnightCards", 0);
        var rewards = new List<RewardCurrencyData> { Cards(KnightCards, 5, CurrencyType.Champion, Rarity.Mythic) };

        var error = Assert.Throws<ArgumentException>(() => Converter(player).ConvertExtraDuplicatesToSoftCurrency(rewards, Rates, Gold));
        Assert.Equal("There is no rarity: Mythic defined in the chestRewardRarityConfigs.", error.Message);
    }
}
