/*
 * Carries the context of a reward event; both numbers are written even at zero, while "tutorial"
 * appears in the JSON only when true.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of every gc/reward event.</summary>
public sealed class RewardGcData
{
    [JsonPropertyName("type")]
    public string? Type { get; set; }

    [JsonPropertyName("tournamentNumber")]
    public int TournamentNumber { get; set; }

    [JsonPropertyName("roundId")]
    public int RoundId { get; set; }

    [JsonPropertyName("tutorial")]
    public bool Tutorial { get; set; }
}
