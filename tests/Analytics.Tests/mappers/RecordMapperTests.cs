/*
 * Checks the mappers that turn game data, such as battle rewards, chest rewards and a whole army,
 * into the records that analytics events carry. Some tests compare the record's properties
 * directly; others pass it through Parse first, because which keys appear and how numbers are
 * written is decided only when it is serialized. No bed is needed, as the mappers are static and
 * return their result without sending anything.
 */
using System.Text.Json;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;
using BattleRewardType = Quenlark.Tessarine.Analytics.Data.BattleRewardType;

namespace Analytics.Tests.Mappers;

public sealed class RecordMapperTests
{
    private static readonly ArtifactsCatalogEntry Ring = new() { Id = "Ring", Rarity = Rarity.Legendary };

    /// <summary>
    /// Uses the tracker's own serializer, so the assertions see the key names and the omitted
    /// values that this serializer produces.
    /// </summary>
    private static JsonElement Parse(object record) => JsonDocument.Parse(AnalyticsTracker.Serializer.Serialize(record)).RootElement;

    [Fact]
    public void Offered_rewards_map_in_order_champion_cards_at_least_level_1()
    {
        // Knight's level 0 is raised to 1. The Ring takes its level from PotentialTier, has a
        // fixed amount of 1 and counts as obtained because its CurrentTier is 0.
        var rewards = BattleRewardsMapper.GetRewards(
        [
            new ChampionBattleReward { RewardData = new CharacterRewardData { CharacterId = "Knight", Level = 0, IsNewCard = true, CardAmount = 3, Rarity = Rarity.Rare } },
            new ArtifactBattleReward { ArtifactCatalogEntry = Ring, CurrentTier = 0, PotentialTier = 1 },
        ]);

        Assert.Collection(
            rewards,
            card =>
            {
                Assert.Equal(("Knight", BattleRewardType.Duplicates, Rarity.Rare, 3, true, 1), (card.Id, card.Type, card.Rarity, card.Amount, card.Obtained, card.Level));
            },
            artifact =>
            {
                Assert.Equal(("Ring", BattleRewardType.Artifact, Rarity.Legendary, 1, true, 1), (artifact.Id, artifact.Type, artifact.Rarity, artifact.Amount, artifact.Obtained, artifact.Level));
            });
    }

    [Fact]
    public void An_artifact_already_owned_is_not_obtained_so_its_json_has_no_obtained_key()
    {
        // A CurrentTier of 1 means the artifact was owned before, so Obtained is false, and the
        // serializer drops a false value instead of writing it. The level is still the potential
        // tier, 2.
        var owned = BattleRewardsMapper.GetArtifactReward(new ArtifactBattleReward { ArtifactCatalogEntry = Ring, CurrentTier = 1, PotentialTier = 2 });

        Assert.False(owned.Obtained);
        Assert.False(Parse(owned).TryGetProperty("obtained", out _));
        Assert.Equal(2, Parse(owned).GetProperty("level").GetInt32());
    }

    [Fact]
    public void A_reward_of_another_kind_stops_the_mapping()
    {
        // A null element matches no known reward kind and fails as not implemented, while a null
        // list is rejected by argument name.
        Assert.Throws<NotImplementedException>(() => BattleRewardsMapper.GetRewards([null]));
        Assert.Equal("rewards", Assert.Throws<ArgumentNullException>(() => BattleRewardsMapper.GetRewards(null!)).ParamName);
    }

    [Fact]
    public void Chosen_chest_rewards_keep_their_order_and_map_their_kinds()
    {
        var rewards = ChestRewardMapper.ToChestRewards(
        [
            new ChosenRewardData { Id = "Ana", Type = RewardType.Hero, Amount = 4, Obtained = true },
            new ChosenRewardData { Id = "Gold", Type = RewardType.Currency, Amount = 50 },
        ]);

        // Gold sets no Obtained flag, so the default false is expected to pass through unchanged.
        Assert.Equal(["Ana", "Gold"], rewards.Select(r => r.Id));
        Assert.Equal([BattleRewardType.Duplicates, BattleRewardType.Currency], rewards.Select(r => r.Type));
        Assert.Equal([true, false], rewards.Select(r => r.Obtained));
    }

    [Fact]
    public void An_army_maps_with_artifact_tiers_champion_tiles_hero_health_and_synergy_tiers()
    {
        // An artifact's level is derived from its count: with tiers starting at 1, 3 and 5 copies,
        // the 3 copies below reach the second tier, giving level 2.
        var configuration = new FakeLogicConfiguration().WithArtifact("Ring", tierCounts: [1, 3, 5]);
        var army = new ArmyData
        {
            Hero = new HeroData { Id = "Ana", Level = 3, HealthRatio = 0.5f, MaxHealth = 300f },
            Champions = [new PlacedChampionData { Id = "Knight", Level = 2, X = 1, Y = 4 }],
            Artifacts = [new ArtifactData { Id = "Ring", Count = 3 }],
            Synergies = new SynergiesData { List = [new SynergyData("Warriors", new SynergySpecification(), 1, 4)] },
        };

        var info = Parse(PlayerInfoMapper.GetPlayerInfo(army, configuration));

        Assert.Equal("""[{"id":"Ring","level":2}]""", info.GetProperty("artifacts").GetRawText());
        Assert.Equal("""[{"id":"Knight","level":2,"x":1,"y":4}]""", info.GetProperty("champions").GetRawText());
        // Health is written as an absolute value, 0.5 x 300 = 150.0, next to the ratio as a whole
        // percentage, 50. The exact text also fixes key order and number format.
        Assert.Equal("""{"level":3,"health":150.0,"healthPercentage":50}""", info.GetProperty("hero").GetRawText());
        Assert.Equal("""[{"id":"Warriors","level":1}]""", info.GetProperty("synergies").GetRawText());
    }

    [Fact]
    public void An_army_without_artifacts_writes_an_empty_array()
    {
        // Artifacts is deliberately not set here; the JSON must still contain the key with an
        // empty array.
        var army = new ArmyData { Hero = new HeroData { Id = "Ana", Level = 1, HealthRatio = 1f, MaxHealth = 100f } };

        var info = Parse(PlayerInfoMapper.GetPlayerInfo(army, new FakeLogicConfiguration()));

        Assert.Equal(JsonValueKind.Array, info.GetProperty("artifacts").ValueKind);
        Assert.Equal(0, info.GetProperty("artifacts").GetArrayLength());
    }

    [Fact]
    public void Missing_arguments_are_named()
    {
        // Each mapper must reject null under its own parameter name, so renaming one of these
        // parameters breaks this test.
        Assert.Equal("army", Assert.Throws<ArgumentNullException>(() => PlayerInfoMapper.GetPlayerInfo(null!, new FakeLogicConfiguration())).ParamName);
        Assert.Equal("hero", Assert.Throws<ArgumentNullException>(() => HeroStatisticsMapper.GetHeroStatistics(null!)).ParamName);
        Assert.Equal("synergies", Assert.Throws<ArgumentNullException>(() => PlayerInfoMapper.GetSynergies(null!)).ParamName);
    }
}
