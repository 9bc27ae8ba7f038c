/*
 * Adds no settings to the receiver base; GetData passes its own typed cache field to Build and
 * returns the result as a ReceiverSpecification.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AllEnemiesReceiver"/>.</summary>
public sealed class AllEnemiesReceiverConfig : ReceiverSpecificationConfig
{
    private AllEnemiesReceiver? _cachedData;

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
