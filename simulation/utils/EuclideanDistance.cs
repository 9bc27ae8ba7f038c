using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>The fixed-point straight-line distance of the coordinates: diagonal neighbours are the square root of 2 apart.</summary>
public sealed class EuclideanDistance : ITileDistance
{
    public Fix GetDistance(BoardTile fromTile, BoardTile toTile) =>
        FixMath.Distance(new FixVec2(fromTile.X, fromTile.Y), new FixVec2(toTile.X, toTile.Y));
}
