/*
 * Holds running totals for a player: session time, days since install, active days and champions.
 * The numbers are not nullable, so an unset one reads 0.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of user-info/cumulative-counts.</summary>
public sealed class CumulativeCountData
{
    [JsonPropertyName("totalSessionTime")]
    public int TotalSessionTime { get; set; }

    [JsonPropertyName("daysSinceInstall")]
    public int DaysSinceInstall { get; set; }

    [JsonPropertyName("activeDaysSinceInstall")]
    public int ActiveDaysSinceInstall { get; set; }

    /// <summary>
    /// Counts different champions, not copies.
    /// </summary>
    [JsonPropertyName("nChampion")]
    public int TotalDifferentChampions { get; set; }
}
