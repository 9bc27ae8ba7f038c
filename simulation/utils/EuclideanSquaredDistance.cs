/*
 * Leaves out the square root, so nearer and farther keep their order but the numbers grow: (0, 0)
 * to (3, 4) gives 25, not 5.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>The squared straight-line distance of the coordinates.</summary>
public sealed class EuclideanSquaredDistance : ITileDistance
{
    public Fix GetDistance(BoardTile fromTile, BoardTile toTile) =>
        FixMath.SquaredDistance(new FixVec2(fromTile.X, fromTile.Y), new FixVec2(toTile.X, toTile.Y));
}
