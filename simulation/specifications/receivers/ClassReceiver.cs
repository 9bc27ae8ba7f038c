using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>The champions of one class, on the enemy's side or on the instigator's.</summary>
public sealed class ClassReceiver : ReceiverSpecification
{
    public ClassSpecification ClassSpecification { get; init; } = null!;

    /// <summary>Enemies of the instigator when set, its allies otherwise.</summary>
    public bool ShouldBeEnemy { get; init; }

    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        candidate is ChampionComponent champion && IsReceiver(instigator, champion);

    /// <summary>The champion is an enemy exactly when <see cref="ShouldBeEnemy"/> is set and has the class (by <c>Guid</c>).</summary>
    public bool IsReceiver(ModifierActorDataComponent instigator, ChampionComponent candidate) =>
        instigator.AreEnemies(candidate) == ShouldBeEnemy
        && candidate.Specification.ClassSpecification.IsEqual(ClassSpecification);
}
