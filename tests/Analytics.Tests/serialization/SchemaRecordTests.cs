/*
 * Checks how two schema records treat unset and empty members, once through the property and once
 * through the JSON that AnalyticsTracker.Serializer writes.
 */
using System.Text.Json;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Analytics.Schema;

namespace Analytics.Tests.Serialization;

public sealed class SchemaRecordTests
{
    private static JsonElement Parse(object record) => JsonDocument.Parse(AnalyticsTracker.Serializer.Serialize(record)).RootElement;

    [Fact]
    public void A_cumulative_reward_reads_tier_0_until_set_and_no_tier_once_set_empty()
    {
        var reward = new CumulativeBattleReward();
        Assert.Equal(0, reward.Tier);

        // Tier is nullable but starts at 0, so null has to be set explicitly and then drops the
        // "tier" key.
        reward.Tier = null;

        Assert.Null(reward.Tier);
        Assert.False(Parse(reward).TryGetProperty("tier", out _));
        reward.Tier = 2;
        Assert.Equal(2, Parse(reward).GetProperty("tier").GetInt32());
    }

    [Fact]
    public void A_survivor_has_no_death_order_and_a_fallen_champion_no_survived_key()
    {
        var survivor = Parse(new ChampionBattleStatistics { Id = "Knight", Survived = true });
        // Survived stays false here and, as a plain bool, is not written; the survivor's
        // DeathOrder is null and is left out for that reason.
        var fallen = Parse(new ChampionBattleStatistics { Id = "Mage", DeathOrder = 1 });

        Assert.True(survivor.GetProperty("survived").GetBoolean());
        Assert.False(survivor.TryGetProperty("deathOrder", out _));
        Assert.Equal(1, fallen.GetProperty("deathOrder").GetInt32());
        Assert.False(fallen.TryGetProperty("survived", out _));
    }
}
