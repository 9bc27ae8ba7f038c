/*
 * Holds the distances in get-only static properties, so each is created once and every read
 * returns the same object.
 */
namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>One shared instance of each tile distance.</summary>
public static class TileDistanceProvider
{
    public static ChebyshevDistance Chebyshev { get; } = new();

    public static ManhattanDistance Manhattan { get; } = new();

    public static EuclideanDistance Euclidean { get; } = new();

    public static EuclideanSquaredDistance EuclideanSquared { get; } = new();
}
