/*
 * Sets the stats of the current hero beside those of the previous one, with the tournament and
 * round of the change.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of hero-info/select.</summary>
public sealed class HeroChangeData
{
    /// <summary>
    /// Nullable, like the round, so an unset number can be told from 0.
    /// </summary>
    [JsonPropertyName("tournamentNumber")]
    public int? TournamentNumber { get; set; }

    [JsonPropertyName("roundId")]
    public int? RoundId { get; set; }

    [JsonPropertyName("currentHeroStats")]
    public HeroStatsData? CurrentHeroStats { get; set; }

    [JsonPropertyName("previousHeroStats")]
    public HeroStatsData? PreviousHeroStats { get; set; }
}
