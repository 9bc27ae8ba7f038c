using System.Globalization;
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Triggers;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation;

public sealed partial class EntityFactory
{
    /// <summary>A logical modifier entity; one whose start trigger is a timer also gets its timer, at 0.</summary>
    public EcsEntity CreateLogicalModifier(ModifierActorDataComponent instigator, LogicalModifierSpecification logicalModifierSpecification)
    {
        var entity = CreateEntity();
        var logicalModifier = entity.AddOrGetComponent<LogicalModifierComponent>();
        logicalModifier.Instigator = instigator;
        logicalModifier.Specification = logicalModifierSpecification;
        if (logicalModifierSpecification.StartTrigger is TimerTriggerSpecification timerTrigger)
        {
            var timer = entity.AddOrGetComponent<TimerTriggerComponent>();
            timer.Specification = timerTrigger;
            timer.ElapsedTime = Fix.Zero;
        }
        return entity;
    }

    /// <summary>
    /// A live modifier on <paramref name="target"/>; the null handle, with nothing created, when the
    /// target is dead. Its lifetime: the duration when it has one (over-time modifiers only), else
    /// endless or 0. A specification with a creation hook runs it last.
    /// </summary>
    [InternalUse]
    public EcsEntity CreateModifier(
        ModifierActorDataComponent instigator,
        ModifierActorDataComponent target,
        ModifierSpecificationBase modifierSpecification,
        List<ConditionSpecification>? conditions)
    {
        if (target.IsDead())
            return EcsEntity.Null;

        var entity = CreateEntity();
        var modifier = entity.AddOrGetComponent<ModifierComponent>();
        modifier.ModifierSpecification = modifierSpecification;
        modifier.Receiver = target;
        modifier.Instigator = instigator;
        modifier.Cooldown = Fix.Zero;
        modifier.Conditions = conditions;
        modifier.RemainingLifetime = GetInitialLifetime(instigator, modifierSpecification);

        if (modifierSpecification is IModifierCreated created)
            created.OnCreate(modifier, _simulationSystemData, this);
        return entity;
    }

    /// <summary>A one-shot attack entity whose timer starts at the attack's delay.</summary>
    public void CreateInstantAttack(ModifierActorDataComponent modifierComponentInstigator, AttackSpecification attackSpecification)
    {
        var attack = CreateEntityWithSingleComponent<AttackComponent>();
        attack.Specification = attackSpecification;
        attack.Instigator = modifierComponentInstigator;
        attack.OneTimeOnly = true;
        attack.TimerInSeconds = attackSpecification.Delay;
    }

    /// <summary>
    /// A projectile at <paramref name="position"/> facing its target: transform, movement (no start
    /// delay), projectile. A homing projectile takes the target (its first past target); a straight one
    /// flies without.
    /// </summary>
    [InternalUse]
    public EcsEntity CreateProjectile(
        Fix damage,
        FixVec2 position,
        ModifierActorDataComponent instigator,
        ChampionComponent targetChampion,
        ProjectileSpecification projectileSpecification,
        List<ModifierSpecificationBase>? targetHitModifiers)
    {
        var entity = CreateEntity();
        var targetPosition = targetChampion.Transform.Position;
        var direction = (targetPosition - position).Normalize();

        var transform = entity.AddOrGetComponent<TransformComponent>();
        transform.Position = position;
        // Normalising the normalised direction again can move its last bits; the forward keeps that value.
        transform.Forward = direction.Normalize();

        var movement = entity.AddOrGetComponent<MovementComponent>();
        movement.Speed = projectileSpecification.Speed;
        movement.InitialDelay = Fix.Zero;

        var projectile = entity.AddOrGetComponent<ProjectileComponent>();
        projectile.Specification = projectileSpecification;
        projectile.TrajectoryDistance = FixMath.Distance(targetPosition, position);
        projectile.Instigator = instigator;
        projectile.TrajectoryProgression = Fix.Zero;
        projectile.Damage = damage;
        projectile.DamageHitModifiers = targetHitModifiers;
        projectile.CurrentTile = _simulationSystemData.Board.GetNearestTile(position);
        projectile.RicochetCounter = 0;

        if (projectileSpecification.FollowTarget)
            projectile.AssignTarget(targetChampion);
        return entity;
    }

    /// <summary>A hit to apply after <paramref name="delay"/> seconds, on an entity of its own.</summary>
    public EcsEntity CreateDelayDamage(in Damage damage, Fix delay, List<ModifierSpecificationBase>? hitModifiers)
    {
        var delayed = CreateEntityWithSingleComponent<DelayedDamageComponent>();
        delayed.DamageData = damage;
        delayed.DelayInSeconds = delay;
        delayed.DamageHitModifiers = hitModifiers;
        return delayed.Entity;
    }

    private void CreateLogicalModifiers(ModifierActorDataComponent instigator, List<LogicalModifierSpecification> specifications)
    {
        for (int i = 0; i < specifications.Count; i++)
            CreateLogicalModifier(instigator, specifications[i]);
    }

    private static Fix GetInitialLifetime(ModifierActorDataComponent instigator, ModifierSpecificationBase specification)
    {
        if (specification.Duration != Fix.Zero)
        {
            if (specification.Lifetime != ModifierLifetime.OverTime)
            {
                throw new NotSupportedException(string.Format(
                    CultureInfo.InvariantCulture,
                    "Modifier {0} created by {1} should only have duration when its lifetime is overtime!",
                    specification,
                    instigator.Id));
            }
            return specification.Duration;
        }

        return specification.Lifetime switch
        {
            ModifierLifetime.Endless => Fix.MaxValue,
            ModifierLifetime.OverTime => specification.Duration,
            ModifierLifetime.OneTime => Fix.Zero,
            _ => throw new ArgumentOutOfRangeException(nameof(specification), specification.Lifetime, "Unknown modifier lifetime"),
        };
    }
}
