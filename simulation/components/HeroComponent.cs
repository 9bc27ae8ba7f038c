using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A team's hero. Never dies and never moves itself; its statuses are created with the component.</summary>
public sealed class HeroComponent : ModifierActorDataComponent, IAttackActor
{
    public HeroSpecification Specification = null!;

    /// <summary>The transform of the same entity; stays at the origin.</summary>
    public TransformComponent Transform = null!;

    /// <summary>Set to the leveled maximum health at creation; no battle rule changes it.</summary>
    public Fix Health;

    /// <summary>Working status, rebuilt from <see cref="BaseStatus"/> every battle tick.</summary>
    public readonly HeroStatus ModifiedStatus = new();

    /// <summary>Status from the specification and the level.</summary>
    public readonly HeroStatus BaseStatus = new();

    /// <summary>The hero's weapon point in world units, written by the presentation every frame.</summary>
    public FixVec2 Position;

    /// <summary>The tile the hero's tile strike aims at; none when it aims at nothing.</summary>
    public BoardTile? CurrentTile;

    public override TeamComponent Team { get; set; } = null!;

    public override Fix Level
    {
        get => ModifiedStatus.Level;
        set => ModifiedStatus.Level = value;
    }

    FixVec2 IAttackActor.Position => Position;

    public Fix AttackDamage => ModifiedStatus.Attack;

    public override bool IsDead() => false;

    public override T? GetSpecification<T>() where T : class => Specification as T;

    public void ResetStatus() => ModifiedStatus.ResetTo(BaseStatus);

    /// <summary>Sets the base status for the level; no lower bound is applied.</summary>
    public void SetHeroLevel(int level)
    {
        BaseStatus.Level = level;
        BaseStatus.Attack = Specification.GetLeveledAttack(level);
        BaseStatus.MaxHealth = Specification.GetMaxHealth(level);
    }

    /// <summary>Range attacks of the hero start from this point.</summary>
    public void SetWeaponPosition(FixVec2 position) => Position = position;

    public override int GetVerificationHash() =>
        ActorHash()
            .AddReference(Team)
            .AddReference(Transform)
            .Add(Health)
            .Add(Position)
            .Add(ModifiedStatus.Attack)
            .AddOwn(CurrentTile)
            .Add(Level)
            .Value;

    /// <summary>Also drops the target enemy, so that a reused component does not keep fighting a champion of a finished battle.</summary>
    protected override void OnReset()
    {
        Specification = null!;
        Team = null!;
        Transform = null!;
        CurrentTile = null;
        ClearEnemy();
    }
}
