/*
 * Builds one simulation and times searches on its board, first through AStarPathfinding directly,
 * then through the waypoint choice of PathfindingSystem. The cases share that board, so obstacle
 * flags set for one must be cleared before the next, and the order of the steps matters.
 * Measure.Run finishes its calls before it returns, so a change to the board affects only the
 * cases after it.
 */
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.PathFinding;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Utils;

namespace Tessarine.Bench;

/// <summary>
/// One A* search on an 8 x 8 board, open and with a wall to go around, and one choice of a waypoint
/// (a search per free tile in reach of the enemy) for attack ranges 1 and 3.
/// </summary>
[BenchSuite("path finding")]
public static class PathfindingBench
{
    private const long Searches = 200_000;
    private const long Choices = 20_000;

    public static void Run()
    {
        var simulation = BenchWorld.NewSimulation();
        var data = simulation.SimulationSystemData;
        var board = data.Board;
        var astar = new AStarPathfinding(TileDistanceProvider.Euclidean);
        var from = board.GetTile(0, 0)!;
        var to = board.GetTile(7, 7)!;

        Measure.Run("A* corner to corner, open 8 x 8", Searches, () => astar.GetNextWaypointToTarget(board, from, to));
        // Taken runs in each iteration, so its tile lookup and flag write are part of the figure.
        Measure.Run("A* to a taken tile (partial), open 8 x 8", Searches, () => astar.GetNextWaypointToTarget(board, from, Taken(board, 7, 7)));
        // Without this the corner would stay taken in the wall case.
        board.GetTile(7, 7)!.IsObstacle = false;

        // Row 4 is blocked from x = 0 to 6, which leaves (7, 4) as the only way through.
        for (int x = 0; x < 7; x++)
            board.GetTile(x, 4)!.IsObstacle = true;
        Measure.Run("A* corner to corner around a wall, 8 x 8", Searches, () => astar.GetNextWaypointToTarget(board, from, to));
        for (int x = 0; x < 7; x++)
            board.GetTile(x, 4)!.IsObstacle = false;

        var pathfinding = new PathfindingSystem(data, simulation.Signals, simulation.EntityFactory);
        var enemyTile = board.GetTile(4, 6)!;
        enemyTile.IsObstacle = true;
        var origin = board.GetTile(3, 0)!;
        Measure.Run("waypoint choice, range 1 (up to 9 searches)", Choices, () => pathfinding.GetNextPathWaypointTile(origin, enemyTile, 1));
        Measure.Run("waypoint choice, range 3 (up to 49 searches)", Choices, () => pathfinding.GetNextPathWaypointTile(origin, enemyTile, 3));
    }

    private static BoardTile Taken(BoardComponent board, int x, int y)
    {
        var tile = board.GetTile(x, y)!;
        tile.IsObstacle = true;
        return tile;
    }
}
