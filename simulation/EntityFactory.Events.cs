/*
 * Records battle happenings as components that hold references to the live actors involved, while
 * amounts are copied by value. Events with an entity of their own go through
 * CreateEntityWithSingleComponent, which makes the entity in the shared world and attaches the
 * component before its fields are filled. The activation events first look at the actor's entity
 * and attach only if the same event type is absent. Each attachment draws a ComponentId and a pool
 * slot, so the order in which callers raise events shows in the frame hash.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation;

/// <summary>
/// One-frame events. Most take a new entity holding only the event; the activation events sit on
/// the instigator's own entity, and only when that entity carries none yet, so a second activation
/// in the same frame keeps the first event.
/// </summary>
public sealed partial class EntityFactory
{
    public EcsEntity CreateBattleStartEvent() => CreateEntityWithSingleComponent<BattleStartEventComponent>().Entity;

    /// <summary>Carries the winning and losing team of the game mode status.</summary>
    public EcsEntity CreateBattleEndEvent()
    {
        var battleEnd = CreateEntityWithSingleComponent<BattleEndEventComponent>();
        // Both teams are read at the moment of the call and can be null before the game mode's
        // first update, so the status must be up to date first. Later changes to the status do not
        // reach this event.
        battleEnd.WinningTeam = _simulationSystemData.GameModeStatus.WinningTeam;
        battleEnd.LosingTeam = _simulationSystemData.GameModeStatus.LosingTeam;
        return battleEnd.Entity;
    }

    /// <summary>The attack event, then an <see cref="EventComponent"/> on the same entity pointing at it.</summary>
    public EcsEntity CreateAttackEvent(ModifierActorDataComponent instigator, ModifierActorDataComponent receiver, AttackSpecification attackSpecification)
    {
        var attack = CreateEntityWithSingleComponent<AttackEventComponent>();
        attack.Instigator = instigator;
        attack.Receiver = receiver;
        attack.AttackSpecification = attackSpecification;
        var entity = attack.Entity;
        // Attached second, so the attack event draws the lower ComponentId; swapping the two
        // attachments would change the frame hash.
        entity.AddOrGetComponent<EventComponent>().EventData = attack;
        return entity;
    }

    /// <summary>
    /// A null target is stored as it is, so readers must allow for it. Unlike CreateAttackEvent, no
    /// EventComponent is attached.
    /// </summary>
    public EcsEntity CreateChampionAttackEvent(ChampionComponent instigator, ChampionComponent? target)
    {
        var attack = CreateEntityWithSingleComponent<ChampionAttackEventComponent>();
        attack.Instigator = instigator;
        attack.Target = target;
        return attack.Entity;
    }

    /// <summary>The damage's amount with the given instigator and target (the damage's own ones are not used).</summary>
    public EcsEntity CreateDamageEvent(in Damage damage, ModifierActorDataComponent instigator, ChampionComponent target)
    {
        var damageEvent = CreateEntityWithSingleComponent<ChampionDamageEventComponent>();
        // Only the amount is taken from the hit; IsReflected does not travel with the event.
        damageEvent.Amount = damage.Amount;
        damageEvent.Instigator = instigator;
        damageEvent.Target = target;
        return damageEvent.Entity;
    }

    public EcsEntity CreateDamageBlockedEvent(ModifierActorDataComponent instigator, ChampionComponent target, Fix amount)
    {
        var blocked = CreateEntityWithSingleComponent<DamageBlockedEventComponent>();
        blocked.Amount = amount;
        blocked.Champion = target;
        blocked.Instigator = instigator;
        return blocked.Entity;
    }

    /// <summary>
    /// Stores both amounts as passed and leaves the champion's mana alone: a rise from 20 to 35 is
    /// kept as 20 and 35, not as a gain of 15.
    /// </summary>
    public EcsEntity CreateManaGainEvent(ChampionComponent championComponent, Fix oldAmount, Fix newAmount)
    {
        var gain = CreateEntityWithSingleComponent<ManaGainEventComponent>();
        gain.OldAmount = oldAmount;
        gain.NewAmount = newAmount;
        gain.Target = championComponent;
        return gain.Entity;
    }

    public void CreateAbilityActivatedEvent(ChampionComponent instigator, ChampionComponent? targetEnemy)
    {
        var entity = instigator.Entity;
        // AddOrGetComponent would return an event already present, and the assignments below would
        // overwrite it. With this check, activations against enemy A and then enemy B in one frame
        // leave A as the target.
        if (entity.HasComponent<AbilityActivatedEventComponent>())
            return;
        var activated = entity.AddOrGetComponent<AbilityActivatedEventComponent>();
        activated.Instigator = instigator;
        activated.TargetEnemy = targetEnemy;
    }

    public void CreateAbilityDeactivatedEvent(ChampionComponent instigator)
    {
        var entity = instigator.Entity;
        // Looks only for a deactivation event, so a champion can carry an activation and a
        // deactivation event together.
        if (entity.HasComponent<AbilityDeactivatedEventComponent>())
            return;
        entity.AddOrGetComponent<AbilityDeactivatedEventComponent>().Instigator = instigator;
    }

    public void CreateArtifactActivatedEvent(ArtifactComponent artifactComponent)
    {
        var entity = artifactComponent.Entity;
        if (entity.HasComponent<ArtifactActivatedEventComponent>())
            return;
        entity.AddOrGetComponent<ArtifactActivatedEventComponent>().Instigator = artifactComponent;
    }

    /// <summary>
    /// Takes a new entity per call, unlike the artifact's activation event, so one artifact applied
    /// to three targets yields three events.
    /// </summary>
    public void CreateArtifactAppliedEvent(ArtifactComponent instigator, ModifierActorDataComponent target)
    {
        var applied = CreateEntityWithSingleComponent<ArtifactAppliedEventComponent>();
        applied.Instigator = instigator;
        applied.Target = target;
    }

    /// <summary>
    /// Holds the tile itself, not a champion, so whoever stands there has to be looked up through
    /// the tile when the event is read.
    /// </summary>
    public EcsEntity CreateHeroTileAttackEvent(HeroComponent instigatorHero, BoardTile position)
    {
        var strike = CreateEntityWithSingleComponent<HeroTileAttackEventComponent>();
        strike.Instigator = instigatorHero;
        strike.Position = position;
        return strike.Entity;
    }

    public EcsEntity CreateInstantAttackEvent(ModifierActorDataComponent instigator)
    {
        var instant = CreateEntityWithSingleComponent<InstantAttackEventComponent>();
        instant.Instigator = instigator;
        return instant.Entity;
    }

    public EcsEntity CreateChampionJumpEvent(ChampionComponent instigator)
    {
        var jump = CreateEntityWithSingleComponent<ChampionJumpEventComponent>();
        jump.Instigator = instigator;
        return jump.Entity;
    }

    /// <summary>
    /// Keeps a reference to the projectile component and copies none of its values, so readers see
    /// the projectile's state at the time they read, not at the time of the hit.
    /// </summary>
    public EcsEntity CreateProjectileHitEvent(ProjectileComponent projectileComponent)
    {
        var hit = CreateEntityWithSingleComponent<ProjectileHitEventComponent>();
        hit.Projectile = projectileComponent;
        return hit.Entity;
    }
}
