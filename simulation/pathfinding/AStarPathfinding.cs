using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.PathFinding;

/// <summary>
/// A* over the board's tile graph. Every step costs the heuristic distance between its two tiles,
/// so with the Euclidean distance a straight step costs 1 and a diagonal one the square root of 2.
/// Only the neighbours must be empty; the start tile's own occupant does not matter. The closed set
/// and the open list are allocated once and cleared at the start of every search.
/// </summary>
public sealed partial class AStarPathfinding : IBoardPathfinding
{
    private const int InitialCapacity = 128;

    private readonly ITileDistance _distanceHeuristic;
    private readonly Dictionary<BoardTile, Node> _closedSet = new(InitialCapacity);
    private readonly List<Node> _openList = new(InitialCapacity);

    public AStarPathfinding(ITileDistance distanceHeuristic)
    {
        ArgumentNullException.ThrowIfNull(distanceHeuristic);
        _distanceHeuristic = distanceHeuristic;
    }

    /// <summary>
    /// The first step toward <paramref name="toTile"/>. Orders that decide ties: the cheapest open
    /// node is the earliest in the open list among equal costs; neighbours are visited x outer,
    /// y inner; a cheaper way to an open tile replaces its node in place, a new tile is appended.
    /// When the target cannot be reached, the path is partial and ends at the expanded tile nearest
    /// the target by the heuristic (the first such tile found).
    /// </summary>
    public WaypointPath GetNextWaypointToTarget(BoardComponent board, BoardTile fromTile, BoardTile toTile)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(fromTile);
        ArgumentNullException.ThrowIfNull(toTile);
        _closedSet.Clear();
        _openList.Clear();
        if (ReferenceEquals(fromTile, toTile))
            return new WaypointPath(fromTile, 0, false, Fix.Zero);

        _openList.Add(new Node(fromTile, null, Fix.Zero, Heuristic(fromTile, toTile)));
        var closest = new Node(null, null, Fix.MaxValue, Fix.MaxValue);
        var current = default(Node);
        bool found = false;

        while (_openList.Count > 0)
        {
            int currentIndex = IndexOfCheapest();
            current = _openList[currentIndex];
            if (current.CostToTargetNode < closest.CostToTargetNode)
                closest = current;
            if (ReferenceEquals(current.Tile, toTile))
            {
                found = true;
                break;
            }
            _openList.RemoveAt(currentIndex);
            _closedSet[current.Tile!] = current;
            OpenNeighbours(board, current, toTile);
        }

        var end = found ? current : closest;
        return WalkBack(fromTile, end, isPartialPath: !found);
    }

    private Fix Heuristic(BoardTile fromTile, BoardTile toTile) => _distanceHeuristic.GetDistance(fromTile, toTile);

    /// <summary>One pass in list order; only a strictly smaller cost replaces the candidate.</summary>
    private int IndexOfCheapest()
    {
        int index = 0;
        var cheapest = Fix.MaxValue;
        for (int i = 0; i < _openList.Count; i++)
        {
            var cost = _openList[i].NodeCost;
            if (cost < cheapest)
            {
                cheapest = cost;
                index = i;
            }
        }
        return index;
    }

    private void OpenNeighbours(BoardComponent board, Node current, BoardTile toTile)
    {
        var currentTile = current.Tile!;
        for (int x = currentTile.X - 1; x <= currentTile.X + 1; x++)
        {
            for (int y = currentTile.Y - 1; y <= currentTile.Y + 1; y++)
            {
                var tile = board.GetTile(x, y);
                if (tile is null || _closedSet.ContainsKey(tile) || !board.AreLinked(currentTile, tile) || !tile.IsEmpty)
                    continue;
                var costToTile = current.CostToThisNode + Heuristic(currentTile, tile);
                var node = new Node(tile, currentTile, costToTile, Heuristic(tile, toTile));
                int openIndex = OpenIndexOf(tile);
                if (openIndex < 0)
                    _openList.Add(node);
                else if (costToTile < _openList[openIndex].CostToThisNode)
                    _openList[openIndex] = node;
            }
        }
    }

    /// <summary>
    /// Follows the parents from the end back to the start: the tile whose parent is the start is the
    /// first step. An end on the start itself is one "step" onto the start.
    /// </summary>
    private WaypointPath WalkBack(BoardTile fromTile, Node end, bool isPartialPath)
    {
        var tile = end.Tile!;
        if (ReferenceEquals(tile, fromTile))
            return new WaypointPath(fromTile, 1, isPartialPath, end.CostToThisNode);

        var parent = end.Parent!;
        int length = 1;
        while (!ReferenceEquals(parent, fromTile))
        {
            tile = parent;
            parent = _closedSet[parent].Parent!;
            length++;
        }
        return new WaypointPath(tile, length, isPartialPath, end.CostToThisNode);
    }

    /// <summary>The open node of the tile, or -1; compares tiles directly, as the node's equality does, without a comparer.</summary>
    private int OpenIndexOf(BoardTile tile)
    {
        for (int i = 0; i < _openList.Count; i++)
        {
            if (ReferenceEquals(_openList[i].Tile, tile))
                return i;
        }
        return -1;
    }
}
