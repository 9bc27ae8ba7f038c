using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A fighting champion. Its two statuses are created with the component and reused with it.</summary>
public sealed class ChampionComponent : ModifierActorDataComponent, IAttackActor
{
    public Fix Health;
    public Fix Mana;

    /// <summary>The champion keeps its <c>TargetEnemy</c> while set.</summary>
    public bool IsTargetLocked;

    /// <summary>Set by path finding when the enemy is in attack range this tick.</summary>
    public bool CanReachEnemy;

    /// <summary>Seconds until the next attack may start.</summary>
    public Fix RemainingAttackCooldownInSeconds;

    /// <summary>Working status: rebuilt from <see cref="BaseStatus"/> every battle tick, then changed by modifiers.</summary>
    public readonly ChampionStatus Status = new();

    /// <summary>Status from the specification and the level.</summary>
    public readonly ChampionStatus BaseStatus = new();

    public ChampionSpecification Specification = null!;

    /// <summary>The tile it stands on, refreshed every battle tick.</summary>
    public BoardTile Tile = null!;

    /// <summary>The transform of the same entity.</summary>
    public TransformComponent Transform = null!;

    /// <summary>The path state of the same entity.</summary>
    public PathComponent Pathfinding = null!;

    public override TeamComponent Team { get; set; } = null!;

    public override Fix Level { get; set; }

    public FixVec2 Position => Transform is null ? FixVec2.Zero : Transform.Position;

    public Fix AttackDamage => Status.Attack;

    /// <summary>A champion at exactly 0 health is dead.</summary>
    public override bool IsDead() => Health <= Fix.Zero;

    public override T? GetSpecification<T>() where T : class => Specification as T;

    /// <summary>Takes an enemy whose entity is valid and alive (even one dead by health) and drops the lock; anything else clears the enemy.</summary>
    public override void AssignEnemy(ChampionComponent? newEnemy)
    {
        if (newEnemy is not null && newEnemy.Entity.IsValidAndAlive())
        {
            IsTargetLocked = false;
            TargetEnemy = newEnemy;
        }
        else
        {
            ClearEnemy();
        }
    }

    public override void ClearEnemy()
    {
        IsTargetLocked = false;
        TargetEnemy = null;
    }

    public void ResetStatus() => Status.ResetTo(BaseStatus);

    /// <summary>Sets the level and the base status from the specification; <c>BaseStatus.IsStealth</c> is left alone.</summary>
    public void SetChampionLevel(int level)
    {
        Level = level;
        BaseStatus.Attack = Specification.GetLeveledAttack(level);
        BaseStatus.Defense = Specification.Defense;
        BaseStatus.AttackRatePerSecond = Specification.AttackRatePerSecond;
        BaseStatus.MaxHealth = Specification.GetLeveledHealth(level);
        BaseStatus.MaxMana = Specification.MaxMana;
        BaseStatus.IsStunned = false;
        BaseStatus.CriticalHitChancePercentage = Specification.CriticalHitChancePercentage;
        BaseStatus.DropEnemyDefensePercentage = Specification.DropEnemyDefensePercentage;
        BaseStatus.Speed = Specification.Speed;
    }

    /// <summary>The special ability is an active one, fired by full mana.</summary>
    public bool HasManaAbility() => Specification.SpecialAbilitySpecification is ActiveAbilitySpecification;

    public bool HasActiveAbilityRunning() =>
        HasManaAbility() && Entity.Peek<ActiveAbilityComponent>() is { } ability && ability.Lifetime > Fix.Zero;

    /// <summary>The champion's class or origin is the given synergy kind (by <c>Guid</c>).</summary>
    public bool IsOfType(SynergyBase synergyBase) =>
        Specification.ClassSpecification.Guid == synergyBase.Guid || synergyBase.Guid == Specification.OriginSpecification.Guid;

    /// <summary>Seconds between attacks: 1 / attack rate.</summary>
    public Fix GetAttackCooldown() => Fix.One / Status.AttackRatePerSecond;

    /// <summary>Wind-up of an attack: the smaller of the cooldown and the attack's delay.</summary>
    public Fix GetAttackDelay() => FixMath.Min(GetAttackCooldown(), Specification.AttackSpecification.Delay);

    public void ResetAttackCooldown() => RemainingAttackCooldownInSeconds = GetAttackCooldown();

    public override int GetVerificationHash() =>
        ActorHash()
            .Add(Health)
            .Add(Mana)
            .Add(IsTargetLocked)
            .Add(CanReachEnemy)
            .Add(RemainingAttackCooldownInSeconds)
            .Add(Position)
            .Add(Status.Attack)
            .AddOwn(Status)
            .AddOwn(BaseStatus)
            .AddReference(Team)
            .AddOwn(Tile)
            .AddReference(Transform)
            .AddReference(Pathfinding)
            .Add(Level)
            .Value;

    protected override void OnReset()
    {
        IsTargetLocked = false;
        Specification = null!;
        Team = null!;
        Tile = null!;
        Transform = null!;
        Pathfinding = null!;
        Id = null;
        ClearEnemy();
    }
}
