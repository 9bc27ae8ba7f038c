/*
 * Has no settings; the type of the cache field passed to Build is what selects EnemyReceiver.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="EnemyReceiver"/>.</summary>
public sealed class EnemyReceiverConfig : ReceiverSpecificationConfig
{
    private EnemyReceiver? _cachedData;

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
