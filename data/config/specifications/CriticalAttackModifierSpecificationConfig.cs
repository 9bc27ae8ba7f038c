/*
 * Describes a critical attack modifier from a probability and an attack percentage, and returns it
 * as the base modifier type.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="CriticalAttackModifierSpecification"/>.</summary>
public sealed class CriticalAttackModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private CriticalAttackModifierSpecification? _cachedData;

    [JsonConverter(typeof(FixConverter))]
    public Fix ProbabilityPercentage { get; set; }

    /// <summary>
    /// Raw fixed-point, unlike the plain integer of the same name in
    /// AttackModifierSpecificationConfig: 20 is written 1310720 here.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix AttackPercentageGain { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
