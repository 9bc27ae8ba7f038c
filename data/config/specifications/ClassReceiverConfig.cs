using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ClassReceiver"/>.</summary>
public sealed class ClassReceiverConfig : ReceiverSpecificationConfig
{
    private ClassReceiver? _cachedData;

    public ConfigReference<ClassSpecificationConfig>? ClassSpecification { get; init; }

    public bool ShouldBeEnemy { get; init; }

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
