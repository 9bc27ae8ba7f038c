using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.PathFinding;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Walks champions tile by tile toward their target enemy until it is within attack range. Runs
/// after movement and enemy assignment and before attacks. Champions are handled in filter order and
/// a chosen step reserves its tile at once, so the champion first in filter order wins a contested
/// tile and no two champions ever hold the same target tile.
/// </summary>
public sealed class PathfindingSystem : SimulationSystemBase, IEcsRunSystem
{
    /// <summary>Seconds a champion that found no step waits before it searches again.</summary>
    private static readonly Fix SleepAfterFailedSearch = Fix._0_5;

    private readonly IBoardPathfinding _pathfinding = new AStarPathfinding(TileDistanceProvider.Euclidean);
    private EcsFilter<TransformComponent, PathComponent, ChampionComponent> _champions = null!;

    public PathfindingSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    /// <summary>
    /// For each living champion that stands on its target tile: anchors its path there (restoring
    /// the diagonal its finished step cut), then, unless it sleeps, is stunned or has no valid enemy,
    /// either faces an enemy in reach (and may attack) or takes the next step toward it; with no
    /// step to take it faces the enemy and sleeps for 0.5 s.
    /// </summary>
    public void Run()
    {
        var board = SimulationData.Board;
        foreach (int i in _champions)
        {
            var champion = _champions.Get3(i);
            champion.CanReachEnemy = false;
            if (champion.IsDead())
                continue;
            var path = _champions.Get2(i);
            if (!path.IsEnabled || !path.HasReachedDestination)
                continue;

            var entity = _champions.GetEntity(i);
            path.SetTargetTilePath(board, champion.Tile, champion.Tile, entity);
            if (path.SleepTimer > Fix.Zero)
            {
                path.SleepTimer -= SimulationData.FixedDeltaTime;
                continue;
            }
            if (champion.Status.IsStunned || !champion.HasValidEnemy)
                continue;

            var transform = _champions.Get1(i);
            var enemyTile = champion.TargetEnemy!.Pathfinding.TargetTile;
            if (CanReachTargetPosition(champion, path, enemyTile))
            {
                champion.CanReachEnemy = true;
                transform.LookAt(enemyTile.WorldPosition);
                continue;
            }

            var waypoint = GetNextPathWaypointTile(champion.Tile, enemyTile, champion.Specification.AttackRange);
            if (waypoint.Tile is not null && !ReferenceEquals(waypoint.Tile, champion.Tile))
            {
                path.SetTargetTilePath(board, champion.Tile, waypoint.Tile, entity);
            }
            else
            {
                path.SleepTimer = SleepAfterFailedSearch;
                transform.LookAt(enemyTile.WorldPosition);
            }
        }
    }

    /// <summary>The enemy's tile lies within the champion's attack range (Chebyshev) of the path's target tile.</summary>
    public static bool CanReachTargetPosition(ChampionComponent championComponent, PathComponent pathComponent, BoardTile enemyTile) =>
        TileDistanceProvider.Chebyshev.GetDistance(pathComponent.TargetTile, enemyTile) <= (Fix)championComponent.Specification.AttackRange;

    /// <summary>
    /// The best first step toward any empty tile from which <paramref name="targetTile"/> is within
    /// reach. Candidates are scanned x outer, y inner over the square of the reach; one whose
    /// Chebyshev distance from the origin already exceeds the best cost is skipped. A complete path
    /// beats a partial one; among equally partial paths only a strictly cheaper one replaces the best,
    /// so the first candidate keeps a tie. <see cref="WaypointPath.Null"/> when no candidate is empty.
    /// </summary>
    public WaypointPath GetNextPathWaypointTile(BoardTile originTile, BoardTile targetTile, int tileReachRange)
    {
        ArgumentNullException.ThrowIfNull(originTile);
        ArgumentNullException.ThrowIfNull(targetTile);
        var board = SimulationData.Board;
        var best = WaypointPath.Null;
        for (int x = targetTile.X - tileReachRange; x <= targetTile.X + tileReachRange; x++)
        {
            for (int y = targetTile.Y - tileReachRange; y <= targetTile.Y + tileReachRange; y++)
            {
                var candidate = board.GetTile(x, y);
                if (candidate is null || !candidate.IsEmpty)
                    continue;
                if (TileDistanceProvider.Chebyshev.GetDistance(candidate, originTile) > best.PathCost)
                    continue;
                var path = _pathfinding.GetNextWaypointToTarget(board, originTile, candidate);
                bool better = (best.IsPartialPath && !path.IsPartialPath)
                    || (best.IsPartialPath == path.IsPartialPath && path.PathCost < best.PathCost);
                if (better)
                    best = path;
            }
        }
        return best;
    }
}
