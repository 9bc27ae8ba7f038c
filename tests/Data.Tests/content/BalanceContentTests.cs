using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing.Content;

namespace Data.Tests.Content;

/// <summary>
/// What the play balance relies on in the content: the starting heroes' cards come from every chest a player can
/// win offline, the tutorial lifts the hero to its second level and leaves it cards towards the third, and no level
/// of a price list costs more than two tournaments can pay.
/// </summary>
public sealed class BalanceContentTests(EconomyContent content) : IClassFixture<EconomyContent>
{
    private const string SoftCurrency = "SoftCurrency";
    private const string RoundChest = "RoundChest";

    /// <summary>Rounds a tournament can reach: the local matchmaker stores up to 19 battles per opponent.</summary>
    private const int TournamentRounds = 19;

    private static readonly string[] Tutorials = ["tutorials/Aldric", "tutorials/Seren"];

    private Catalogs Catalogs => content.Catalogs;

    [Fact]
    public void Every_chest_won_offline_gives_cards_of_the_player_s_starting_hero()
    {
        var tournamentChests = content.TournamentChestRewards().Select(row => row.ChestCatalogEntry!)
            .Append(Catalogs.ChestsCatalog.GetEntry(RoundChest)!)
            .Distinct()
            .ToList();
        foreach (var tutorial in Tutorials.Select(content.Linked<TutorialConfig>))
        {
            var hero = tutorial.PlayerHero!;
            foreach (var chest in tournamentChests.Append(tutorial.TournamentChestReward!))
                Assert.True(GivesCardsOf(Chest(chest), hero), $"{chest.Id} gives no cards of {hero.Id}");
        }
    }

    [Theory]
    [InlineData("tutorials/Aldric")]
    [InlineData("tutorials/Seren")]
    public void The_tutorial_gift_pays_the_hero_s_second_level_and_its_chest_adds_cards_towards_the_third(string key)
    {
        var tutorial = content.Linked<TutorialConfig>(key);
        var hero = tutorial.PlayerHero!;
        var prices = HeroPrices().GetPrice(2, hero.Rarity);
        var startingCoins = content.Engine.LoadNow<CurrencyConfig>(Catalogs.CurrenciesCatalog.GetEntry(SoftCurrency)!.Config.Key).StartingBalance;

        Assert.True(HeroDetailsTutorialModel.FreeCardAmount >= prices.TokenPrice, $"the gift of {HeroDetailsTutorialModel.FreeCardAmount} cards for {prices.TokenPrice}");
        Assert.True(startingCoins >= prices.SoftCurrencyPrice, $"{startingCoins} starting coins for {prices.SoftCurrencyPrice}");
        var chest = Chest(tutorial.TournamentChestReward!);
        Assert.True(FixedCards(chest, hero.UpgradeCurrency!, slot => slot.MinAmount) > 0, $"The tutorial chest gives no cards of {hero.Id}");
    }

    [Fact]
    public void No_hero_level_costs_more_coins_or_cards_than_two_tournaments_can_pay()
    {
        var prices = HeroPrices();
        var coins = 2 * TournamentCapacity(chest => Coins(chest));
        foreach (var hero in Catalogs.HeroesCatalog.GetAllEntries())
        {
            var cards = 2 * TournamentCapacity(chest => HeroCards(chest, hero));
            for (var level = 2; level <= prices.GetMaxLevel(); level++)
            {
                var price = prices.GetPrice(level, hero.Rarity);
                Assert.True(price.SoftCurrencyPrice <= coins, $"{hero.Id} level {level}: {price.SoftCurrencyPrice} coins, two tournaments pay {coins}");
                Assert.True(price.TokenPrice <= cards, $"{hero.Id} level {level}: {price.TokenPrice} cards, two tournaments give {cards}");
            }
        }
    }

    [Fact]
    public void No_champion_level_costs_more_coins_or_cards_than_two_tournaments_can_pay()
    {
        var prices = new CharacterUpgradePriceList(content.Text(EconomyContent.ChampionUpgradePricesKey));
        var amounts = new BattleRewardChampionAmountList(content.Text(EconomyContent.ChampionRewardAmountsKey));
        var rewards = new BattleRewardList(content.Text(EconomyContent.BattleRewardsKey));
        var championRounds = Enumerable.Range(1, TournamentRounds).Count(round => rewards.GetRewardTypeForRound(round) == BattleRewardType.Champion);
        var coins = 2 * TournamentCapacity(chest => Coins(chest));
        foreach (var rarity in Catalogs.ChampionsCatalog.GetAllEntries().Select(champion => champion.Rarity).Distinct())
        {
            // Every champion reward of the tournament and every champion slot of its chests may be this champion's.
            var cards = 2 * (championRounds * amounts.GetRewardAmountByRarityAndWorld(rarity, 1).MaxRewardAmount
                + TournamentCapacity(chest => chest.Rewards.Where(slot => slot.ChestRewardQuery is { Currency: null, CurrencyType: CurrencyType.Champion }).Sum(slot => slot.MaxAmount)));
            for (var level = 2; level <= prices.GetMaxLevel(); level++)
            {
                var price = prices.GetPrice(level, rarity);
                Assert.True(price.SoftCurrencyPrice <= coins, $"{rarity} level {level}: {price.SoftCurrencyPrice} coins, two tournaments pay {coins}");
                Assert.True(price.TokenPrice <= cards, $"{rarity} level {level}: {price.TokenPrice} cards, two tournaments give {cards}");
            }
        }
    }

    /// <summary>At most what one tournament gives: its round chests up to the last round and the best placement chest.</summary>
    private int TournamentCapacity(Func<ChestModelConfig, int> amount)
    {
        var rewards = new BattleRewardList(content.Text(EconomyContent.BattleRewardsKey));
        var chestRounds = Enumerable.Range(1, TournamentRounds).Count(round => rewards.GetRewardTypeForRound(round) == BattleRewardType.Chest);
        var placement = content.TournamentChestRewards().Max(row => amount(Chest(row.ChestCatalogEntry!)));
        return chestRounds * amount(Chest(Catalogs.ChestsCatalog.GetEntry(RoundChest)!)) + placement;
    }

    private CharacterUpgradePriceList HeroPrices() => new(content.Text(EconomyContent.HeroUpgradePricesKey));

    private ChestModelConfig Chest(ChestCatalogEntry entry) => content.Linked<ChestModelConfig>(entry.ModelConfig.Key);

    private static int Coins(ChestModelConfig chest) =>
        chest.Rewards.Where(slot => slot.ChestRewardQuery.Currency?.Id == SoftCurrency).Sum(slot => slot.MaxAmount);

    /// <summary>The most cards of <paramref name="hero"/> a chest gives: its slots of that hero's cards and its drawn hero slots.</summary>
    private static int HeroCards(ChestModelConfig chest, HeroCatalogEntry hero) =>
        FixedCards(chest, hero.UpgradeCurrency!, slot => slot.MaxAmount)
        + (CanDraw(chest, hero) ? chest.Rewards.Where(IsDrawnHeroSlot).Sum(slot => slot.MaxAmount) : 0);

    private static int FixedCards(ChestModelConfig chest, CurrencyCatalogEntry cards, Func<ChestRewardConfig, int> amount) =>
        chest.Rewards.Where(slot => slot.ChestRewardQuery.Currency == cards).Sum(amount);

    private static bool GivesCardsOf(ChestModelConfig chest, HeroCatalogEntry hero) =>
        FixedCards(chest, hero.UpgradeCurrency!, slot => slot.MinAmount) > 0 || (CanDraw(chest, hero) && chest.Rewards.Any(IsDrawnHeroSlot));

    private static bool IsDrawnHeroSlot(ChestRewardConfig slot) => slot.ChestRewardQuery is { Currency: null, CurrencyType: CurrencyType.Hero };

    /// <summary>A drawn hero slot can land on the hero when its rarity has weight in the chest's table.</summary>
    private static bool CanDraw(ChestModelConfig chest, HeroCatalogEntry hero) =>
        chest.ChestRewardRarityConfigs.Any(row => row.Rarity == hero.Rarity && row.Weight > 0f);
}
