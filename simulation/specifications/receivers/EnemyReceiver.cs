using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>The instigator's target enemy; the receiver of every attack unless configured otherwise.</summary>
public sealed class EnemyReceiver : ReceiverSpecification
{
    /// <summary>The candidate is the instigator's target enemy (none when it has none).</summary>
    public static bool IsReceiver(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        instigator.TargetEnemy is not null && ReferenceEquals(instigator.TargetEnemy, candidate);

    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        IsReceiver(instigator, candidate);
}
