/*
 * Describes one offered reward, filled by BattleRewardsMapper from a champion or an artifact
 * reward, so some fields depend on the type.
 */
using System.Text.Json.Serialization;
using Quenlark.Tessarine.Analytics.Data;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One offered battle reward; the payload of round-info/round-rewards is an array of these.</summary>
public sealed class BattleRewardData
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("type")]
    public BattleRewardType Type { get; set; }

    [JsonPropertyName("rarity")]
    public Rarity Rarity { get; set; }

    /// <summary>
    /// The card count for a champion, 1 for an artifact.
    /// </summary>
    [JsonPropertyName("amount")]
    public int Amount { get; set; }

    [JsonPropertyName("obtained")]
    public bool Obtained { get; set; }

    /// <summary>
    /// The champion's level, at least 1, or the artifact's potential tier.
    /// </summary>
    [JsonPropertyName("level")]
    public int Level { get; set; }
}
