/*
 * Exercises claiming a currency reward: the reward type decides whether a champion or hero is
 * obtained as well, and the amount is added to the balance stored under the reward's currency id.
 * Each test builds a player in memory, passes a constructed reward to the claimer and reads levels
 * and balances back from that same player. The last test covers the separate count of obtained
 * champions, where level 0 means not yet obtained.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic.Economy;
using Tessarine.Testing;

namespace Logic.Tests.Economy;

public sealed class RewardClaimerTests
{
    private static readonly ChampionCatalogEntry Knight = Content.Champion("Knight");
    private static readonly ChampionCurrencyCatalogEntry KnightCards = new() { Id = "KnightCards", Type = CurrencyType.Champion, ChampionCatalogEntry = Knight };
    private static readonly HeroCatalogEntry Lead = Content.Hero("Lead");
    private static readonly HeroCurrencyCatalogEntry LeadCards = new() { Id = "LeadCards", Type = CurrencyType.Hero, HeroCatalogEntry = Lead };

    /// <summary>
    /// Level 0 rises to 1, while level 4 stays as it is. Both cases end with an obtained time and a
    /// balance of 2 + 5 = 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void Champion_cards_obtain_a_champion_not_yet_obtained_and_add_the_cards(int level, int levelAfter)
    {
        var player = Players.New().WithChampion("Knight", level).WithBalance("KnightCards", 2);

        new RewardClaimer(player).ClaimReward(RewardClaimer.ConstructRewardCurrencyData(5, KnightCards, Rarity.Common, CurrencyType.Champion));

        Assert.Equal(levelAfter, player.UnlockedChampionLevels["Knight"].Level);
        Assert.NotNull(player.UnlockedChampionLevels["Knight"].ObtainedAt);
        Assert.Equal(7, player.Currencies["KnightCards"]);
    }

    [Fact]
    public void Hero_cards_obtain_a_hero_not_yet_obtained()
    {
        var player = Players.New().WithHero("Lead", 0).WithBalance("LeadCards", 0);

        new RewardClaimer(player).ClaimReward(RewardClaimer.ConstructRewardCurrencyData(3, LeadCards, Rarity.Rare, CurrencyType.Hero));

        Assert.Equal(1, player.UnlockedHeroLevels["Lead"].Level);
        Assert.Equal(3, player.Currencies["LeadCards"]);
    }

    [Fact]
    public void Plain_currency_only_adds_to_the_balance()
    {
        var player = Players.New().WithBalance("coins", 10);

        new RewardClaimer(player).ClaimReward(RewardClaimer.ConstructRewardCurrencyData(15, Content.Coins, Rarity.Common, CurrencyType.Basic));

        Assert.Equal(25, player.Currencies["coins"]);
    }

    [Fact]
    public void The_constructed_reward_carries_every_value_given()
    {
        var reward = RewardClaimer.ConstructRewardCurrencyData(4, KnightCards, Rarity.Legendary, CurrencyType.Champion);

        Assert.Equal((4, "KnightCards", Rarity.Legendary, CurrencyType.Champion), (reward.Amount, reward.Id, reward.Rarity, reward.Type));
        // The entry must be the same catalog object, not merely one with an equal id.
        Assert.Same(KnightCards, reward.Entry);
    }

    [Fact]
    public void Refused_rewards_change_nothing()
    {
        var player = Players.New().WithChampion("Knight", 0).WithBalance("KnightCards", 2).WithBalance("coins", 0);
        var claimer = new RewardClaimer(player);

        // A type outside the handled ones is refused even though the currency entry is valid.
        Assert.Throws<NotImplementedException>(() => claimer.ClaimReward(RewardClaimer.ConstructRewardCurrencyData(1, KnightCards, Rarity.Common, (CurrencyType)7)));
        // The coins entry does not fit the Champion type, so there is no champion to obtain.
        Assert.Throws<InvalidDataException>(() => claimer.ClaimReward(RewardClaimer.ConstructRewardCurrencyData(1, Content.Coins, Rarity.Common, CurrencyType.Champion)));
        // Taking 3 from a balance of 2 is refused.
        Assert.Throws<InvalidOperationException>(() => claimer.ClaimReward(RewardClaimer.ConstructRewardCurrencyData(-3, KnightCards, Rarity.Common, CurrencyType.Champion)));

        // Knight starts at level 0, so these checks also show that a refused claim does not leave
        // the champion obtained without its cards.
        Assert.Equal(0, player.UnlockedChampionLevels["Knight"].Level);
        Assert.Equal(2, player.Currencies["KnightCards"]);
        Assert.Equal(0, player.Currencies["coins"]);
    }

    [Fact]
    public void Obtained_champions_are_counted_per_id_given()
    {
        var player = Players.New().WithChampion("A", 1).WithChampion("B", 0).WithChampion("C", 3);

        // A counts once and C twice because it is listed twice; B at level 0 and the unknown id
        // add nothing, giving 3.
        Assert.Equal(3, ChampionCounter.GetNumberOfObtainedChampions(["A", "B", "C", "Unknown", "C"], player));
    }
}
