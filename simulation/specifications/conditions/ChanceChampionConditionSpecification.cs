using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Conditions;

/// <summary>Holds by chance: every evaluation draws a whole number from 0 to 99 and holds when it is at most the percentage.</summary>
public sealed class ChanceChampionConditionSpecification : ConditionSpecification
{
    /// <summary>Percent; 100 always holds, 0 holds on a draw of 0 (one in a hundred).</summary>
    public Fix ChancePercentage { get; set; }

    public override bool IsValid(ModifierComponent modifierComponent, SimulationSystemData simulationSystemData)
    {
        Fix draw = simulationSystemData.Random.GetValue(0, 100);
        return draw <= ChancePercentage;
    }
}
