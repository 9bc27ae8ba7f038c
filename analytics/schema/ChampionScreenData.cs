/*
 * Carries the tournament number and the upgrade currency figures reported when a champion is
 * viewed.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of champion-info/champion-view.</summary>
public sealed class ChampionScreenData
{
    /// <summary>
    /// Nullable, so an unset number can be told from 0.
    /// </summary>
    [JsonPropertyName("tournamentNumber")]
    public int? TournamentNumber { get; set; }

    [JsonPropertyName("upgradeCurr")]
    public int[]? UpgradeCurrency { get; set; }
}
