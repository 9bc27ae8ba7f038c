/*
 * Groups the rewards of one opened chest, in the form ChestRewardMapper builds, with the
 * tournament and round.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of chest-info/open-chest.</summary>
public sealed class ChestOpenData
{
    [JsonPropertyName("tournamentNumber")]
    public int TournamentNumber { get; set; }

    /// <summary>
    /// Sent as roundId, the same key the other payloads use.
    /// </summary>
    [JsonPropertyName("roundId")]
    public int RoundNumber { get; set; }

    [JsonPropertyName("rewards")]
    public List<ChestRewardData>? ChestRewardDatas { get; set; }
}
