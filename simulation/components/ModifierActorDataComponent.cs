using System.Runtime.CompilerServices;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>An actor that can instigate or receive modifiers: a champion, hero, artifact or synergy.</summary>
public abstract class ModifierActorDataComponent : DataComponent, ITeamMember, ISpecification, ILevel
{
    /// <summary>Catalogue id of the champion, hero, artifact or synergy.</summary>
    public string? Id;

    private TextHashCache _idHash;

    /// <summary>The enemy this actor fights; none when it has none.</summary>
    public ChampionComponent? TargetEnemy;

    public abstract Fix Level { get; set; }

    public abstract TeamComponent Team { get; set; }

    /// <summary>A target enemy is set, alive and not in stealth.</summary>
    public bool HasValidEnemy
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => TargetEnemy is { } enemy && !enemy.IsDead() && !enemy.Status.IsStealth;
    }

    public abstract bool IsDead();

    public abstract T? GetSpecification<T>() where T : class;

    public virtual void AssignEnemy(ChampionComponent? newEnemy) => TargetEnemy = newEnemy;

    public virtual void ClearEnemy() => TargetEnemy = null;

    /// <summary>True when the other's team is not this actor's very team object.</summary>
    public bool AreEnemies(ITeamMember other) => !ReferenceEquals(other.Team, Team);

    public override int GetVerificationHash() => ActorHash().Value;

    /// <summary>
    /// The fold of this class's terms, for a subclass's hash to go on from: inlined there, the level and team
    /// properties are called on the sealed class directly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected HashFold ActorHash() =>
        StartHash()
            .AddOptional(Id, ref _idHash)
            .AddReference(TargetEnemy)
            .Add(Level)
            .Add(HasValidEnemy)
            .AddReference(Team);
}
