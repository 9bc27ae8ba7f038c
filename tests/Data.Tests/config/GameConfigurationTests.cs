/*
 * Loads configuration assets from JSON through the headless engine and checks their values,
 * defaults and failures. References to catalogue entries need two steps: LoadNow reads the asset,
 * then LoadedCatalogs.Link resolves the ids it names against the catalogues read from the same
 * engine. Tests write any extra assets into the engine's content before loading them. Range and
 * missing-value errors come from the configuration's own members, while an unknown id fails in
 * Link.
 */
using System.Numerics;
using Data.Tests.Support;
using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Sheets;

namespace Data.Tests.Config;

public sealed class GameConfigurationTests : IDisposable
{
    /// <summary>
    /// Three battles with different gaps: the second has no champions and omits the optional
    /// numbers, and the third gives only the seconds. The typo test replaces part of this text, so
    /// changing the spacing of the Mage entry would leave that replacement without effect.
    /// </summary>
    private const string Tutorial = """
        {
          "$type": "TutorialConfig",
          "playerHero": "Ana",
          "playerHeroChampions": ["Knight", "Archer"],
          "opponentHero": "Bo",
          "opponentBattles": [
            {
              "champions": [{ "champion": "Mage", "x": 2, "y": 6 }],
              "healthDecreaseRatio": 0.25, "enemyPowerDepletionPercentage": 40, "playerPowerBuffPercentage": 20, "secondsToTriggerPlayerHero": 0
            },
            { "champions": [], "healthDecreaseRatio": 0.5 },
            { "champions": [{ "champion": "Knight", "x": 1, "y": 7 }, { "champion": "Archer", "x": 3, "y": 7 }], "healthDecreaseRatio": 1, "secondsToTriggerPlayerHero": 6 }
          ],
          "battleRewardList": [{ "ro": 1, "re": "Champion", "c": 1, "rIds": ["Knight"] }, { "ro": 2, "re": "Chest" }],
          "tournamentChestReward": "WoodenChest"
        }
        """;

    /// <summary>
    /// Write returns the engine it was given, now holding the shared test content.
    /// </summary>
    private readonly HeadlessEngine _engine = TestContent.Write(new HeadlessEngine());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_tutorial_configuration_links_its_entries_and_gives_its_reward_list_text()
    {
        _engine.WriteAsset("tutorials/ana.json", Tutorial);
        var catalogs = LoadedCatalogs.Read(_engine);

        // The Same checks below need Link to hand out the catalogue's own entry objects, not equal
        // copies.
        var tutorial = catalogs.Link(_engine.LoadNow<TutorialConfig>("tutorials/ana"));

        Assert.Same(catalogs.HeroesCatalog.GetEntry("Ana"), tutorial.PlayerHero);
        Assert.Same(catalogs.HeroesCatalog.GetEntry("Bo"), tutorial.OpponentHero);
        Assert.Equal(["Knight", "Archer"], tutorial.PlayerHeroChampions.Select(champion => champion!.Id));
        Assert.Same(catalogs.ChestsCatalog.GetEntry("WoodenChest"), tutorial.TournamentChestReward);
        var third = tutorial.OpponentBattles[2];
        Assert.Equal([("Knight", 1, 7), ("Archer", 3, 7)], third.Champions.Select(c => (c.Champion!.Id, c.X, c.Y)));
        var first = tutorial.OpponentBattles[0];
        Assert.Equal((40, 20, 0), (first.EnemyDepletionPercentage, first.PlayerBuffPercentage, first.SecondsToTriggerPlayerHero));
        var rewards = new BattleRewardList(tutorial.BattleRewardList);
        Assert.Equal(["Knight"], rewards.TryGetRewardIdsForRound(1)!);
    }

    /// <summary>
    /// Battle 1 reads index 0 of the battle list, so battle 3 gives the last ratio, written as the
    /// whole number 1 in the JSON.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 1f)]
    public void The_health_decrease_ratio_is_that_of_the_battle_counted_from_one(int battle, float ratio)
    {
        _engine.WriteAsset("tutorials/ana.json", Tutorial);

        Assert.Equal(ratio, _engine.LoadNow<TutorialConfig>("tutorials/ana").GetOpponentHealthDecreaseRatioForBattle(battle));
    }

    /// <summary>
    /// The sample has three battles, so 0 and 4 are the nearest numbers outside the valid range of
    /// 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_battle_number_outside_the_tutorial_is_out_of_range(int battle)
    {
        _engine.WriteAsset("tutorials/ana.json", Tutorial);

        Assert.Throws<ArgumentOutOfRangeException>(() => _engine.LoadNow<TutorialConfig>("tutorials/ana").GetOpponentHealthDecreaseRatioForBattle(battle));
    }

    [Fact]
    public void A_tutorial_without_a_reward_list_fails_when_the_list_is_read()
    {
        _engine.WriteAsset("tutorials/bare.json", """{ "$type": "TutorialConfig", "battleRewardList": null }""");

        Assert.Throws<InvalidOperationException>(() => _engine.LoadNow<TutorialConfig>("tutorials/bare").BattleRewardList);
    }

    [Fact]
    public void Entry_references_must_be_linked_before_they_are_read_and_must_name_a_known_entry()
    {
        _engine.WriteAsset("tutorials/ana.json", Tutorial);
        // Only the champion of the first battle matches this text; the names in
        // playerHeroChampions are plain strings without a "champion" key.
        _engine.WriteAsset("tutorials/typo.json", Tutorial.Replace("\"champion\": \"Mage\"", "\"champion\": \"Magus\""));
        var catalogs = LoadedCatalogs.Read(_engine);
        var assets = _engine.LoadNow("tutorials/ana", "tutorials/typo");

        // The assets come back in the order of the requested keys. This one has not been linked,
        // so reading its hero must throw instead of giving null.
        Assert.Throws<InvalidOperationException>(() => ((TutorialConfig)assets[0]).PlayerHero);
        var error = Assert.Throws<InvalidDataException>(() => catalogs.Link((TutorialConfig)assets[1]));
        // The message counts battles from one and champions from zero: the bad name sits at battle
        // index 0, champion index 0, and is reported as battle 1 champion 0.
        Assert.Equal("Tutorial opponent battle 1 champion 0 names 'Magus', which the champions catalogue does not hold", error.Message);
    }

    [Fact]
    public void A_chest_table_is_read_and_its_fixed_currency_linked()
    {
        var catalogs = LoadedCatalogs.Read(_engine);

        var chest = catalogs.Link(_engine.LoadNow<ChestModelConfig>("chests/WoodenChest"));

        Assert.Equal(2, chest.Rewards.Length);
        Assert.Same(catalogs.CurrenciesCatalog.GetEntry("SoftCurrency"), chest.Rewards[0].ChestRewardQuery.Currency);
        Assert.Equal((10, 20), (chest.Rewards[0].MinAmount, chest.Rewards[0].MaxAmount));
        // The second reward gives a currency type but no fixed currency, so linking leaves the
        // entry null instead of failing.
        Assert.Null(chest.Rewards[1].ChestRewardQuery.Currency);
        Assert.Equal(CurrencyType.Champion, chest.Rewards[1].ChestRewardQuery.CurrencyType);
        Assert.Equal(
            [(Rarity.Common, 0.75f, false, 5), (Rarity.Rare, 0.25f, true, 10)],
            chest.ChestRewardRarityConfigs.Select(r => (r.Rarity, r.Weight, r.IsRarityGuaranteed, r.CoinReplacementAmount)));
    }

    [Fact]
    public void A_champion_model_without_a_preferred_position_has_minus_one_minus_one()
    {
        // The default has to hold both for an object built in code and for an asset that leaves
        // the property out, as Archer does. Mage shows that a given position, even one with a zero
        // in it, replaces the default.
        Assert.Equal(new Vector2(-1f, -1f), new ChampionModelConfig().PreferredPosition);
        Assert.Equal(new Vector2(-1f, -1f), _engine.LoadNow<ChampionModelConfig>("models/champions/Archer").PreferredPosition);
        Assert.Equal(new Vector2(4.5f, 0f), _engine.LoadNow<ChampionModelConfig>("models/champions/Mage").PreferredPosition);
    }

    /// <summary>
    /// A position must be an object with exactly x and y: a missing member, an extra member and an
    /// array are each refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "x": 1 }""")]
    [InlineData("""{ "x": 1, "y": 2, "z": 3 }""")]
    [InlineData("[1, 2]")]
    public void A_malformed_preferred_position_fails_the_load(string position)
    {
        _engine.WriteAsset("models/bad.json", $$"""{ "$type": "ChampionModelConfig", "preferredPosition": {{position}} }""");

        // The load operation is started and driven by hand so that its final status can be read.
        var operation = _engine.Loop.Assets.LoadAsync(new AssetReference("models/bad"));
        _engine.RunUntil(() => operation.IsDone);

        Assert.Equal(AssetLoadStatus.Failed, operation.Status);
    }

    [Fact]
    public void A_tournament_chest_reward_row_built_in_code_holds_its_chest()
    {
        var chest = new ChestCatalogEntry { Id = "GoldenChest" };
        var row = new TournamentChestRewardConfig { HighestPlacement = 1, LowestPlacement = 3, ChestCatalogEntry = chest };

        // The row already holds its entry object. GoldenChest is not in the test catalogue, which
        // has only WoodenChest, so Link must keep the object as it is and not look up its id.
        Assert.Same(chest, LoadedCatalogs.Read(_engine).Link(row).ChestCatalogEntry);
    }
}
