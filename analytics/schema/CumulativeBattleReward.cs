using System.Text.Json.Serialization;
using Quenlark.Tessarine.Analytics.Data;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One reward id with its amounts summed over a tournament.</summary>
public sealed class CumulativeBattleReward
{
    // -1 stands for no tier, as the chosen rewards store it; a new record reads tier 0 until it is set.
    private int _tier;

    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("type")]
    public BattleRewardType Type { get; set; }

    [JsonPropertyName("amount")]
    public int Amount { get; set; }

    [JsonPropertyName("obtained")]
    public bool Obtained { get; set; }

    /// <summary>Empty when the stored tier is negative.</summary>
    [JsonPropertyName("tier")]
    public int? Tier
    {
        get => _tier < 0 ? null : _tier;
        set => _tier = value ?? -1;
    }
}
