using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Starts champions' attacks when their cooldown has run out, lands every attack whose wind-up has
/// run out, and is the battle's one damage pipeline (<see cref="IDamageSystem"/>). Every loop walks
/// its filter in the world's entity order.
/// </summary>
public sealed partial class AttackSystem : SimulationSystemBase, IEcsRunSystem, IDamageSystem
{
    /// <summary>The timer value of an attack that is not winding up.</summary>
    private static readonly Fix IdleTimer = -1;

    private EcsFilter<ModifierComponent> _modifiers = null!;
    private EcsFilter<AttackComponent, ChampionComponent> _championAttacks = null!;
    private EcsFilter<AttackComponent> _attacks = null!;

    public AttackSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Run()
    {
        UpdateChampionsAttack();
        UpdateAttackTimer();
    }

    /// <summary>
    /// A living, unstunned champion's cooldown runs down by one step (also below 0 while it waits);
    /// once it is out and the champion can reach a valid enemy, the attack starts: the first attack
    /// on a target raises the first-attack signal and locks the target, an attack event starts the
    /// animation, the cooldown is re-armed and the wind-up armed with the smaller of cooldown and delay.
    /// A champion with an attack rate of 0 or below starts no attack: its cooldown would be endless.
    /// </summary>
    private void UpdateChampionsAttack()
    {
        foreach (int i in _championAttacks)
        {
            var attack = _championAttacks.Get1(i);
            var champion = _championAttacks.Get2(i);
            if (champion.IsDead() || champion.Status.IsStunned)
                continue;

            champion.RemainingAttackCooldownInSeconds -= SimulationData.FixedDeltaTime;
            if (champion.RemainingAttackCooldownInSeconds > Fix.Zero || !champion.HasValidEnemy || !champion.CanReachEnemy)
                continue;
            if (champion.Status.AttackRatePerSecond <= Fix.Zero)
                continue;

            if (!champion.IsTargetLocked)
                Signals.DispatchFirstAttackTrigger(champion);
            champion.IsTargetLocked = true;
            EntityFactory.CreateChampionAttackEvent(champion, champion.TargetEnemy);
            champion.RemainingAttackCooldownInSeconds = champion.GetAttackCooldown();
            attack.TimerInSeconds = champion.GetAttackDelay();
        }
    }

    /// <summary>
    /// Every winding-up attack (champions' own and one-shot instant attacks) of a living instigator
    /// loses one step; when it runs out the attack lands, and a one-shot attack's entity goes.
    /// </summary>
    private void UpdateAttackTimer()
    {
        foreach (int i in _attacks)
        {
            var attack = _attacks.Get1(i);
            if (attack.Instigator.IsDead() || attack.TimerInSeconds < Fix.Zero)
                continue;

            attack.TimerInSeconds -= SimulationData.FixedDeltaTime;
            if (attack.TimerInSeconds > Fix.Zero)
                continue;

            // A timer that runs out at exactly 0 would not read as idle and would land the attack again next tick.
            if (attack.TimerInSeconds == Fix.Zero)
                attack.TimerInSeconds = IdleTimer;
            attack.Specification.RunAttack(attack.Instigator, EntityFactory, SimulationData);
            if (attack.OneTimeOnly)
                _attacks.GetEntity(i).Destroy();
        }
    }
}
