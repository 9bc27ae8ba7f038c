/*
 * Selects by reference, so the instigator receives only when the candidate list contains it.
 */
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>The instigator itself, whatever kind of actor it is.</summary>
public sealed class InstigatorReceiver : ReceiverSpecification
{
    public static bool IsReceiver(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        ReferenceEquals(instigator, candidate);

    /// <summary>
    /// An instigator champion of an excluded class or origin is still dropped afterwards.
    /// </summary>
    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        IsReceiver(instigator, candidate);
}
