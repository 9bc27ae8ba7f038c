/*
 * Reports one champion move with its tournament, round, position and any champion it replaced.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of champion/move.</summary>
public sealed class MoveChampionData
{
    [JsonPropertyName("tournamentNumber")]
    public int TournamentNumber { get; set; }

    [JsonPropertyName("roundId")]
    public int RoundId { get; set; }

    /// <summary>
    /// Nullable, like posY, so a move without a position can be told from one to 0.
    /// </summary>
    [JsonPropertyName("posX")]
    public int? PositionX { get; set; }

    [JsonPropertyName("posY")]
    public int? PositionY { get; set; }

    [JsonPropertyName("replacedChampId")]
    public string? ReplacedChampionId { get; set; }
}
