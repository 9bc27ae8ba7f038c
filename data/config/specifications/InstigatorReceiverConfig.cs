/*
 * Adds no settings of its own, so the inherited Exclude list is the one field copied into the
 * cached receiver.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="InstigatorReceiver"/>.</summary>
public sealed class InstigatorReceiverConfig : ReceiverSpecificationConfig
{
    private InstigatorReceiver? _cachedData;

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
