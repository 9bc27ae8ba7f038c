using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>The larger of |dx| and |dy|: diagonal neighbours are 1 apart.</summary>
public sealed class ChebyshevDistance : ITileDistance
{
    public Fix GetDistance(BoardTile fromTile, BoardTile toTile)
    {
        int dx = fromTile.X - toTile.X;
        int dy = fromTile.Y - toTile.Y;
        int absX = dx < 0 ? -dx : dx;
        int absY = dy < 0 ? -dy : dy;
        return absX > absY ? absX : absY;
    }
}
