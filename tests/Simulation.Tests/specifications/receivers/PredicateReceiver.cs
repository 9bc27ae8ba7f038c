/*
 * Wraps a delegate as a receiver rule, so a test can state directly which actors a modifier
 * reaches.
 */
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Receivers;

/// <summary>A test-only receiver rule given as a predicate over (instigator, candidate).</summary>
public sealed class PredicateReceiver(Func<ModifierActorDataComponent, ModifierActorDataComponent, bool> rule) : ReceiverSpecification
{
    /// <summary>
    /// Compares references, so a different actor object with the same id is not accepted.
    /// </summary>
    public static PredicateReceiver Instigator { get; } = new((instigator, candidate) => ReferenceEquals(instigator, candidate));

    public static PredicateReceiver Nobody { get; } = new((_, _) => false);

    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) => rule(instigator, candidate);
}
