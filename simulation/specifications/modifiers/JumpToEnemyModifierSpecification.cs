using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// Leaps the receiving champion to a free tile next to its target enemy over the modifier's duration
/// (an over-time modifier). While it is in the air path finding and movement leave it alone; it lands
/// when the modifier ends.
/// </summary>
public sealed class JumpToEnemyModifierSpecification : ModifierSpecificationBase, IModifierCreated, IModifierUpdate, IModiferDestroyed
{
    /// <summary>How far from the enemy's tile a free tile is looked for.</summary>
    private const int SearchRadius = 3;

    /// <summary>
    /// Takes off: path and transform are switched off, the landing tile (the empty tile within 3
    /// tiles of the target enemy's tile nearest to it by Euclidean distance; ties to the lower row
    /// for a champion on the top half of the board, to the upper row otherwise; the enemy's tile
    /// itself when none is empty) becomes the path's target and is marked as the champion's, and a
    /// jump event is raised. A champion without a target enemy does not jump.
    /// </summary>
    /// <exception cref="NotSupportedException">The specification's lifetime is endless: the champion would never land.</exception>
    public void OnCreate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        if (Lifetime == ModifierLifetime.Endless)
            throw new NotSupportedException("A jump to the enemy needs a lifetime that ends; an endless jump never lands");
        var champion = (ChampionComponent)modifierComponent.Receiver;
        if (champion.TargetEnemy is not { } enemy)
            return;

        var board = systemData.Board;
        var path = champion.Pathfinding;
        path.IsEnabled = false;
        champion.Transform.IsEnabled = false;
        bool useBottomPriority = champion.Tile.Y >= board.Height / 2;
        var landing = board.GetNearestEmptyNeighbor(enemy.Tile, SearchRadius, TileDistanceProvider.Euclidean, useBottomPriority);
        path.SetOriginTargetTiles(path.OriginTile, landing);
        landing.EntityInside = champion.Entity;
        entityFactory.CreateChampionJumpEvent(champion);
    }

    /// <summary>
    /// In the air: the champion is placed at t = 1 - (remaining lifetime ÷ duration) of the way from
    /// the path's origin tile to its landing tile, and already stands on the landing tile. t is at most
    /// 1, so the last update, whose remaining lifetime has dropped below 0, lands exactly on the tile;
    /// a duration of 0 or less lands at once. Nothing happens while no jump is in the air.
    /// </summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        var path = champion.Pathfinding;
        if (path.IsEnabled)
            return;
        var progress = Duration > Fix.Zero
            ? FixMath.Min(Fix.One - (modifierComponent.RemainingLifetime / Duration), Fix.One)
            : Fix.One;
        var landing = path.TargetTile;
        champion.Transform.Position = FixMath.Lerp(path.OriginTile.WorldPosition, landing.WorldPosition, progress);
        landing.EntityInside = champion.Entity;
        champion.Tile = landing;
    }

    /// <summary>
    /// Lands: path finding and movement take the champion back at once (no start delay), standing on
    /// the landing tile. Nothing happens while no jump is in the air.
    /// </summary>
    public void OnDestroy(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        var path = champion.Pathfinding;
        if (path.IsEnabled)
            return;
        path.IsEnabled = true;
        path.TargetTile.EntityInside = champion.Entity;
        champion.Entity.Get<MovementComponent>().InitialDelay = Fix.Zero;
        champion.Transform.IsEnabled = true;
    }
}
