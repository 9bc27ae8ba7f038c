/*
 * Gives a receiver an amount and an enemy flag, both copied after the inherited Exclude list has
 * been built.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="RandomReceiver"/>.</summary>
public sealed class RandomReceiverConfig : ReceiverSpecificationConfig
{
    private RandomReceiver? _cachedData;

    public int Amount { get; set; }

    public bool ShouldBeEnemy { get; set; }

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
