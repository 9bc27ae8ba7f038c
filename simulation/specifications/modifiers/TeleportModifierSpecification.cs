using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Puts the receiving champion next to its target enemy on every update.</summary>
public sealed class TeleportModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>How far from the enemy's tile a free tile is looked for.</summary>
    private const int SearchRadius = 3;

    /// <summary>
    /// The landing tile is the empty tile within 3 tiles of the target enemy's tile nearest to it by
    /// Chebyshev distance, the lower row winning ties (the enemy's tile itself when none is empty).
    /// The tiles the champion stands on and has reserved count as free for it, since it leaves them:
    /// a champion already on the best tile stays there, rather than hopping to the next best tile on
    /// every update. The path is anchored on the landing tile, the champion placed on its centre and
    /// the tile marked as its own. A champion without a target enemy has nowhere to go and stays.
    /// </summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        if (champion.TargetEnemy is not { } enemy)
            return;
        var board = systemData.Board;
        var entity = champion.Entity;
        var path = champion.Pathfinding;
        Leave(champion.Tile, entity);
        Leave(path.TargetTile, entity);
        var tile = board.GetNearestEmptyNeighbor(enemy.Tile, SearchRadius, TileDistanceProvider.Chebyshev, true);
        path.SetTargetTilePath(board, tile, tile, entity);
        champion.Transform.Position = tile.WorldPosition;
        tile.EntityInside = entity;
    }

    private static void Leave(BoardTile tile, EcsEntity entity)
    {
        if (tile.EntityInside == entity)
            tile.Clear();
    }
}
