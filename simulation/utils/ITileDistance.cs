using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>A distance between two tiles, measured on tile coordinates (not world positions).</summary>
public interface ITileDistance
{
    Fix GetDistance(BoardTile fromTile, BoardTile toTile);
}
