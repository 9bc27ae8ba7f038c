using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Fires champions' active abilities when their mana is full and counts their running time and
/// cooldown. Runs after the trigger system and before the modifier system, so it reads the stun of
/// the previous tick's status and the modifiers it creates are updated in the same tick.
/// </summary>
public sealed class ActiveAbilitySystem : SimulationSystemBase, IEcsRunSystem
{
    private EcsFilter<ChampionComponent, ActiveAbilityComponent> _abilities = null!;

    public ActiveAbilitySystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Run() => UpdateChampionsActiveAbilities();

    /// <summary>
    /// Sets the running time to the ability's duration, activates its logical modifiers in list order
    /// with the champion as instigator (receivers found and modifiers created at once), then raises the
    /// champion's ability event with its target enemy. Mana is left to the caller.
    /// </summary>
    public void ActivateAbility(ActiveAbilityComponent activeAbility)
    {
        var champion = activeAbility.Instigator;
        var specification = activeAbility.AbilitySpecification;
        activeAbility.Lifetime = specification.Duration;
        var logicalModifiers = specification.AbilityModifiers;
        for (int i = 0; i < logicalModifiers.Count; i++)
            logicalModifiers[i].Activate(champion, SimulationData, EntityFactory);
        EntityFactory.CreateAbilityActivatedEvent(champion, champion.TargetEnemy);
    }

    /// <summary>
    /// For each champion with an active ability (filter order), dead and stunned ones skipped (their
    /// timers stand still): the cooldown counts down; a running ability counts its time down while
    /// holding the cooldown full, and raises the deactivation event when its time is up; then, with
    /// full mana, no cooldown and the battle not ended, the ability fires and the mana drops to 0.
    /// </summary>
    private void UpdateChampionsActiveAbilities()
    {
        var step = SimulationData.FixedDeltaTime;
        foreach (int i in _abilities)
        {
            var champion = _abilities.Get1(i);
            if (champion.IsDead() || champion.Status.IsStunned)
                continue;
            var ability = _abilities.Get2(i);

            if (ability.Cooldown > Fix.Zero)
                ability.Cooldown -= step;

            if (ability.Lifetime > Fix.Zero)
            {
                ability.Lifetime -= step;
                ability.Cooldown = ability.AbilitySpecification.Cooldown;
                if (ability.Lifetime <= Fix.Zero)
                    EntityFactory.CreateAbilityDeactivatedEvent(ability.Instigator);
            }

            if (ability.CanTriggerAbility() && !SimulationData.GameModeStatus.BattleEnded)
            {
                ActivateAbility(ability);
                champion.Mana = Fix.Zero;
            }
        }
    }
}
