/*
 * Selects heroes by actor type and side, for the base class's in-place filtering.
 */
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>The instigator's own hero.</summary>
public sealed class HeroReceiver : ReceiverSpecification
{
    /// <summary>
    /// Sides are compared only for heroes.
    /// </summary>
    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        candidate is HeroComponent && !instigator.AreEnemies(candidate);
}
