using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.PathFinding;

public sealed partial class AStarPathfinding
{
    /// <summary>A tile reached by the search; two nodes are equal when they hold the same tile.</summary>
    private readonly struct Node : IEquatable<Node>
    {
        public Node(BoardTile? tile, BoardTile? parent, Fix costToThisNode, Fix costToTargetNode)
        {
            Tile = tile;
            Parent = parent;
            CostToThisNode = costToThisNode;
            CostToTargetNode = costToTargetNode;
        }

        public BoardTile? Tile { get; }

        /// <summary>The tile the search came from; none for the start.</summary>
        public BoardTile? Parent { get; }

        /// <summary>Cost from the start.</summary>
        public Fix CostToThisNode { get; }

        /// <summary>Heuristic distance to the target.</summary>
        public Fix CostToTargetNode { get; }

        public Fix NodeCost => CostToThisNode + CostToTargetNode;

        public bool Equals(Node other) => ReferenceEquals(Tile, other.Tile);

        public override bool Equals(object? obj) => obj is Node other && Equals(other);

        public override int GetHashCode() => Tile is null ? 0 : Tile.GetHashCode();
    }
}
