using System.Text.Json;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Sheets;

namespace Data.Tests.Sheets;

public class BattleRewardListTests
{
    private const string Rewards = """
        [
          { "ro": 1, "re": "Champion", "c": 1, "r": 0, "l": 0, "m": 0, "rIds": ["Knight", "Archer"] },
          { "ro": 2, "re": "Chest", "c": 0, "r": 0, "l": 0, "m": 0, "rIds": [] },
          { "ro": 2, "re": "Champion", "c": 0.5, "r": 0.3, "l": 0.15, "m": 0.05 },
          { "ro": 3, "re": "Artifact", "c": 0.25, "r": 0.25, "l": 0.25, "m": 0.25 },
          { "ro": 4, "re": "Champion", "c": 0.1, "r": 0.2, "l": 0.3, "m": 0.4 }
        ]
        """;

    [Theory]
    [InlineData(1, BattleRewardType.Champion)]
    [InlineData(2, BattleRewardType.Chest)]
    [InlineData(3, BattleRewardType.Artifact)]
    [InlineData(9, BattleRewardType.Champion)]
    [InlineData(0, BattleRewardType.Champion)]
    public void A_round_takes_the_kind_of_its_first_row_else_of_the_last_row(int round, BattleRewardType type) =>
        Assert.Equal(type, new BattleRewardList(Rewards).GetRewardTypeForRound(round));

    [Theory]
    [InlineData(2, 0.5f, 0.3f, 0.15f, 0.05f)]
    [InlineData(3, 0.1f, 0.2f, 0.3f, 0.4f)]
    [InlineData(9, 0.1f, 0.2f, 0.3f, 0.4f)]
    public void Champion_weights_come_from_the_rounds_champion_row_else_from_the_last_row(int round, float common, float rare, float legendary, float mythic)
    {
        var weights = new BattleRewardList(Rewards).GetChampionRewardWeightsForRound(round);

        Assert.Equal((common, rare, legendary, mythic), (weights.CommonChance, weights.RareChance, weights.LegendaryChance, weights.MythicChance));
    }

    [Fact]
    public void Artifact_weights_of_a_round_without_an_artifact_row_come_from_the_last_row_whatever_its_kind()
    {
        var list = new BattleRewardList(Rewards);

        Assert.Equal(0.25f, list.GetArtifactRewardWeightsForRound(3).MythicChance);
        Assert.Equal(0.4f, list.GetArtifactRewardWeightsForRound(1).MythicChance);
    }

    [Fact]
    public void A_kind_named_in_the_wrong_case_fails_when_its_row_is_chosen()
    {
        var list = new BattleRewardList("""[{ "ro": 1, "re": "chest" }, { "ro": 2, "re": "Chest" }]""");

        Assert.Equal(BattleRewardType.Chest, list.GetRewardTypeForRound(2));
        var error = Assert.Throws<NotImplementedException>(() => list.GetRewardTypeForRound(1));
        Assert.Equal("Wrong reward type specified in configuration.", error.Message);
    }

    [Fact]
    public void Fixed_reward_ids_come_from_the_rounds_first_row_and_an_empty_list_means_drawn_rewards()
    {
        var list = new BattleRewardList(Rewards);

        var ids = list.TryGetRewardIdsForRound(1);
        Assert.Equal(["Knight", "Archer"], ids!);
        Assert.Same(ids, list.TryGetRewardIdsForRound(1));
        Assert.Null(list.TryGetRewardIdsForRound(2));
        Assert.Null(list.TryGetRewardIdsForRound(3));
        Assert.Null(list.TryGetRewardIdsForRound(9));
    }

    [Fact]
    public void An_empty_table_has_no_kind_or_weights_and_no_fixed_ids()
    {
        var list = new BattleRewardList("[]");

        Assert.Throws<InvalidOperationException>(() => list.GetRewardTypeForRound(1));
        Assert.Throws<InvalidOperationException>(() => list.GetChampionRewardWeightsForRound(1));
        Assert.Null(list.TryGetRewardIdsForRound(1));
    }

    [Fact]
    public void The_weight_map_lists_the_four_rarities_from_common_up()
    {
        var map = new RewardWeights(0.4f, 0.3f, 0.2f, 0.1f).ConstructRarityWeightDictionary();

        Assert.Equal(
            [new(Rarity.Common, 0.4f), new(Rarity.Rare, 0.3f), new(Rarity.Legendary, 0.2f), new KeyValuePair<Rarity, float>(Rarity.Mythic, 0.1f)],
            map);
    }

    [Fact]
    public void A_text_that_is_not_an_array_of_rows_fails_to_parse() =>
        Assert.ThrowsAny<JsonException>(() => new BattleRewardList("""{ "ro": 1 }"""));
}
