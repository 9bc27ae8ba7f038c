/*
 * Pairs an integer requirement with logical modifier configs, which are built in list order into a
 * new list on the cached tier.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="SynergyTier"/>.</summary>
public sealed class SynergyTierConfig : SpecificationConfig<SynergyTier>
{
    private SynergyTier? _cachedData;

    public int Requirement { get; set; }

    public List<ConfigReference<LogicalModifierSpecificationConfig>>? SynergyModifiers { get; set; }

    public override SynergyTier GetData() => Build(ref _cachedData);
}
