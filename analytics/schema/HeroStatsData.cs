/*
 * Holds one side of a hero change; HeroChangeData carries two of these.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One hero's stats, inside the hero-change payload.</summary>
public sealed class HeroStatsData
{
    [JsonPropertyName("level")]
    public int Level { get; set; }

    /// <summary>
    /// The key is upper case here, but hp in HeroScreenData and EndBattleData.
    /// </summary>
    [JsonPropertyName("HP")]
    public float Hp { get; set; }

    [JsonPropertyName("units")]
    public int Units { get; set; }
}
