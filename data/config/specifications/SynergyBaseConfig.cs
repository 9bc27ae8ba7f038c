using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The synergy-type configs (classes and origins), which carry nothing but their identity.</summary>
public abstract class SynergyBaseConfig : SpecificationConfig<SynergyBase>
{

}
