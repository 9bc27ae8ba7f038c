using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Triggers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Activates logical modifiers when their start trigger matches: on the simulation's signals, at the
/// moment each is raised, and on their timers, which count battle ticks only. Every handler walks the
/// logical modifiers in filter order. Runs first of the systems that create modifiers in a tick, so
/// modifiers made by a timer are updated in the same tick.
/// </summary>
public sealed class TriggerSystem : SimulationSystemBase, IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private EcsFilter<LogicalModifierComponent> _logicalModifiers = null!;
    private EcsFilter<LogicalModifierComponent, TimerTriggerComponent> _timers = null!;

    public TriggerSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    /// <summary>Subscribes to first attack, half team died, champion died, state change and pre-battle start, in this order.</summary>
    public void Init()
    {
        Signals.OnChampionFirstAttack += OnChampionFirstAttackHandler;
        Signals.OnHalfOfTeamDied += OnHalfOfTeamDiedHandler;
        Signals.OnChampionDied += OnChampionDiedHandler;
        Signals.OnSimulationStateChanged += OnSimulationStateChanged;
        Signals.OnPreStartBattleTriggered += OnPreStartBattleTriggered;
    }

    public void Destroy()
    {
        Signals.OnChampionFirstAttack -= OnChampionFirstAttackHandler;
        Signals.OnHalfOfTeamDied -= OnHalfOfTeamDiedHandler;
        Signals.OnChampionDied -= OnChampionDiedHandler;
        Signals.OnSimulationStateChanged -= OnSimulationStateChanged;
        Signals.OnPreStartBattleTriggered -= OnPreStartBattleTriggered;
    }

    /// <summary>
    /// Each timer (filter order) gains one step; one that now strictly exceeds its time starts again
    /// from 0 when it repeats, or is removed, and then activates its logical modifier.
    /// </summary>
    public void Run()
    {
        var step = SimulationData.FixedDeltaTime;
        foreach (int i in _timers)
        {
            var timer = _timers.Get2(i);
            timer.ElapsedTime += step;
            if (!timer.EvaluateTrigger())
                continue;

            var logicalModifier = _timers.Get1(i);
            if (timer.Specification.ShouldRepeat)
                timer.Repeat();
            else
                logicalModifier.Entity.RemoveComponent<TimerTriggerComponent>();
            logicalModifier.Activate(SimulationData, EntityFactory);
        }
    }

    /// <summary>
    /// Raised from outside while the world is still before the battle; the modifiers created wait
    /// for the battle state to be updated.
    /// </summary>
    private void OnPreStartBattleTriggered()
    {
        foreach (int i in _logicalModifiers)
        {
            var logicalModifier = _logicalModifiers.Get1(i);
            if (PreBattleStartTriggerSpecification.EvaluateTrigger(logicalModifier))
                logicalModifier.Activate(SimulationData, EntityFactory);
        }
    }

    private void OnSimulationStateChanged(SimulationState newState)
    {
        if (newState == SimulationState.Battle)
            OnStartBattleHandler();
    }

    private void OnStartBattleHandler()
    {
        foreach (int i in _logicalModifiers)
        {
            var logicalModifier = _logicalModifiers.Get1(i);
            if (BattleStartTriggerSpecification.EvaluateTrigger(logicalModifier))
                logicalModifier.Activate(SimulationData, EntityFactory);
        }
    }

    /// <summary>Raised once per target: when a champion starts attacking while not locked on its target.</summary>
    private void OnChampionFirstAttackHandler(ChampionComponent champion)
    {
        foreach (int i in _logicalModifiers)
        {
            var logicalModifier = _logicalModifiers.Get1(i);
            if (FirstAttackTriggerSpecification.EvaluateTrigger(logicalModifier, champion))
                logicalModifier.Activate(SimulationData, EntityFactory);
        }
    }

    /// <summary>The game mode has recounted the teams for this death before this handler hears it.</summary>
    private void OnChampionDiedHandler(ChampionComponent deadChampion)
    {
        foreach (int i in _logicalModifiers)
        {
            var logicalModifier = _logicalModifiers.Get1(i);
            if (ChampionDiedTriggerSpecification.EvaluateTrigger(logicalModifier, deadChampion))
                logicalModifier.Activate(SimulationData, EntityFactory);
            if (NChampionsDiedTriggerSpecification.EvaluateTrigger(logicalModifier, deadChampion))
                logicalModifier.Activate(SimulationData, EntityFactory);
        }
    }

    /// <summary>A team with no champion left alive activates nothing.</summary>
    private void OnHalfOfTeamDiedHandler(TeamComponent team)
    {
        if (team.AliveChampionsCounter <= 0)
            return;
        foreach (int i in _logicalModifiers)
        {
            var logicalModifier = _logicalModifiers.Get1(i);
            if (HalfTeamDiedTriggerSpecification.EvaluateTrigger(logicalModifier, team))
                logicalModifier.Activate(SimulationData, EntityFactory);
        }
    }
}
