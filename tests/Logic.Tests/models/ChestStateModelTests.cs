/*
 * Exercises ChestStateModel in a small fixed world of one champion, knight, one hero, ana, and
 * coins. Static helpers build linked catalogue entries, a player with chosen levels and balances,
 * and the model; the tests then compare the returned reward data and the changed player. A
 * displayed reward passes through GetChestRewards, ClaimChestRewards and UpdateChestRewards in
 * that order, while GetChestRewardCurrencyData is tested on its own as the step that sizes rewards
 * from a chest's configuration.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

public sealed class ChestStateModelTests
{
    private static readonly ChampionCatalogEntry Knight = Linked(Content.Champion("knight"));
    private static readonly HeroCatalogEntry Ana = LinkedHero(Content.Hero("ana"));

    /// <summary>
    /// Currency and champion refer to each other, so linking takes two entries: the currency points
    /// at the one passed in, and a second with the same id and rarity carries the currency. The
    /// returned entry is therefore not the instance its currency refers to.
    /// </summary>
    private static ChampionCatalogEntry Linked(ChampionCatalogEntry champion)
    {
        var cards = new ChampionCurrencyCatalogEntry { Id = champion.Id + "Cards", Type = CurrencyType.Champion, ChampionCatalogEntry = champion };
        return new ChampionCatalogEntry { Id = champion.Id, Rarity = champion.Rarity, UpgradeCurrency = cards };
    }

    private static HeroCatalogEntry LinkedHero(HeroCatalogEntry hero)
    {
        var cards = new HeroCurrencyCatalogEntry { Id = hero.Id + "Cards", Type = CurrencyType.Hero, HeroCatalogEntry = hero };
        return new HeroCatalogEntry { Id = hero.Id, Rarity = hero.Rarity, UpgradeCurrency = cards };
    }

    /// <summary>
    /// Level 0 stands for a knight not yet owned, which the new-card test relies on.
    /// </summary>
    private static PlayerUserData Player(int knightLevel, int knightCards) =>
        Players.New(new HeroData { Id = "ana", Level = 1, HealthRatio = 1f, MaxHealth = 100 })
            .WithChampion("knight", knightLevel).WithHero("ana", 1)
            .WithBalance("coins", 0).WithBalance("knightCards", knightCards).WithBalance("anaCards", 0);

    private static ChestStateModel Model(PlayerUserData player) =>
        new(player, new ChampionsCatalog(Knight), new HeroesCatalog(Ana), Content.PriceList(3), Content.PriceList(3), new ScriptedRandomRange());

    private static RewardCurrencyData Cards(CurrencyCatalogEntry cards, int amount, CurrencyType type) =>
        new() { Entry = cards, Amount = amount, Rarity = Rarity.Common, Type = type };

    /// <summary>
    /// Equal minimum and maximum pin the amount at knightCards, whatever the random range would
    /// give.
    /// </summary>
    private static ChestModelConfig Chest(int knightCards) => new()
    {
        Rewards = [new ChestRewardConfig { MinAmount = knightCards, MaxAmount = knightCards, ChestRewardQuery = new ChestRewardQuery { Currency = Knight.UpgradeCurrency, CurrencyType = CurrencyType.Champion } }],
        ChestRewardRarityConfigs = [],
    };

    [Fact]
    public void A_new_champion_shows_the_balance_before_the_claim_then_after()
    {
        var player = Player(0, 1);
        player.CurrentTournament = Tournaments.NewTournament(1);
        var model = Model(player);
        List<RewardCurrencyData> currency = [Cards(Knight.UpgradeCurrency!, 2, CurrencyType.Champion), new() { Entry = Content.Coins, Amount = 7, Type = CurrencyType.Basic }];

        var shown = model.GetChestRewards(currency);
        var card = shown[0].CharacterRewardData!;
        Assert.True(card.IsNewCard);
        Assert.Equal(1, card.CardCurrencyBalance);
        Assert.Equal(1, card.CardCurrencyToUpgrade);
        Assert.Null(shown[1].CharacterRewardData);

        // The card was built before this claim and holds balance 1. The claim adds 2 to the
        // player, and the update then writes 3 into the same card object.
        model.ClaimChestRewards(currency, "wood");
        model.UpdateChestRewards(shown);
        model.AddRewardsDataForAnalytics(shown);

        Assert.Equal(3, card.CardCurrencyBalance);
        Assert.Equal(1, player.UnlockedChampionLevels["knight"].Level);
        Assert.Equal(7, player.Currencies["coins"]);
        // The newly gained knight is recorded as obtained and the coins are not. The same rewards
        // must also reach the current tournament, which is why this player needs one.
        Assert.Collection(
            model.ChosenRewardDatas,
            chosen => Assert.Equal((RewardType.Champion, "knight", 2, true, -1), (chosen.Type, chosen.Id, chosen.Amount, chosen.Obtained, chosen.Tier)),
            chosen => Assert.Equal((RewardType.Currency, "coins", 7, false, -1), (chosen.Type, chosen.Id, chosen.Amount, chosen.Obtained, chosen.Tier)));
        Assert.Equal(model.ChosenRewardDatas, player.CurrentTournament.ChosenRewards);
    }

    [Fact]
    public void Opening_a_chest_twice_counts_it_twice()
    {
        var player = Player(1, 0);
        // The total spans chest kinds: 4 gold plus 2 wood gives 6, and wood starts without an
        // entry.
        player.NumberOfChestsOpened["gold"] = 4;
        var model = Model(player);

        model.ClaimChestRewards([], "wood");
        model.ClaimChestRewards([], "wood");

        Assert.Equal(2, player.NumberOfChestsOpened["wood"]);
        Assert.Equal(6, model.TotalNumberOfChestsOpened);
    }

    /// <summary>
    /// In the first row 3 cards are held and 5 offered, but 2 are kept, so a level 1 knight has
    /// room for five in total. In the second, 1 + 2 = 3 fits and nothing is cut.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 2)]
    [InlineData(1, 1, 2, 2)]
    public void Cards_beyond_the_maximum_level_are_dropped(int level, int balance, int reward, int kept)
    {
        var model = Model(Player(level, balance));

        var rewards = model.GetChestRewardCurrencyData(Chest(reward), Content.Coins);

        Assert.Equal(kept, Assert.Single(rewards).Amount);
        Assert.Equal(CurrencyType.Champion, rewards[0].Type);
    }

    [Fact]
    public void A_hero_card_reward_shows_the_hero_and_its_next_price()
    {
        var player = Player(1, 0);
        var shown = Model(player).GetChestRewards([Cards(Ana.UpgradeCurrency!, 2, CurrencyType.Hero)]);

        var card = Assert.Single(shown).CharacterRewardData!;
        Assert.Equal("ana", card.CharacterId);
        Assert.False(card.IsNewCard);
        Assert.Equal(2, card.CardCurrencyToUpgrade);
    }
}
