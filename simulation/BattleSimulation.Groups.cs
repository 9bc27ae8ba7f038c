using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation;

/// <summary>
/// The system groups and their fixed order. Every system is constructed with the shared data, the
/// signals and the entity factory; a group injects its filters after its last system is added, so
/// every filter exists before the first entity. The full order of each group:
/// <list type="bullet">
/// <item>main: TutorialSystem, ClearBattleSystem (no run steps; held for the driver and the reset);</item>
/// <item>pre-battle: FixedPositionSystem;</item>
/// <item>battle: BattleStateSystem, TriggerSystem, ActiveAbilitySystem, ModifierSystem, MovementSystem,
/// EnemyAssignmentSystem, PathfindingSystem, AttackSystem, DelaySystem, ProjectileSystem, GameModeSystem.</item>
/// </list>
/// A group holds the systems of this list that exist, in this order. Signal handlers subscribe in
/// group initialisation order (pre-initialise steps first, then initialise steps), after the state
/// verifier, which subscribes at construction.
/// </summary>
public sealed partial class BattleSimulation
{
    private EcsSystems CreateMainGroup()
    {
        var group = new EcsSystems(SimulationSystemData.EcsWorld, "Main");
        group.Add(TutorialSystem);
        group.Add(new ClearBattleSystem(SimulationSystemData, Signals, EntityFactory));
        return group.ProcessInjects();
    }

    private EcsSystems CreatePreBattleGroup()
    {
        var group = new EcsSystems(SimulationSystemData.EcsWorld, "PreBattle");
        group.Add(new FixedPositionSystem(SimulationSystemData, Signals, EntityFactory));
        return group.ProcessInjects();
    }

    private EcsSystems CreateBattleGroup()
    {
        var group = new EcsSystems(SimulationSystemData.EcsWorld, "Battle");
        group.Add(new BattleStateSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new TriggerSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new ActiveAbilitySystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new ModifierSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new MovementSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new EnemyAssignmentSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new PathfindingSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new AttackSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new DelaySystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new ProjectileSystem(SimulationSystemData, Signals, EntityFactory));
        group.Add(new GameModeSystem(SimulationSystemData, Signals, EntityFactory));
        return group.ProcessInjects();
    }

    /// <summary>The battle group's attack system is the world's one damage pipeline.</summary>
    private void BindDamageSystem() =>
        SimulationSystemData.BindDamageSystem(_battleGroup.GetSystemByType<AttackSystem>());
}
