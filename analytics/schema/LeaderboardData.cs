/*
 * Reports how many players are left and who is next; the opponent is nullable, so it can be left
 * unset.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of round-info/leaderboard.</summary>
public sealed class LeaderboardData
{
    [JsonPropertyName("playersLeft")]
    public int PlayersLeft { get; set; }

    [JsonPropertyName("nextOpponent")]
    public LeaderboardOpponentInfo? NextOpponent { get; set; }
}
