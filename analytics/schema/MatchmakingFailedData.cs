/*
 * Carries the failure text after MatchmakingFailureMapper has shortened the addresses in it.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of matchmaking/fail.</summary>
public sealed class MatchmakingFailedData
{
    [JsonPropertyName("reason")]
    public string? Reason { get; set; }
}
