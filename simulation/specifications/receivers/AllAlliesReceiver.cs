using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>Every champion of the instigator's team, the instigator itself included when it is a champion.</summary>
public sealed class AllAlliesReceiver : ReceiverSpecification
{
    /// <summary>The candidate is on the instigator's team (any actor kind).</summary>
    public static bool IsReceiver(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        !instigator.AreEnemies(candidate);

    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        candidate is ChampionComponent && IsReceiver(instigator, candidate);
}
