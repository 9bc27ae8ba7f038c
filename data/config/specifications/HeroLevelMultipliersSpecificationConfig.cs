/*
 * Holds hero level scaling as one attack percentage and an array of health multipliers, whereas
 * the champion counterpart uses arrays for both.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HeroLevelMultipliersSpecification"/>.</summary>
public sealed class HeroLevelMultipliersSpecificationConfig : SpecificationConfig<HeroLevelMultipliersSpecification>
{
    private HeroLevelMultipliersSpecification? _cachedData;

    /// <summary>
    /// A single raw integer, not an array: 1.5 is written 98304, while the health multipliers need
    /// brackets.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix AttackPercentageGain { get; set; }

    [JsonConverter(typeof(FixArrayJsonConverter))]
    public Fix[]? HealthMultiplier { get; set; }

    public override HeroLevelMultipliersSpecification GetData() => Build(ref _cachedData);
}
