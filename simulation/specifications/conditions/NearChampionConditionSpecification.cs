using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Conditions;

/// <summary>Holds while another living champion of a class or origin stands near the receiver, on its side or on the other.</summary>
public sealed class NearChampionConditionSpecification : ConditionSpecification
{
    /// <summary>The class or origin the other champion must have; required.</summary>
    public SynergyBase ChampionType { get; init; } = null!;

    /// <summary>Set: the other champion is on the receiver's side; clear: on the other side.</summary>
    public bool ShouldBeAlly { get; init; }

    /// <summary>Tiles, Chebyshev distance between the two champions' tiles.</summary>
    public Fix Distance { get; init; }

    /// <summary>Walks the champions in filter order and stops at the first match; the receiver itself and dead champions never match.</summary>
    /// <exception cref="NotSupportedException">The receiver is not a champion.</exception>
    public override bool IsValid(ModifierComponent modifierComponent, SimulationSystemData simulationSystemData)
    {
        if (modifierComponent.Receiver is not ChampionComponent receiver)
            throw new NotSupportedException(modifierComponent + " is not supported by NearChampionCondition");
        if (ChampionType is null)
            throw new InvalidOperationException("NearChampionCondition " + Guid + " has no champion type");

        var champions = simulationSystemData.EcsWorld.GetAllChampions();
        foreach (int i in champions)
        {
            var other = champions.Get1(i);
            if (ReferenceEquals(other, receiver) || other.IsDead())
                continue;
            if (receiver.AreEnemies(other) == ShouldBeAlly)
                continue;
            if (!IsOfChampionType(other))
                continue;
            if (TileDistanceProvider.Chebyshev.GetDistance(receiver.Tile, other.Tile) <= Distance)
                return true;
        }
        return false;
    }

    /// <summary>Origin first, then class.</summary>
    private bool IsOfChampionType(ChampionComponent champion) =>
        champion.Specification.OriginSpecification.Guid == ChampionType.Guid
        || champion.Specification.ClassSpecification.Guid == ChampionType.Guid;
}
