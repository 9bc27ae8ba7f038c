/*
 * Carries no fields, so the build sets nothing but the Guid, taken from this asset's instance id.
 */
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="OriginSpecification"/>.</summary>
public sealed class OriginSpecificationConfig : SynergyBaseConfig
{
    private OriginSpecification? _cachedData;

    public override SynergyBase GetData() => Build(ref _cachedData);
}
