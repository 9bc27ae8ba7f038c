/*
 * Carries a reflect percentage into a cached modifier, after the inherited lifetime, cooldown and
 * duration.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ReflectDamageModifier"/>.</summary>
public sealed class ReflectDamageModifierConfig : ModifierSpecificationBaseConfig
{
    /// <summary>
    /// Set only when a build succeeds, so a failed GetData can be tried again.
    /// </summary>
    private ReflectDamageModifier? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix PercentageToReflect { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
