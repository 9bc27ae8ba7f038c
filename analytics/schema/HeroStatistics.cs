/*
 * Holds the hero's level and health inside PlayerInfo, as copied by HeroStatisticsMapper.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>The hero of an army.</summary>
public sealed class HeroStatistics
{
    [JsonPropertyName("level")]
    public int Level { get; set; }

    [JsonPropertyName("health")]
    public float Health { get; set; }

    /// <summary>
    /// A whole number, while the health itself is fractional.
    /// </summary>
    [JsonPropertyName("healthPercentage")]
    public int HealthPercentage { get; set; }
}
