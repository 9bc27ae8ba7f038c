using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Turns the receiving champion on the farthest enemy when the modifier is created.</summary>
public sealed class FarthestEnemySwitchModifierSpecification : ModifierSpecificationBase, IModifierCreated
{
    /// <summary>Only enemies with at least one empty tile next to them count.</summary>
    public bool ShouldHaveEmptyTileAround { get; init; }

    /// <summary>The farthest enemy becomes the target enemy (the lock is dropped); with none the enemy is cleared.</summary>
    public void OnCreate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        champion.AssignEnemy(GetFarthestEnemy(champion, systemData));
    }

    /// <summary>
    /// The living enemy champion whose tile is farthest from the receiver's by Euclidean tile
    /// distance, walking the champions in filter order; equal distances go to the later champion.
    /// </summary>
    public ChampionComponent? GetFarthestEnemy(ChampionComponent receiver, SimulationSystemData systemData)
    {
        var board = systemData.Board;
        var champions = systemData.EcsWorld.GetAllChampions();
        ChampionComponent? best = null;
        var bestDistance = Fix.MinValue;
        foreach (int i in champions)
        {
            var candidate = champions.Get1(i);
            if (candidate.IsDead() || ReferenceEquals(candidate, receiver) || !receiver.AreEnemies(candidate))
                continue;
            var distance = TileDistanceProvider.Euclidean.GetDistance(receiver.Tile, candidate.Tile);
            if (distance < bestDistance)
                continue;
            if (ShouldHaveEmptyTileAround && !HasEmptyTileAround(board, candidate.Tile))
                continue;
            best = candidate;
            bestDistance = distance;
        }
        return best;
    }

    /// <summary>The nearest-empty-neighbour search within one tile finds a tile other than the centre itself.</summary>
    private static bool HasEmptyTileAround(BoardComponent board, BoardTile tile) =>
        !ReferenceEquals(board.GetNearestEmptyNeighbor(tile, 1, TileDistanceProvider.Chebyshev, true), tile);
}
