/*
 * Sums up one tournament. TournamentFinishEvent.GetEndTournamentData fills it and sets both lists,
 * which are empty rather than null when there is nothing to report.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of tournament/finish.</summary>
public sealed class EndTournamentData
{
    /// <summary>
    /// Equals wins plus losses plus draws, as a battle with another result throws.
    /// </summary>
    [JsonPropertyName("rounds")]
    public int Rounds { get; set; }

    [JsonPropertyName("wins")]
    public int Wins { get; set; }

    [JsonPropertyName("losses")]
    public int Losses { get; set; }

    [JsonPropertyName("draws")]
    public int Draws { get; set; }

    [JsonPropertyName("heroes")]
    public List<UsedHeroesInfo>? UsedHeroesInfo { get; set; }

    [JsonPropertyName("totalRoundRewards")]
    public List<CumulativeBattleReward>? CumulativeRoundReward { get; set; }
}
