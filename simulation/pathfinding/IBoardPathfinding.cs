using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.PathFinding;

/// <summary>Finds the next step from one tile toward another over the board's tile graph.</summary>
public interface IBoardPathfinding
{
    WaypointPath GetNextWaypointToTarget(BoardComponent board, BoardTile fromTile, BoardTile toTile);
}
