/*
 * Has no settings; GetData passes the HeroReceiver cache field to Build and returns the base
 * receiver type.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="HeroReceiver"/>.</summary>
public sealed class HeroReceiverConfig : ReceiverSpecificationConfig
{
    private HeroReceiver? _cachedData;

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
