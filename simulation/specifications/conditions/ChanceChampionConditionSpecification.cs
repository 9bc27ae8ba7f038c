using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Conditions;

/// <summary>
/// Holds by chance: every evaluation draws a whole number from 0 to 99 and holds when it is below the percentage,
/// the same test as the critical hit, so that the percentage is the chance: "at most" would make 0 % hold one time in
/// a hundred and every chance one point too likely.
/// </summary>
public sealed class ChanceChampionConditionSpecification : ConditionSpecification
{
    /// <summary>Percent; 100 always holds, 0 never does.</summary>
    public Fix ChancePercentage { get; init; }

    public override bool IsValid(ModifierComponent modifierComponent, SimulationSystemData simulationSystemData)
    {
        Fix draw = simulationSystemData.Random.GetValue(0, 100);
        return draw < ChancePercentage;
    }
}
