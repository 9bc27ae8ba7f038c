using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data;

public sealed class BoardSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>Columns.</summary>
    public int Width { get; set; }

    /// <summary>Rows.</summary>
    public int Height { get; set; }

    /// <summary>World units per tile side.</summary>
    public Fix TileSize { get; set; }
}
