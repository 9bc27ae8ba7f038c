using Quenlark.Tessarine.Simulation.Data.Conditions;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The condition configs.</summary>
public abstract class ConditionSpecificationConfig : SpecificationConfig<ConditionSpecification>
{

}
