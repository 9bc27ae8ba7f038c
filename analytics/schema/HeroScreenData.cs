/*
 * Reports the hero view: the number of heroes, health, upgrade currencies and duplicates.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>Payload of hero-info/hero-view.</summary>
public sealed class HeroScreenData
{
    [JsonPropertyName("upgradeCurr")]
    public int[]? UpgradeCurrencies { get; set; }

    [JsonPropertyName("heroesNum")]
    public int NumberOfHeroes { get; set; }

    /// <summary>
    /// An array, while the percentage is a single value; readers depend on the order in which it is
    /// filled.
    /// </summary>
    [JsonPropertyName("hp")]
    public float[]? Hp { get; set; }

    [JsonPropertyName("hpPerc")]
    public float HpPercent { get; set; }

    [JsonPropertyName("duplicates")]
    public int[]? Duplicates { get; set; }
}
