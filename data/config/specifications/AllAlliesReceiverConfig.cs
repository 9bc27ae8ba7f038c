/*
 * Has no settings of its own, so the concrete type of the cache field passed to Build is what sets
 * this receiver apart.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AllAlliesReceiver"/>.</summary>
public sealed class AllAlliesReceiverConfig : ReceiverSpecificationConfig
{
    private AllAlliesReceiver? _cachedData;

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
