/*
 * Describes a proximity condition through a synergy type, an ally flag and a distance, built once
 * into a cached specification.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Conditions;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="NearChampionConditionSpecification"/>.</summary>
public sealed class NearChampionConditionSpecificationConfig : ConditionSpecificationConfig
{
    private NearChampionConditionSpecification? _cachedData;

    /// <summary>
    /// Typed to the synergy base, so an OriginSpecificationConfig fits here.
    /// </summary>
    public ConfigReference<SynergyBaseConfig>? ChampionType { get; set; }

    public bool ShouldBeAlly { get; set; }

    [JsonConverter(typeof(FixConverter))]
    public Fix Distance { get; set; }

    public override ConditionSpecification GetData() => Build(ref _cachedData);
}
