/*
 * Describes one chest reward as ChestRewardMapper fills it; unlike BattleRewardData it has no
 * rarity or level.
 */
using System.Text.Json.Serialization;
using Quenlark.Tessarine.Analytics.Data;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One reward of an opened chest.</summary>
public sealed class ChestRewardData
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>
    /// Champion and hero rewards both arrive as Duplicates.
    /// </summary>
    [JsonPropertyName("type")]
    public BattleRewardType Type { get; set; }

    [JsonPropertyName("amount")]
    public int Amount { get; set; }

    [JsonPropertyName("obtained")]
    public bool Obtained { get; set; }
}
