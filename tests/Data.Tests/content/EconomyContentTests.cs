/*
 * Checks that the economy content agrees with itself: catalogs, chest models, upgrade prices,
 * battle rewards, the tournament chest table and the two tutorials. The fixture is created once
 * and shared by the tests, which only read from it, so they need no order. Several tests parse the
 * same JSON twice, once through the class that answers lookups and once as plain rows, because
 * rows also reveal order, gaps and duplicates. Two helpers at the end serve both the general
 * battle rewards and the tutorials' own reward lists.
 */
using System.Text.Json;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing.Content;

namespace Data.Tests.Content;

public sealed class EconomyContentTests(EconomyContent content) : IClassFixture<EconomyContent>
{
    private const string SoftCurrency = "SoftCurrency";
    private const string RoundChest = "RoundChest";
    /// <summary>
    /// The maximum levels are written out here instead of being read from the content, so a price
    /// table cut short fails against a fixed number. A deliberate change of the level cap has to be
    /// made here as well.
    /// </summary>
    private const int ChampionMaxLevel = 16;
    private const int HeroMaxLevel = 6;
    private const int LastRound = 30;
    private const int TournamentPlayers = 8;

    /// <summary>
    /// Enum.GetValues returns the members in ascending numeric order, and the chest test requires
    /// each rarity table to follow exactly this order.
    /// </summary>
    private static readonly Rarity[] Rarities = Enum.GetValues<Rarity>();

    private Catalogs Catalogs => content.Catalogs;

    [Fact]
    public void Every_champion_and_hero_has_one_card_currency_and_every_currency_has_its_config()
    {
        var currencies = Catalogs.CurrenciesCatalog.GetAllEntries();
        Assert.Equal(CurrencyType.Basic, Catalogs.CurrenciesCatalog.GetEntry(SoftCurrency)?.Type);
        foreach (var champion in Catalogs.ChampionsCatalog.GetAllEntries())
        {
            // Assert.Single fails on no match as well as on two, so a character can neither lack a
            // card nor have a second one. The next assertion checks the link in the other
            // direction, from the character back to that same card.
            var card = Assert.Single(currencies.OfType<ChampionCurrencyCatalogEntry>(), c => c.ChampionCatalogEntry == champion);
            Assert.Same(card, champion.UpgradeCurrency);
            Assert.Equal(CurrencyType.Champion, card.Type);
        }
        foreach (var hero in Catalogs.HeroesCatalog.GetAllEntries())
        {
            var card = Assert.Single(currencies.OfType<HeroCurrencyCatalogEntry>(), c => c.HeroCatalogEntry == hero);
            Assert.Same(card, hero.UpgradeCurrency);
            Assert.Equal(CurrencyType.Hero, card.Type);
        }
        // This loop covers all currencies, cards included. A starting balance of zero passes; only
        // a negative one fails.
        foreach (var currency in currencies)
            Assert.True(content.Engine.LoadNow<CurrencyConfig>(currency.Config.Key).StartingBalance >= 0, currency.Id);
    }

    [Fact]
    public void Every_chest_has_reward_slots_that_pay_a_known_currency_or_cards_and_a_row_for_every_rarity()
    {
        var chests = Catalogs.ChestsCatalog.GetAllEntries();
        Assert.True(chests.Count >= 3);
        Assert.NotNull(Catalogs.ChestsCatalog.GetEntry(RoundChest));
        foreach (var chest in chests)
        {
            var model = content.Linked<ChestModelConfig>(chest.ModelConfig.Key);
            Assert.NotEmpty(model.Rewards);
            foreach (var slot in model.Rewards)
            {
                // Testing the minimum against the range from 1 to the maximum checks two rules at
                // once: 3 to 3 passes, while 0 to 4 and 5 to 3 both fail.
                Assert.InRange(slot.MinAmount, 1, slot.MaxAmount);
                var query = slot.ChestRewardQuery;
                // A slot that names a currency must state that currency's own type. A slot without
                // one pays cards, so its type has to be Champion or Hero.
                if (query.Currency is { } currency)
                    Assert.Equal(currency.Type, query.CurrencyType);
                else
                    Assert.Contains(query.CurrencyType, new[] { CurrencyType.Champion, CurrencyType.Hero });
            }
            // The rarities of a player's characters can all be drawn, the commons every player owns above all.
            var table = model.ChestRewardRarityConfigs;
            // The sequences are compared by position, so a missing, repeated or misplaced rarity
            // fails. The checks on the first row and on neighbouring rows below depend on this
            // order.
            Assert.Equal(Rarities, table.Select(row => row.Rarity));
            Assert.All(table, row => Assert.True(row.Weight >= 0f, $"{chest.Id} {row.Rarity}"));
            Assert.True(table[0].Weight > 0f, chest.Id);
            // A guarantee above common fails the opening for a player without a character of that rarity.
            Assert.All(table, row => Assert.False(row.IsRarityGuaranteed && row.Rarity > Rarity.Common, $"{chest.Id} {row.Rarity}"));
            // Each row is paired with the next, so the coin replacement may stay level or rise
            // with rarity but never fall: 10, 10, 25 passes and 10, 5 fails. The last row has no
            // pair of its own and is bounded through the row before it.
            Assert.All(table.Zip(table.Skip(1)), pair => Assert.InRange(pair.First.CoinReplacementAmount, 1, pair.Second.CoinReplacementAmount));
        }
    }

    [Theory]
    [InlineData(EconomyContent.ChampionUpgradePricesKey, ChampionMaxLevel)]
    [InlineData(EconomyContent.HeroUpgradePricesKey, HeroMaxLevel)]
    public void Upgrade_prices_have_one_coins_and_one_tokens_row_for_every_level_up_to_the_maximum(string key, int maxLevel)
    {
        var text = content.Text(key);
        var prices = new CharacterUpgradePriceList(text);
        var rows = JsonSerializer.Deserialize<List<CharacterUpgradePriceListRow>>(text)!;

        Assert.Equal(maxLevel, prices.GetMaxLevel());
        // Level 1 has no row because nothing is paid to reach it. For a maximum of 6, Range(2, 5)
        // gives levels 2 to 6 and so ten rows, with coins before tokens at each level. Swapped or
        // duplicate rows fail here even if the lookups would still answer.
        Assert.Equal(
            Enumerable.Range(2, maxLevel - 1).SelectMany(level => new[] { (level, "coins"), (level, "tokens") }),
            rows.Select(row => (row.Level, row.Currency!)));
        foreach (var rarity in Rarities)
        {
            Assert.Equal(default, prices.GetPrice(1, rarity));
            // The default price is zero, so Math.Max(1, 0) demands at least 1 at level 2. From
            // then on each price must reach the one before it: after 50, another 50 passes and 49
            // fails.
            var previous = default(CharacterUpgradePrice);
            for (var level = 2; level <= maxLevel; level++)
            {
                var price = prices.GetPrice(level, rarity);
                Assert.True(price.SoftCurrencyPrice >= Math.Max(1, previous.SoftCurrencyPrice), $"{rarity} level {level} coins");
                Assert.True(price.TokenPrice >= Math.Max(1, previous.TokenPrice), $"{rarity} level {level} cards");
                previous = price;
            }
        }
    }

    [Fact]
    public void The_price_lists_end_at_the_last_level_of_the_characters_level_tables()
    {
        // The maximum level is taken from the price lists here, which ties the character tables to
        // them. Level 1 counts too: a list ending at 16 prices 15 steps, yet each champion needs
        // 16 attack and 16 health multipliers.
        var champions = new CharacterUpgradePriceList(content.Text(EconomyContent.ChampionUpgradePricesKey)).GetMaxLevel();
        var heroes = new CharacterUpgradePriceList(content.Text(EconomyContent.HeroUpgradePricesKey)).GetMaxLevel();

        foreach (var entry in Catalogs.ChampionsCatalog.GetAllEntries())
        {
            var levels = content.Configurations.GetChampionSpecification(entry.Id!).LevelMultipliers;
            Assert.Equal((champions, champions), (levels.AttackMultiplier.Length, levels.HealthMultiplier.Length));
        }
        foreach (var entry in Catalogs.HeroesCatalog.GetAllEntries())
            Assert.Equal(heroes, content.Configurations.GetHeroSpecification(entry.Id!).LevelMultipliers.HealthMultiplier.Length);
    }

    [Fact]
    public void The_battle_reward_list_has_one_row_for_every_round_up_to_the_30th()
    {
        var text = content.Text(EconomyContent.BattleRewardsKey);
        var rewards = new BattleRewardList(text);
        var rows = JsonSerializer.Deserialize<List<BattleRewardRow>>(text)!;

        Assert.Equal(Enumerable.Range(1, LastRound), rows.Select(row => row.Round));
        // The loop runs one round past the table. Round 31 has no row, so this also requires the
        // lookups to answer beyond the last row without throwing and, for a champion or artifact
        // reward, with weights that can be drawn.
        for (var round = 1; round <= LastRound + 1; round++)
        {
            var weights = rewards.GetRewardTypeForRound(round) switch
            {
                BattleRewardType.Champion => rewards.GetChampionRewardWeightsForRound(round),
                BattleRewardType.Artifact => rewards.GetArtifactRewardWeightsForRound(round),
                _ => null,
            };
            // Other reward types carry no rarity weights and leave null here, so there is nothing
            // to draw from.
            if (weights is not null) AssertDrawable(weights, $"round {round}");
        }
        Assert.Contains(rows, row => row.Reward == "Chest");
        AssertRewardIdsKnown(rows);
    }

    [Fact]
    public void The_champion_card_amounts_have_a_row_for_every_rarity_of_world_one()
    {
        var amounts = new BattleRewardChampionAmountList(content.Text(EconomyContent.ChampionRewardAmountsKey));

        foreach (var rarity in Rarities)
        {
            var amount = amounts.GetRewardAmountByRarityAndWorld(rarity, 1);
            Assert.InRange(amount.MinRewardAmount, 1, amount.MaxRewardAmount);
        }
    }

    [Fact]
    public void The_tournament_chest_table_gives_one_known_chest_for_every_placement_from_1_to_8()
    {
        var rows = content.TournamentChestRewards();

        // The highest placement is the smaller number, as first place is 1. A row for places 2 to
        // 4 has 2 as its highest and 4 as its lowest.
        Assert.All(rows, row => Assert.InRange(row.HighestPlacement, 1, row.LowestPlacement));
        for (var placement = 1; placement <= TournamentPlayers; placement++)
        {
            // Exactly one row may cover a placement, which rules out both gaps and overlaps. Rows
            // for 1 to 3 and 3 to 8 would fail at placement 3, where both match.
            var row = Assert.Single(rows, row => row.HighestPlacement <= placement && placement <= row.LowestPlacement);
            Assert.NotNull(row.ChestCatalogEntry);
        }
        // The loop above looks only at placements 1 to 8, so a row reaching to 9 would pass it.
        // This bound catches that.
        Assert.All(rows, row => Assert.InRange(row.LowestPlacement, 1, TournamentPlayers));
    }

    [Fact]
    public void The_two_tutorials_are_for_two_different_starting_heroes()
    {
        var heroes = new[] { "tutorials/Aldric", "tutorials/Seren" }.Select(key => content.Linked<TutorialConfig>(key).PlayerHero).ToArray();

        Assert.All(heroes, hero => Assert.NotNull(hero));
        Assert.NotSame(heroes[0], heroes[1]);
    }

    [Theory]
    [InlineData("Aldric")]
    [InlineData("Seren")]
    public void A_tutorial_scripts_three_battles_the_player_wins_in_the_third(string hero)
    {
        var tutorial = content.Linked<TutorialConfig>("tutorials/" + hero);

        Assert.Equal(hero, tutorial.PlayerHero!.Id);
        Assert.NotNull(tutorial.OpponentHero);
        Assert.NotSame(tutorial.PlayerHero, tutorial.OpponentHero);
        var starting = tutorial.PlayerHeroChampions;
        Assert.NotEmpty(starting);
        Assert.Equal(starting.Count, starting.Distinct().Count());
        Assert.Equal(3, tutorial.OpponentBattles.Count);
        // The tutorial is fought on Board01; the opponent's army stands on its far half.
        var board = content.Configurations.GetBoardSpecification("Board01");
        for (var battle = 1; battle <= 3; battle++)
        {
            // Battles are numbered from 1 while the list starts at 0.
            var script = tutorial.OpponentBattles[battle - 1];
            // The opponent hero's level is the number of its champions.
            Assert.InRange(script.Champions.Count, 1, HeroMaxLevel);
            Assert.All(script.Champions, placed =>
            {
                Assert.NotNull(placed.Champion);
                Assert.InRange(placed.X, 0, board.Width - 1);
                // Rows count from the player's side, so the far half starts at half the height: a
                // board 8 rows high allows Y from 4 to 7.
                Assert.InRange(placed.Y, board.Height / 2, board.Height - 1);
            });
            // Two champions on the same cell would collapse into one distinct pair and make the
            // counts differ.
            Assert.Equal(script.Champions.Count, script.Champions.Select(placed => (placed.X, placed.Y)).Distinct().Count());
            Assert.InRange(script.HealthDecreaseRatio, 0.01f, 1f);
            Assert.InRange(script.EnemyDepletionPercentage, 0, 100);
            Assert.InRange(script.PlayerBuffPercentage, 0, 100);
        }
        // There is no fourth battle: the third takes all the opponent's health, and the player's hero acts in it.
        Assert.Equal(1f, tutorial.GetOpponentHealthDecreaseRatioForBattle(3));
        Assert.True(tutorial.OpponentBattles[2].SecondsToTriggerPlayerHero > 0);
    }

    [Theory]
    [InlineData("Aldric")]
    [InlineData("Seren")]
    public void A_tutorial_starts_with_one_champion_for_its_level_one_hero_and_the_first_reward_shares_a_synergy_with_it(string hero)
    {
        var tutorial = content.Linked<TutorialConfig>("tutorials/" + hero);

        // The lessons place one champion in the first round and the won one in the second, as the hero's level allows.
        var starting = Assert.Single(tutorial.PlayerHeroChampions);
        // The raw JSON is read by its own short property names, and GetProperty throws if one is
        // missing. The document holds pooled memory, hence the using declaration.
        using var rewards = JsonDocument.Parse(tutorial.BattleRewardList);
        var firstRound = rewards.RootElement.EnumerateArray().Single(row => row.GetProperty("ro").GetInt32() == 1);
        Assert.Equal("Champion", firstRound.GetProperty("re").GetString());
        // The first reward must list exactly one id. With several, the champion won could vary and
        // the lesson could not count on the synergy.
        var won = content.Configurations.GetChampionSpecification(Assert.Single(firstRound.GetProperty("rIds").EnumerateArray()).GetString()!);
        var first = content.Configurations.GetChampionSpecification(starting.Id!);
        // The second round's lesson explains a synergy the two light together.
        Assert.True(ReferenceEquals(won.ClassSpecification, first.ClassSpecification) || ReferenceEquals(won.OriginSpecification, first.OriginSpecification),
            $"{starting.Id} and the first reward share no class or origin");
    }

    [Theory]
    [InlineData("Aldric")]
    [InlineData("Seren")]
    public void A_tutorial_rewards_every_battle_and_ends_with_a_chest_of_the_catalogue(string hero)
    {
        var tutorial = content.Linked<TutorialConfig>("tutorials/" + hero);
        var text = tutorial.BattleRewardList;
        var rewards = new BattleRewardList(text);
        var rows = JsonSerializer.Deserialize<List<BattleRewardRow>>(text)!;

        Assert.Equal([1, 2, 3], rows.Select(row => row.Round));
        for (var round = 1; round <= 3; round++)
        {
            var kind = rewards.GetRewardTypeForRound(round);
            // Only champion and artifact rewards have weights to test; a round of another kind is
            // checked through its ids below.
            if (kind == BattleRewardType.Champion) AssertDrawable(rewards.GetChampionRewardWeightsForRound(round), $"round {round}");
            if (kind == BattleRewardType.Artifact) AssertDrawable(rewards.GetArtifactRewardWeightsForRound(round), $"round {round}");
        }
        AssertRewardIdsKnown(rows);
        Assert.NotNull(tutorial.TournamentChestReward);
        // Reference equality requires the tutorial to point at the catalog's own entry, not at a
        // separate object with the same id.
        Assert.Same(Catalogs.ChestsCatalog.GetEntry(tutorial.TournamentChestReward.Id!), tutorial.TournamentChestReward);
    }

    private static void AssertDrawable(RewardWeights weights, string what)
    {
        // A weighted draw needs no negative weight and a total above zero. Weights 0, 0, 5 pass,
        // while 0, 0, 0 leaves nothing to draw and -1, 3 fails despite its positive sum.
        var chances = weights.ConstructRarityWeightDictionary().Values;
        Assert.All(chances, chance => Assert.True(chance >= 0f, what));
        Assert.True(chances.Sum() > 0f, what);
    }

    /// <summary>Fixed reward ids name an entry of the catalogue of the row's kind.</summary>
    private void AssertRewardIdsKnown(IEnumerable<BattleRewardRow> rows)
    {
        foreach (var row in rows)
        {
            // Rows without fixed ids have null here and pass unchecked.
            foreach (var id in row.Ids ?? [])
            {
                // Reward text other than the two named kinds is looked up among the chests, so a
                // new kind with ids of its own needs a case here.
                CatalogEntry? entry = row.Reward switch
                {
                    "Champion" => Catalogs.ChampionsCatalog.GetEntry(id),
                    "Artifact" => Catalogs.ArtifactsCatalog.GetEntry(id),
                    _ => Catalogs.ChestsCatalog.GetEntry(id),
                };
                Assert.True(entry is not null, $"Round {row.Round} names the unknown {row.Reward} '{id}'");
            }
        }
    }
}
