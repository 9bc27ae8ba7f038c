/*
 * Supplies a max-health percentage and a delay, which Build copies after the inherited lifetime,
 * cooldown and duration into one cached modifier.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="InstantDamageModifier"/>.</summary>
public sealed class InstantDamageModifierConfig : ModifierSpecificationBaseConfig
{
    private InstantDamageModifier? _cachedData;

    /// <summary>
    /// Copied unscaled, so the specification receives exactly this value.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix DamagePercentageOfMaxHealth { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix DamageDelay { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
