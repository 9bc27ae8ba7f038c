using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Top-level payload of the upgrade events of the champion and hero details; the base of the tooltip payload.</summary>
public class BattleData
{
    [JsonPropertyName("tournamentNumber")]
    public int? TournamentNumber { get; set; }

    [JsonPropertyName("roundId")]
    public int? RoundId { get; set; }
}
