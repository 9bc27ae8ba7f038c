/*
 * Holds a hero's id, level and optional health percentage for JSON payloads; a null id or
 * percentage leaves its key out.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>An opponent's hero.</summary>
public sealed class PlayerHeroStatistics
{
    [JsonPropertyName("heroId")]
    public string? HeroId { get; set; }

    [JsonPropertyName("level")]
    public int Level { get; set; }

    [JsonPropertyName("healthPercentage")]
    public int? HealthPercentage { get; set; }
}
