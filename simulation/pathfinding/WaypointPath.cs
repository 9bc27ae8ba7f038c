using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.PathFinding;

/// <summary>The first step of a path toward a target and what the whole path is like.</summary>
public readonly struct WaypointPath
{
    /// <summary>No path: no tile, 9999 steps costing 9999, partial.</summary>
    public static readonly WaypointPath Null = new(null, 9999, true, 9999);

    public WaypointPath(BoardTile? tile, int pathLength, bool isPartialPath, Fix pathCost)
    {
        Tile = tile;
        PathLength = pathLength;
        IsPartialPath = isPartialPath;
        PathCost = pathCost;
    }

    /// <summary>The next tile to step to; none for no path.</summary>
    public BoardTile? Tile { get; }

    /// <summary>Steps from the start to the path's end.</summary>
    public int PathLength { get; }

    /// <summary>Cost of the path to its end (1 per straight step, the square root of 2 per diagonal one).</summary>
    public Fix PathCost { get; }

    /// <summary>The path ends short of the requested target.</summary>
    public bool IsPartialPath { get; }

    public bool IsNull() => Tile is null;
}
