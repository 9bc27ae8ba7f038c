using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>The instigator's target enemy; the receiver of every attack unless configured otherwise.</summary>
public sealed class EnemyReceiver : ReceiverSpecification
{
    public static bool IsReceiver(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        instigator.TargetEnemy is not null && ReferenceEquals(candidate, instigator.TargetEnemy);

    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        IsReceiver(instigator, candidate);
}
