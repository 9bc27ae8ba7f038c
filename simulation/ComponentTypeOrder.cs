using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Components.Triggers;

namespace Quenlark.Tessarine.Simulation;

/// <summary>
/// Component types are numbered process-wide by first use, and the frame hash walks the pools in
/// that order. Every simulation component type is used here first, in this fixed order, as soon as
/// the simulation assembly runs any code, so that frame hashes do not depend on what the process
/// did before its first battle (or on the order in which tests run).
/// </summary>
internal static class ComponentTypeOrder
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The numbering must be fixed before any simulation code touches a component type.")]
    internal static void Register()
    {
        var numbering = new Numbering();
        VisitAll(ref numbering);
    }

    /// <summary>
    /// Creates the world's pool of every simulation component type with <paramref name="slots"/> instances each, so
    /// that no tick of a battle creates a pool or a component instance (the frame hash skips slots never handed out).
    /// </summary>
    internal static void Reserve(EcsWorld world, int slots)
    {
        var reservation = new Reservation(world, slots);
        VisitAll(ref reservation);
    }

    /// <summary>Every simulation component type, in numbering order.</summary>
    private static void VisitAll<TVisitor>(ref TVisitor visitor) where TVisitor : struct, ITypeVisitor
    {
        visitor.Visit<TransformComponent>();
        visitor.Visit<BoardComponent>();
        visitor.Visit<TeamComponent>();
        visitor.Visit<MovementComponent>();
        visitor.Visit<PathComponent>();
        visitor.Visit<ChampionComponent>();
        visitor.Visit<AttackComponent>();
        visitor.Visit<ActiveAbilityComponent>();
        visitor.Visit<PassiveAbilityComponent>();
        visitor.Visit<HeroComponent>();
        visitor.Visit<ArtifactComponent>();
        visitor.Visit<SynergyComponent>();
        visitor.Visit<LogicalModifierComponent>();
        visitor.Visit<TimerTriggerComponent>();
        visitor.Visit<ModifierComponent>();
        visitor.Visit<StackModifierComponent>();
        visitor.Visit<ProjectileComponent>();
        visitor.Visit<DelayedDamageComponent>();
        visitor.Visit<BattleStartEventComponent>();
        visitor.Visit<BattleEndEventComponent>();
        visitor.Visit<AttackEventComponent>();
        visitor.Visit<ChampionAttackEventComponent>();
        visitor.Visit<ChampionDamageEventComponent>();
        visitor.Visit<DamageBlockedEventComponent>();
        visitor.Visit<ManaGainEventComponent>();
        visitor.Visit<AbilityActivatedEventComponent>();
        visitor.Visit<AbilityDeactivatedEventComponent>();
        visitor.Visit<ArtifactActivatedEventComponent>();
        visitor.Visit<ArtifactAppliedEventComponent>();
        visitor.Visit<HeroTileAttackEventComponent>();
        visitor.Visit<InstantAttackEventComponent>();
        visitor.Visit<ChampionJumpEventComponent>();
        visitor.Visit<ProjectileHitEventComponent>();
        visitor.Visit<EventComponent>();
    }

    private interface ITypeVisitor
    {
        void Visit<T>() where T : DataComponent, new();
    }

    private struct Numbering : ITypeVisitor
    {
        public readonly void Visit<T>() where T : DataComponent, new() => _ = EcsComponentType<T>.TypeIndex;
    }

    private readonly struct Reservation(EcsWorld world, int slots) : ITypeVisitor
    {
        public void Visit<T>() where T : DataComponent, new() => world.ReserveComponents<T>(slots);
    }
}
