using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>Every champion of the other team.</summary>
public sealed class AllEnemiesReceiver : ReceiverSpecification
{
    /// <summary>The candidate is on another team than the instigator (any actor kind).</summary>
    public static bool IsReceiver(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        instigator.AreEnemies(candidate);

    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        candidate is ChampionComponent && IsReceiver(instigator, candidate);
}
