using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>A random pick of champions, enemies or allies of the instigator.</summary>
public sealed class RandomReceiver : ReceiverSpecification
{
    private int _amount;

    /// <summary>How many champions are picked at most; never negative.</summary>
    public int Amount
    {
        get => _amount;
        init
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value, nameof(Amount));
            _amount = value;
        }
    }

    /// <summary>Enemies of the instigator when set, its allies otherwise.</summary>
    public bool ShouldBeEnemy { get; init; }

    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        candidate is ChampionComponent && instigator.AreEnemies(candidate) == ShouldBeEnemy;

    /// <summary>
    /// Shuffles the valid receivers with the battle's random provider (one draw per candidate, also
    /// when none will be kept), then keeps the last <see cref="Amount"/> of them.
    /// </summary>
    protected override List<ModifierActorDataComponent> FilterCandidates(
        ModifierActorDataComponent instigator, List<ModifierActorDataComponent> candidates, SimulationSystemData systemData)
    {
        ArgumentNullException.ThrowIfNull(systemData);
        candidates.Reshuffle(systemData.Random);
        int count = candidates.Count;
        if (Amount < count)
            candidates.RemoveRange(0, count - Amount);
        return candidates;
    }
}
