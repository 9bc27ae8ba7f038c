using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.PathFinding;

/// <summary>One step to the empty neighbour nearest the target (lower row first on ties), without a search.</summary>
public sealed class NaivePathfinding : IBoardPathfinding
{
    private readonly ITileDistance _distanceHeuristic;

    public NaivePathfinding(ITileDistance distanceHeuristic)
    {
        ArgumentNullException.ThrowIfNull(distanceHeuristic);
        _distanceHeuristic = distanceHeuristic;
    }

    /// <summary>The start tile itself when no neighbour is empty; always one step costing 1, never partial.</summary>
    public WaypointPath GetNextWaypointToTarget(BoardComponent board, BoardTile fromTile, BoardTile toTile)
    {
        ArgumentNullException.ThrowIfNull(board);
        var tile = board.GetEmptyNeighborNearestTo(fromTile, toTile, 1, _distanceHeuristic, true);
        return new WaypointPath(tile, 1, false, 1);
    }
}
