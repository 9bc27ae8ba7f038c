using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Hits the receiving champion, or the champions of a receiver rule, for a share of the instigating champion's base attack.</summary>
public sealed class InstantAttackDamageModifier : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Percent of the instigator's base attack dealt per hit.</summary>
    public Fix AttackDamagePercentage { get; init; }

    /// <summary>Who is hit, seen from the instigator; none hits the modifier's receiver.</summary>
    public ReceiverSpecification? Receiver { get; init; }

    /// <summary>Seconds before each hit lands.</summary>
    public Fix DamageDelay { get; init; } = Fix.Zero;

    /// <summary>
    /// Damage (0.01 × percentage) × the instigator's base attack, on the modifier's receiver or on each
    /// champion the rule finds (list order); every hit instigated by the modifier's instigator, without
    /// hit modifiers. Receiver and instigator must both be champions.
    /// </summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var receiver = (ChampionComponent)modifierComponent.Receiver;
        var instigator = (ChampionComponent)modifierComponent.Instigator;
        var amount = (Fix._0_01 * AttackDamagePercentage) * instigator.BaseStatus.Attack;
        var damageSystem = systemData.DamageSystem;
        if (Receiver is null)
        {
            damageSystem.ApplyDamage(new Damage(instigator, receiver, amount), null, DamageDelay);
            return;
        }

        var solver = systemData.ReceiverSolver;
        var targets = solver.GetReceiversCandidates(Receiver, instigator, systemData);
        try
        {
            for (int i = 0; i < targets.Count; i++)
            {
                if (targets[i] is ChampionComponent target)
                    damageSystem.ApplyDamage(new Damage(instigator, target, amount), null, DamageDelay);
            }
        }
        finally
        {
            solver.ReleaseReceiversList(targets);
        }
    }
}
