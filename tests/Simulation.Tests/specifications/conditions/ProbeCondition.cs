using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Conditions;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Conditions;

/// <summary>A test-only condition with a settable answer that counts how often it is asked.</summary>
public sealed class ProbeCondition : ConditionSpecification
{
    public bool Holds { get; set; } = true;

    public int Asked { get; private set; }

    public override bool IsValid(ModifierComponent modifierComponent, SimulationSystemData simulationSystemData)
    {
        Asked++;
        return Holds;
    }
}
