/*
 * Joins a synergy type with its tiers, each built from its own config, and keeps the result.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="SynergySpecification"/>.</summary>
public sealed class SynergySpecificationConfig : SpecificationConfig<SynergySpecification>
{
    private SynergySpecification? _cachedData;

    public ConfigReference<SynergyBaseConfig>? Type { get; set; }

    /// <summary>
    /// Built in list order, with no sorting by Requirement.
    /// </summary>
    public List<ConfigReference<SynergyTierConfig>>? Tiers { get; set; }

    public override SynergySpecification GetData() => Build(ref _cachedData);
}
