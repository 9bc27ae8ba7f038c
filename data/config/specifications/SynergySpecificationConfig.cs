using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="SynergySpecification"/>.</summary>
public sealed class SynergySpecificationConfig : SpecificationConfig<SynergySpecification>
{
    private SynergySpecification? _cachedData;

    public ConfigReference<SynergyBaseConfig>? Type { get; init; }

    public List<ConfigReference<SynergyTierConfig>>? Tiers { get; init; }

    public override SynergySpecification GetData() => Build(ref _cachedData);
}
