/*
 * Adds no settings to the synergy base, and returns its ClassSpecification as a SynergyBase, so
 * synergy references can point at it.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ClassSpecification"/>.</summary>
public sealed class ClassSpecificationConfig : SynergyBaseConfig
{
    private ClassSpecification? _cachedData;

    public override SynergyBase GetData() => Build(ref _cachedData);
}
