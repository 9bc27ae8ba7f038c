/*
 * Describes a modifier with one damage reduction percentage, built through its own cache field and
 * returned as the base modifier type.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="DamageModifierSpecification"/>.</summary>
public sealed class DamageModifierSpecificationConfig : ModifierSpecificationBaseConfig
{
    private DamageModifierSpecification? _cachedData;

    /// <summary>
    /// Raw fixed-point, so a reduction of 30 is written 1966080.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix DamageReductionPercentage { get; set; }

    public override ModifierSpecificationBase GetData() => Build(ref _cachedData);
}
