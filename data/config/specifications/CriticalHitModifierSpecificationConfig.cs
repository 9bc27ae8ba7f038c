/*
 * Describes a modifier with one critical chance percentage, built through its own cache field and
 * returned as the base modifier type.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="CriticalHitModifierSpecification"/>.</summary>
public sealed class CriticalHitModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private CriticalHitModifierSpecification? _cachedData;

    /// <summary>
    /// Raw fixed-point, so a gain of 5 is written 327680.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix ChancePercentageGain { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
