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
        Use<TransformComponent>();
        Use<BoardComponent>();
        Use<TeamComponent>();
        Use<MovementComponent>();
        Use<PathComponent>();
        Use<ChampionComponent>();
        Use<AttackComponent>();
        Use<ActiveAbilityComponent>();
        Use<PassiveAbilityComponent>();
        Use<HeroComponent>();
        Use<ArtifactComponent>();
        Use<SynergyComponent>();
        Use<LogicalModifierComponent>();
        Use<TimerTriggerComponent>();
        Use<ModifierComponent>();
        Use<StackModifierComponent>();
        Use<ProjectileComponent>();
        Use<DelayedDamageComponent>();
        Use<BattleStartEventComponent>();
        Use<BattleEndEventComponent>();
        Use<AttackEventComponent>();
        Use<ChampionAttackEventComponent>();
        Use<ChampionDamageEventComponent>();
        Use<DamageBlockedEventComponent>();
        Use<ManaGainEventComponent>();
        Use<AbilityActivatedEventComponent>();
        Use<AbilityDeactivatedEventComponent>();
        Use<ArtifactActivatedEventComponent>();
        Use<ArtifactAppliedEventComponent>();
        Use<HeroTileAttackEventComponent>();
        Use<InstantAttackEventComponent>();
        Use<ChampionJumpEventComponent>();
        Use<ProjectileHitEventComponent>();
        Use<EventComponent>();
    }

    private static void Use<T>() where T : DataComponent, new() => _ = EcsComponentType<T>.TypeIndex;
}
