using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A flying projectile. Its specification is kept through a reset; the factory sets it again.</summary>
public sealed class ProjectileComponent : DataComponent
{
    public ProjectileSpecification Specification = null!;

    public ModifierActorDataComponent Instigator = null!;

    public ChampionComponent? TargetChampion;

    public Fix Damage;

    /// <summary>0 to 1 while homing, for the presentation.</summary>
    public Fix TrajectoryProgression;

    /// <summary>Distance to the target at launch.</summary>
    public Fix TrajectoryDistance;

    public List<ModifierSpecificationBase>? DamageHitModifiers;

    /// <summary>The tile under the projectile; none outside the board.</summary>
    public BoardTile? CurrentTile;

    public int RicochetCounter;

    /// <summary>Every champion targeted so far, the first target included.</summary>
    // A ricochet never returns to a past target, so this holds at most one army of champions: room for the largest up front.
    public readonly List<ChampionComponent> PastTargets = new(16);

    /// <summary>The specification has collision modifiers and the projectile is over the board.</summary>
    public bool ShouldHandleCollision => Specification.CollisionModifiers is { Count: > 0 } && CurrentTile is not null;

    public bool ShouldRicochet => RicochetCounter < Specification.RicochetAmount;

    public bool HasValidTarget => TargetChampion is not null && !TargetChampion.IsDead();

    public void AssignTarget(ChampionComponent target)
    {
        PastTargets.Add(target);
        TargetChampion = target;
    }

    /// <summary>Drops the target; <see cref="PastTargets"/> is kept.</summary>
    public void ClearTarget() => TargetChampion = null;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .AddReference(TargetChampion)
            .Add(Damage)
            .Add(TrajectoryProgression)
            .Add(TrajectoryDistance)
            .AddOwn(CurrentTile)
            .Add(RicochetCounter)
            .Add(ShouldHandleCollision)
            .Add(ShouldRicochet)
            .Add(HasValidTarget)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
        TargetChampion = null;
        DamageHitModifiers = null;
        CurrentTile = null;
        PastTargets.Clear();
        TrajectoryDistance = Fix.Zero;
        TrajectoryProgression = Fix.Zero;
        Damage = Fix.Zero;
        RicochetCounter = 0;
    }
}
