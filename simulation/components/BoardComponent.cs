using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>
/// The rectangular board of square tiles. Tile (x, y) has index x + y * Width (row by row), which is
/// also its node in the tile graph.
/// </summary>
public sealed partial class BoardComponent : DataComponent
{
    private BoardTile[]? _tiles;
    private Graph? _boardGraph;
    private BoardSpecification? _boardSpecification;

    /// <summary>The board's catalogue id.</summary>
    public string Id = string.Empty;

    private TextHashCache _idHash;

    /// <summary>Columns.</summary>
    public int Width;

    /// <summary>Rows.</summary>
    public int Height;

    /// <summary>World units per tile side.</summary>
    public Fix TileSize = Fix.One;

    /// <summary>
    /// Builds the tiles, column by column (x outer, y inner), and links each tile both ways to its up
    /// to eight neighbours and to itself.
    /// </summary>
    public void Initialize(BoardSpecification specification)
    {
        ArgumentNullException.ThrowIfNull(specification);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(specification.Width, "specification.Width");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(specification.Height, "specification.Height");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(specification.TileSize.Raw, "specification.TileSize");
        _boardSpecification = specification;
        Width = specification.Width;
        Height = specification.Height;
        TileSize = specification.TileSize;

        var graph = new Graph(Width * Height);
        var tiles = new BoardTile[Width * Height];
        for (int x = 0; x < Width; x++)
        {
            for (int y = 0; y < Height; y++)
            {
                int index = x + y * Width;
                tiles[index] = new BoardTile(x, y, TileSize);
                for (int j = x - 1; j <= x + 1; j++)
                {
                    for (int k = y - 1; k <= y + 1; k++)
                    {
                        if (!IsOutsideBoard(j, k))
                            graph.AddLink(index, j + k * Width);
                    }
                }
            }
        }
        _boardGraph = graph;
        _tiles = tiles;
    }

    /// <summary>The specification the board was built from; none before it is initialised.</summary>
    public BoardSpecification? Specification => _boardSpecification;

    public bool IsOutsideBoard(int x, int y) => x < 0 || x >= Width || y < 0 || y >= Height;

    public override int GetVerificationHash()
    {
        var hash = StartHash()
            .Add(Width)
            .Add(Height)
            .Add(TileSize)
            .AddOptional(Id, ref _idHash);
        if (_tiles is { } tiles)
        {
            foreach (var tile in tiles)
                hash = hash.AddOwn(tile);
        }
        return hash.AddOwn(_boardGraph).Value;
    }

    protected override void OnReset()
    {
        Id = string.Empty;
        Width = -1;
        Height = -1;
        _tiles = null;
        _boardGraph = null;
        _boardSpecification = null;
    }
}
