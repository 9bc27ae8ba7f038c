using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="AroundReceiver"/>.</summary>
public sealed class AroundReceiverConfig : ReceiverSpecificationConfig
{
    private AroundReceiver? _cachedData;

    public bool IncludeInstigator { get; init; }

    public bool AroundTargetEnemy { get; init; }

    public bool ShouldBeEnemy { get; init; }

    public int Distance { get; init; }

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
