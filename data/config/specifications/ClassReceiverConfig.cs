/*
 * Describes a receiver picked by champion class and side, with the class given by reference.
 */
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="ClassReceiver"/>.</summary>
public sealed class ClassReceiverConfig : ReceiverSpecificationConfig
{
    private ClassReceiver? _cachedData;

    /// <summary>
    /// Accepts only a class config; linking a config of another kind fails on the cast.
    /// </summary>
    public ConfigReference<ClassSpecificationConfig>? ClassSpecification { get; set; }

    public bool ShouldBeEnemy { get; set; }

    public override ReceiverSpecification GetData() => Build(ref _cachedData);
}
