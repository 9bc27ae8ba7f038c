/*
 * Describes a grid of Width by Height tiles; with 8 columns and a TileSize of 2, the board is 16
 * world units wide.
 */
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data;

public sealed class BoardSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Columns.</summary>
    public int Width { get; init; }

    /// <summary>Rows.</summary>
    public int Height { get; init; }

    /// <summary>World units per tile side.</summary>
    public Fix TileSize { get; init; }
}
