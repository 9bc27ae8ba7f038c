/*
 * Describes one opponent by id, name, hero statistics and position. MatchmakingOpponentInfo
 * derives from it, so a property added here also reaches the matchmaking payload.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One opponent as a leaderboard shows it.</summary>
public class LeaderboardOpponentInfo
{
    [JsonPropertyName("playerId")]
    public string? PlayerId { get; set; }

    [JsonPropertyName("playerName")]
    public string? PlayerName { get; set; }

    [JsonPropertyName("playerHeroStat")]
    public PlayerHeroStatistics? PlayerHeroStatistics { get; set; }

    [JsonPropertyName("pos")]
    public int Position { get; set; }
}
