using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A champion's or hero's attack: what happens when its wind-up has run out.</summary>
public abstract class AttackSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Seconds from the start of an attack to its effect.</summary>
    public Fix Delay { get; init; }

    /// <summary>Created on every target the attack damages; may be absent.</summary>
    public List<ModifierSpecificationBase>? HitModifiers { get; init; }

    /// <summary>The attack's effect runs once per receiver found.</summary>
    public ReceiverSpecification Receiver { get; init; } = new EnemyReceiver();

    /// <summary>The attack's effect, run once per receiver; melee and range attacks always aim at the instigator's target enemy.</summary>
    public abstract void OnAttack(ModifierActorDataComponent instigator, EntityFactory entityFactory, SimulationSystemData systemsData);

    /// <summary>
    /// Runs one attack, in this order: the before-attack hooks of the modifiers on the instigator
    /// (modifier filter order), the critical-hit roll of a champion (one draw), the effect and an
    /// attack event for each receiver (receiver list order), then the after-attack hooks.
    /// </summary>
    public void RunAttack(ModifierActorDataComponent instigator, EntityFactory entityFactory, SimulationSystemData systemsData)
    {
        ArgumentNullException.ThrowIfNull(instigator);
        var modifiers = systemsData.EcsWorld.GetAllModifiers();
        RunAttackHooks(modifiers, instigator, systemsData, entityFactory, beforeAttack: true);

        if (instigator is ChampionComponent champion)
            RollCriticalHit(champion, systemsData.Random);

        var solver = systemsData.ReceiverSolver;
        var receivers = solver.GetReceiversCandidates(Receiver, instigator, systemsData);
        try
        {
            for (int i = 0; i < receivers.Count; i++)
            {
                OnAttack(instigator, entityFactory, systemsData);
                entityFactory.CreateAttackEvent(instigator, receivers[i], this);
            }
        }
        finally
        {
            solver.ReleaseReceiversList(receivers);
        }

        RunAttackHooks(modifiers, instigator, systemsData, entityFactory, beforeAttack: false);
    }

    /// <summary>
    /// Draws 0 to 99; a draw below the chance (in percent) doubles the working attack until the
    /// status is rebuilt next tick, so a chance of 0 never and a chance of 100 always crits.
    /// </summary>
    private static void RollCriticalHit(ChampionComponent champion, IRandomProvider random)
    {
        Fix roll = random.GetValue(0, 100);
        if (roll < champion.Status.CriticalHitChancePercentage)
            champion.Status.Attack = champion.Status.Attack * 2;
    }

    /// <summary>
    /// Each modifier on the instigator whose cooldown has run out and whose conditions hold (asked
    /// even when its kind has no attack hook) runs the hook and starts its cooldown again.
    /// </summary>
    private static void RunAttackHooks(
        EcsFilter<ModifierComponent> modifiers,
        ModifierActorDataComponent instigator,
        SimulationSystemData systemsData,
        EntityFactory entityFactory,
        bool beforeAttack)
    {
        foreach (int i in modifiers)
        {
            var modifier = modifiers.Get1(i);
            if (!ReferenceEquals(modifier.Receiver, instigator) || modifier.Cooldown > Fix.Zero || !modifier.MeetConditions(systemsData))
                continue;

            var specification = modifier.ModifierSpecification;
            if (beforeAttack && specification is IModifierBeforeAttack before)
            {
                before.OnBeforeAttack(modifier, systemsData, entityFactory);
                modifier.Cooldown = specification.Cooldown;
            }
            else if (!beforeAttack && specification is IModifierAfterAttack after)
            {
                after.OnAfterAttack(modifier, systemsData, entityFactory);
                modifier.Cooldown = specification.Cooldown;
            }
        }
    }
}
