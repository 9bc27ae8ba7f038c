/*
 * Extends the leaderboard record with a tournament number and a first-opponent mark.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One opponent of the new tournament.</summary>
public sealed class MatchmakingOpponentInfo : LeaderboardOpponentInfo
{
    [JsonPropertyName("playerTournamentNumber")]
    public int PlayerTournamentNumber { get; set; }

    /// <summary>
    /// Nullable, so unset differs from false.
    /// </summary>
    [JsonPropertyName("firstOpponent")]
    public bool? FirstOpponent { get; set; }
}
