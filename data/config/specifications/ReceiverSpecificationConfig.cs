using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The receiver configs: the classes and origins a receiver leaves out.</summary>
public abstract class ReceiverSpecificationConfig : SpecificationConfig<ReceiverSpecification>
{
    public List<ConfigReference<SynergyBaseConfig>>? Exclude { get; set; }
}
