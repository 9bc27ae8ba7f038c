using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Gives each attack of the receiving champion a chance of extra attack, rolled before the critical hit.</summary>
public sealed class CriticalAttackModifierSpecification : ModifierSpecificationBase, IModifierBeforeAttack
{
    /// <summary>Percent chance per attack.</summary>
    public Fix ProbabilityPercentage { get; init; }

    /// <summary>Percent of the base attack added to this attack.</summary>
    public Fix AttackPercentageGain { get; init; }

    /// <summary>
    /// Draws one value in [0, 1) on every attack, before anything else, whether it succeeds or not;
    /// a draw of at most 0.01 × chance adds base attack × (gain × 0.01) to the working attack, which a
    /// critical hit then doubles with the rest.
    /// </summary>
    public void OnBeforeAttack(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var draw = systemData.Random.GetValue();
        if (draw > Fix._0_01 * ProbabilityPercentage)
            return;
        var champion = (ChampionComponent)modifierComponent.Receiver;
        champion.Status.Attack += champion.BaseStatus.Attack * (AttackPercentageGain * Fix._0_01);
    }
}
