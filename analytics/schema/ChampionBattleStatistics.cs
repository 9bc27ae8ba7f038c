/*
 * Holds one champion's figures for a single battle; EndBattleData sends a list of these as
 * championRoundStats. Damage and mana are fractional, while ability triggers are a whole count.
 */
using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One player champion's statistics of one battle.</summary>
public sealed class ChampionBattleStatistics
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("level")]
    public int Level { get; set; }

    [JsonPropertyName("damageDealt")]
    public float DamageDealt { get; set; }

    [JsonPropertyName("damageBlocked")]
    public float DamageBlocked { get; set; }

    [JsonPropertyName("damageReceived")]
    public float DamageReceived { get; set; }

    [JsonPropertyName("mana")]
    public float Mana { get; set; }

    [JsonPropertyName("abilityTriggered")]
    public int AbilityTriggered { get; set; }

    [JsonPropertyName("abilityDamageDealt")]
    public float AbilityDamageDealt { get; set; }

    [JsonPropertyName("abilityDamageBlocked")]
    public float AbilityDamageBlocked { get; set; }

    [JsonPropertyName("survived")]
    public bool Survived { get; set; }

    /// <summary>
    /// Nullable, unlike the other numbers here, so a champion without a place in the order can be
    /// told from one at 0.
    /// </summary>
    [JsonPropertyName("deathOrder")]
    public int? DeathOrder { get; set; }
}
