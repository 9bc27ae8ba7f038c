using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Conditions;

/// <summary>A test a modifier must pass before its update and attack hooks run.</summary>
public abstract class ConditionSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    public abstract bool IsValid(ModifierComponent modifierComponent, SimulationSystemData simulationSystemData);
}
