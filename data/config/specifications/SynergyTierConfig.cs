using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="SynergyTier"/>.</summary>
public sealed class SynergyTierConfig : SpecificationConfig<SynergyTier>
{
    private SynergyTier? _cachedData;

    public int Requirement { get; init; }

    public List<ConfigReference<LogicalModifierSpecificationConfig>>? SynergyModifiers { get; init; }

    public override SynergyTier GetData() => Build(ref _cachedData);
}
