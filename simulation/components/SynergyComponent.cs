using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>The battle actor of one active synergy; <c>Id</c> holds the synergy id. Never dies.</summary>
public sealed class SynergyComponent : ModifierActorDataComponent
{
    /// <summary>The active tier.</summary>
    public SynergyTier Specification = null!;

    public override Fix Level { get; set; }

    public override TeamComponent Team { get; set; } = null!;

    public override bool IsDead() => false;

    /// <summary>Level = Fix(level); a battle's synergy takes its tier index + 1, which level-scaled modifier gains read.</summary>
    public void SetLevel(int level) => Level = level;

    public override T? GetSpecification<T>() where T : class => Specification as T;

    public override int GetVerificationHash() =>
        ActorHash()
            .Add(Level)
            .AddReference(Team)
            .Value;

    protected override void OnReset()
    {
        Id = null;
        Specification = null!;
        Team = null!;
    }
}
