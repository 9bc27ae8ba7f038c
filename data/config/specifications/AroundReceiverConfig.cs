/*
 * Describes a receiver chosen by distance, with three flags that narrow it; GetData builds it
 * through the inherited Build and returns it as the base receiver type.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AroundReceiver"/>.</summary>
public sealed class AroundReceiverConfig : ReceiverSpecificationConfig
{
    private AroundReceiver? _cachedData;

    public bool IncludeInstigator { get; set; }

    public bool AroundTargetEnemy { get; set; }

    public bool ShouldBeEnemy { get; set; }

    /// <summary>
    /// A flag or distance missing from the JSON keeps its default, false or 0.
    /// </summary>
    public int Distance { get; set; }

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
