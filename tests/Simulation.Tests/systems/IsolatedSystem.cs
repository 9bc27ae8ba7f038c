using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Systems;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>
/// A second instance of a battle system over a built battle's world, in a group of its own, so a
/// test can run that one system step by step without the rest of the battle group. Its filters are
/// the world's shared ones, created when the battle's groups injected.
/// </summary>
public static class IsolatedSystem
{
    public static AttackSystem Attack(TestBattle battle) =>
        Inject(battle, new AttackSystem(battle.Data, battle.Simulation.Signals, battle.Factory));

    public static MovementSystem Movement(TestBattle battle) =>
        Inject(battle, new MovementSystem(battle.Data, battle.Simulation.Signals, battle.Factory));

    public static ProjectileSystem Projectile(TestBattle battle) =>
        Inject(battle, new ProjectileSystem(battle.Data, battle.Simulation.Signals, battle.Factory));

    private static T Inject<T>(TestBattle battle, T system) where T : IEcsSystem
    {
        new EcsSystems(battle.Data.EcsWorld, typeof(T).Name).Add(system).ProcessInjects();
        return system;
    }
}
