/*
 * Sums the absolute x and y offsets in int arithmetic and converts only the total to Fix: (1, 5)
 * to (4, 3) gives 3 + 2 = 5.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>|dx| + |dy|: diagonal neighbours are 2 apart.</summary>
public sealed class ManhattanDistance : ITileDistance
{
    public Fix GetDistance(BoardTile fromTile, BoardTile toTile)
    {
        int dx = fromTile.X - toTile.X;
        int dy = fromTile.Y - toTile.Y;
        return (dx < 0 ? -dx : dx) + (dy < 0 ? -dy : dy);
    }
}
