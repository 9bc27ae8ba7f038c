/*
 * Checks how ChestRewardsGenerator turns the slots of a chest into rewards. A slot with a currency
 * pays that currency; a champion or hero slot without one rolls a rarity and then picks an
 * unlocked character of it. If the chest has a rarity table, the rewards are shuffled, and the
 * highest guaranteed rarity is then enforced by swapping one of them if none has it yet. Amounts,
 * rarities and picks come from the ScriptedRandomRange and the shuffle from a separate
 * ScriptedRandom, so a test can script or check either alone.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Tessarine.Testing;

namespace Logic.Tests.Economy;

public sealed class ChestRewardsGeneratorTests
{
    private static readonly ChampionsCatalog Champions = new(Content.Champion("C1"), Content.Champion("C2"), Content.Champion("L1", Rarity.Legendary), Content.Champion("M1", Rarity.Mythic));
    private static readonly HeroesCatalog Heroes = new(Content.Hero("H1"), Content.Hero("H2", Rarity.Rare));

    /// <summary>
    /// Only Common has a weight, so the rolls in these tests give Common; a Legendary reward comes
    /// from a fixed slot or from the swap.
    /// </summary>
    private static readonly ChestRewardRarityConfig[] GuaranteedRareAndLegendary =
    [
        new() { Rarity = Rarity.Common, Weight = 1 },
        new() { Rarity = Rarity.Rare, Weight = 0, IsRarityGuaranteed = true },
        new() { Rarity = Rarity.Legendary, Weight = 0, IsRarityGuaranteed = true },
    ];

    /// <summary>Every champion but M1 and both heroes are unlocked.</summary>
    private static PlayerUserData Player() =>
        Players.New().WithChampion("C1", 0).WithChampion("C2", 2).WithChampion("L1", 0).WithHero("H1", 1).WithHero("H2", 0);

    private static ChestRewardConfig Slot(CurrencyType type, int min = 1, int max = 1, CurrencyCatalogEntry? currency = null) =>
        new() { ChestRewardQuery = new ChestRewardQuery { CurrencyType = type, Currency = currency }, MinAmount = min, MaxAmount = max };

    /// <summary>
    /// A ScriptedRandom without values leaves the order as it was, so tests that pass no shuffle
    /// can expect slot order.
    /// </summary>
    private static ChestRewardsGenerator Generator(PlayerUserData player, IRandomRange random, Random? shuffle = null) =>
        new(player, Champions, Heroes, random, shuffle ?? new ScriptedRandom());

    [Fact]
    public void A_slot_with_a_fixed_hero_card_currency_pays_it_with_the_heroes_rarity()
    {
        var h2Cards = new HeroCurrencyCatalogEntry { Id = "H2Cards", Type = CurrencyType.Hero, HeroCatalogEntry = Heroes.GetEntry("H2") };
        var random = new ScriptedRandomRange(ints: [7]);
        var config = new ChestModelConfig { Rewards = [Slot(CurrencyType.Hero, 5, 7, h2Cards)] };

        var reward = Assert.Single(Generator(Player(), random).Generate(config));

        Assert.Equal((7, "H2Cards", Rarity.Rare, CurrencyType.Hero), (reward.Amount, reward.Id, reward.Rarity, reward.Type));
        // The upper bound is exclusive, so 5 to 7 is asked for as (5, 8). It is the only whole
        // number drawn, since a fixed currency needs no pick of a character.
        Assert.Equal([(5, 8)], random.IntCalls);
    }

    [Fact]
    public void Without_a_rarity_table_the_rewards_keep_the_slot_order_and_are_not_shuffled()
    {
        var shuffle = new ScriptedRandom();
        var config = new ChestModelConfig { Rewards = [Slot(CurrencyType.Basic, 10, 10, Content.Coins), Slot(CurrencyType.Basic, 20, 20, Content.Coins)] };

        var rewards = Generator(Player(), new ScriptedRandomRange(ints: [10, 20]), shuffle).Generate(config);

        Assert.Equal([10, 20], rewards.Select(reward => reward.Amount));
        Assert.All(rewards, reward => Assert.Equal(Rarity.Common, reward.Rarity));
        // The empty call list proves that no shuffle ran, which the order alone could not, as an
        // unscripted shuffle keeps it.
        Assert.Empty(shuffle.Calls);
    }

    [Fact]
    public void Only_the_highest_guaranteed_rarity_is_enforced_on_the_first_card_reward_in_shuffled_order()
    {
        // Amounts 3, 4, 5; each card slot rolls Common (the draw 0) and picks C1 or C2.
        var random = new ScriptedRandomRange(ints: [3, 0, 4, 1, 5, 0]);
        var config = new ChestModelConfig
        {
            Rewards = [Slot(CurrencyType.Champion, 1, 9), Slot(CurrencyType.Champion, 1, 9), Slot(CurrencyType.Champion, 1, 9)],
            ChestRewardRarityConfigs = GuaranteedRareAndLegendary,
        };
        // The first step swaps places 0 and 1, turning the amounts 3, 4, 5 into 4, 3, 5, and the
        // second leaves place 1 where it is.
        var shuffle = new ScriptedRandom(1, 1);

        var rewards = Generator(Player(), random, shuffle).Generate(config);

        Assert.Equal([(0, 3), (1, 3)], shuffle.Calls);
        // The first reward after the shuffle was four C2 cards; it becomes L1 and keeps its
        // amount. Rare is guaranteed too, but only the higher Legendary is enforced.
        Assert.Equal(
            [(4, "L1Cards", Rarity.Legendary), (3, "C1Cards", Rarity.Common), (5, "C1Cards", Rarity.Common)],
            rewards.Select(reward => (reward.Amount, reward.Id, reward.Rarity)));
        Assert.Equal([(0f, 1f), (0f, 1f), (0f, 1f)], random.FloatCalls);
    }

    [Fact]
    public void A_reward_already_at_the_guaranteed_rarity_leaves_the_rewards_as_drawn_in_shuffled_order()
    {
        var l1Cards = new ChampionCurrencyCatalogEntry { Id = "L1Cards", Type = CurrencyType.Champion, ChampionCatalogEntry = Champions.GetEntry("L1") };
        var config = new ChestModelConfig
        {
            Rewards = [Slot(CurrencyType.Champion), Slot(CurrencyType.Champion, currency: l1Cards)],
            ChestRewardRarityConfigs = GuaranteedRareAndLegendary,
        };

        // The slots give one C2 card and one L1 card, and the shuffle swaps them. L1 already meets
        // the Legendary guarantee, so C2 is not replaced.
        var rewards = Generator(Player(), new ScriptedRandomRange(ints: [1, 1, 1]), new ScriptedRandom(1)).Generate(config);

        Assert.Equal(["L1Cards", "C2Cards"], rewards.Select(reward => reward.Id));
    }

    [Fact]
    public void The_swap_skips_rewards_whose_type_has_no_unlocked_character_of_the_rarity()
    {
        var config = new ChestModelConfig
        {
            Rewards = [Slot(CurrencyType.Basic, currency: Content.Coins), Slot(CurrencyType.Champion), Slot(CurrencyType.Hero)],
            ChestRewardRarityConfigs = [new() { Rarity = Rarity.Common, Weight = 1 }, new() { Rarity = Rarity.Rare, Weight = 0, IsRarityGuaranteed = true }],
        };

        // Coins are not cards, and the unlocked champions are Common or Legendary, so neither of
        // the first two rewards can become Rare. The hero slot rolls Common, and the swap then
        // turns it into H2, the Rare hero.
        var rewards = Generator(Player(), new ScriptedRandomRange()).Generate(config);

        Assert.Equal(
            [("coins", Rarity.Common), ("C1Cards", Rarity.Common), ("H2Cards", Rarity.Rare)],
            rewards.Select(reward => (reward.Id, reward.Rarity)));
    }

    [Fact]
    public void A_chest_of_plain_currency_cannot_carry_a_guaranteed_rarity()
    {
        var config = new ChestModelConfig
        {
            Rewards = [Slot(CurrencyType.Basic, currency: Content.Coins)],
            ChestRewardRarityConfigs = GuaranteedRareAndLegendary,
        };

        // Assert.Throws accepts only the exact type, so throwing a more specific exception class
        // would break this test.
        var error = Assert.Throws<Exception>(() => Generator(Player(), new ScriptedRandomRange()).Generate(config));
        Assert.Equal("None of the rewards were eligible for swapping", error.Message);
    }

    [Fact]
    public void Card_slots_roll_only_among_the_rarities_unlocked_characters_have_and_the_table_weighs()
    {
        // M1 is not unlocked, so Mythic with its weight of 5 is left out. Of the two Legendary
        // rows the later one counts: the total asked for is 2, not 1 or 3. Common is missing from
        // the table and adds nothing.
        var config = new ChestModelConfig
        {
            Rewards = [Slot(CurrencyType.Champion)],
            ChestRewardRarityConfigs = [new() { Rarity = Rarity.Mythic, Weight = 5 }, new() { Rarity = Rarity.Legendary, Weight = 1 }, new() { Rarity = Rarity.Legendary, Weight = 2 }],
        };
        var random = new ScriptedRandomRange(floats: [1.5f]);

        var reward = Assert.Single(Generator(Player(), random).Generate(config));

        Assert.Equal(("L1Cards", Rarity.Legendary), (reward.Id, reward.Rarity));
        Assert.Equal([(0f, 2f)], random.FloatCalls);
    }

    /// <summary>
    /// The unlocked heroes are Common and Rare while the table weighs only Mythic, so no rarity is
    /// left to roll.
    /// </summary>
    [Fact]
    public void A_card_slot_whose_rarities_have_no_weight_fails_in_the_roll() =>
        Assert.Throws<Exception>(() => Generator(Player(), new ScriptedRandomRange()).Generate(new ChestModelConfig
        {
            Rewards = [Slot(CurrencyType.Hero)],
            ChestRewardRarityConfigs = [new() { Rarity = Rarity.Mythic, Weight = 1 }],
        }));

    [Fact]
    public void A_plain_currency_slot_without_a_currency_is_refused()
    {
        // Without a currency the slot would need a rarity roll, which works for champion and hero
        // cards but not for Basic.
        var config = new ChestModelConfig { Rewards = [Slot(CurrencyType.Basic)], ChestRewardRarityConfigs = GuaranteedRareAndLegendary };

        var error = Assert.Throws<Exception>(() => Generator(Player(), new ScriptedRandomRange()).Generate(config));
        Assert.Equal("We don't support currency rarity generation for type: Basic", error.Message);
    }
}
