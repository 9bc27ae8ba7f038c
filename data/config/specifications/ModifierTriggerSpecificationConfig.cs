using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The trigger configs.</summary>
public abstract class ModifierTriggerSpecificationConfig : SpecificationConfig<ModifierTriggerSpecification>
{

}
