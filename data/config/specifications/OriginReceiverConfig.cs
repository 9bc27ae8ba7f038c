/*
 * Pairs an origin reference with an enemy flag; the build writes both to the cached receiver after
 * the inherited Exclude list.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="OriginReceiver"/>.</summary>
public sealed class OriginReceiverConfig : ReceiverSpecificationConfig
{
    private OriginReceiver? _cachedData;

    public ConfigReference<OriginSpecificationConfig>? OriginSpecification { get; set; }

    public bool ShouldBeEnemy { get; set; }

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
