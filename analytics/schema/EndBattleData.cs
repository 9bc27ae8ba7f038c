/*
 * Reports a finished battle by its champions' statistics, a win count and the hero's remaining
 * health.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of round/finish.</summary>
public sealed class EndBattleData
{
    [JsonPropertyName("championRoundStats")]
    public List<ChampionBattleStatistics>? ChampionStatistics { get; set; }

    [JsonPropertyName("wins")]
    public int Wins { get; set; }

    /// <summary>
    /// A percentage, although its key is just hp.
    /// </summary>
    [JsonPropertyName("hp")]
    public float HeroHealthPercentageLeft { get; set; }
}
