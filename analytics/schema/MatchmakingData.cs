/*
 * Pairs a position with the opponents, each a leaderboard record extended by
 * MatchmakingOpponentInfo.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of matchmaking/leaderboard.</summary>
public sealed class MatchmakingData
{
    [JsonPropertyName("pos")]
    public int Position { get; set; }

    [JsonPropertyName("opponents")]
    public List<MatchmakingOpponentInfo>? Opponents { get; set; }
}
