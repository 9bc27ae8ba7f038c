/*
 * Holds the attack and health multipliers of champions as two fixed-point arrays, and builds them
 * into one specification that a ChampionSpecificationConfig can reference.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ChampionLevelMultipliersSpecification"/>.</summary>
public sealed class ChampionLevelMultipliersSpecificationConfig : SpecificationConfig<ChampionLevelMultipliersSpecification>
{
    private ChampionLevelMultipliersSpecification? _cachedData;

    /// <summary>
    /// Each element is a raw integer: [65536, 98304] reads as 1 and 1.5.
    /// </summary>
    [JsonConverter(typeof(FixArrayJsonConverter))]
    public Fix[]? AttackMultiplier { get; set; }

    [JsonConverter(typeof(FixArrayJsonConverter))]
    public Fix[]? HealthMultiplier { get; set; }

    public override ChampionLevelMultipliersSpecification GetData() => Build(ref _cachedData);
}
