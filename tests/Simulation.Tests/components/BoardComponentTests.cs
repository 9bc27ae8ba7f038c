/*
 * Pins down the geometry of the board: tile indexes, sides, world positions, links between tiles,
 * point lookups and distance metrics. Most tests build a board through the Board helper, which
 * needs no battle world, and then query it directly. Expected positions and distances are written
 * as raw fixed-point values, where 65536 is one unit, so a change in rounding fails a test. The
 * links live in a directed graph that Initialize fills with each tile's neighbourhood, the tile
 * itself included.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Tests.Components;

public sealed class BoardComponentTests
{
    [Fact]
    public void On_a_two_by_two_board_every_tile_links_to_all_four_itself_included()
    {
        // On this board no two tiles are more than one step apart, diagonals included, so all 16
        // ordered pairs are linked.
        var board = Board(2, 2);

        for (int from = 0; from < 4; from++)
        {
            for (int to = 0; to < 4; to++)
                Assert.True(board.AreLinked(TileAt(board, from), TileAt(board, to)));
        }
    }

    [Fact]
    public void A_single_tile_links_to_itself_only()
    {
        var board = Board(1, 1);
        var tile = board.GetTile(0, 0)!;

        Assert.True(board.AreLinked(tile, tile));
    }

    [Fact]
    public void Graph_text_is_one_line_per_row_of_tab_separated_links()
    {
        var graph = new Graph(2);
        graph.AddLink(0, 1);

        // Row 0 holds the links from node 0, so AddLink(0, 1) sets its second cell and leaves row
        // 1 alone. A tab follows each cell, the last one too, which is why a tab precedes each
        // line break.
        Assert.Equal("False\tTrue\t\nFalse\tFalse\t\n", graph.ToString());
    }

    [Fact]
    public void Tiles_link_to_their_eight_neighbours_and_no_further()
    {
        var board = Board(4, 4);
        var centre = board.GetTile(1, 1)!;

        int linked = 0;
        for (int x = 0; x < 4; x++)
        {
            for (int y = 0; y < 4; y++)
            {
                // Around (1, 1) one step covers 0 to 2 on both axes, and the fourth row and column
                // lie two steps away. The 9 linked tiles are the eight neighbours plus the centre.
                bool near = x <= 2 && y <= 2;
                Assert.Equal(near, board.AreLinked(centre, board.GetTile(x, y)!));
                if (near)
                    linked++;
            }
        }
        Assert.Equal(9, linked);
    }

    [Fact]
    public void Links_are_directed()
    {
        var board = Board(3, 3);
        var a = board.GetTile(0, 0)!;
        var b = board.GetTile(1, 1)!;

        // Only a to b is removed; the link back is a separate entry and must survive.
        board.RemoveLink(a, b);

        Assert.False(board.AreLinked(a, b));
        Assert.True(board.AreLinked(b, a));
        board.AddLink(a, b);
        Assert.True(board.AreLinked(a, b));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 0)]
    [InlineData(0, 4)]
    [InlineData(0, -1)]
    public void Positions_off_the_board_have_no_tile(int x, int y)
    {
        // Valid columns are 0 to 4 and rows 0 to 3, so each case lies just one step past an edge.
        var board = Board(5, 4);

        Assert.Null(board.GetTile(x, y));
        Assert.Equal(-1, board.GetTileIndex(x, y));
        Assert.True(board.IsOutsideBoard(x, y));
    }

    [Fact]
    public void Tile_index_runs_row_by_row()
    {
        var board = Board(5, 4);

        // The index is y * width + x: 2 * 5 + 3 = 13.
        Assert.Equal(13, board.GetTileIndex(3, 2));
        var tile = board.GetTile(3, 2)!;
        Assert.Equal((3, 2), (tile.X, tile.Y));
    }

    /// <summary>
    /// The split is at height / 2 in whole numbers. With 7 rows that is 3, so rows 0 to 2 are the
    /// bottom and the middle row 3 belongs to the top.
    /// </summary>
    [Theory]
    [InlineData(8, 3, TileSide.Bottom)]
    [InlineData(8, 4, TileSide.Top)]
    [InlineData(7, 2, TileSide.Bottom)]
    [InlineData(7, 3, TileSide.Top)]
    public void The_lower_half_of_the_rows_is_the_bottom_side(int height, int row, TileSide side)
    {
        var board = Board(4, height);

        Assert.Equal(side, board.GetTileSide(0, row));
        Assert.Equal(side == TileSide.Bottom, board.IsBottomSideTile(3, row));
    }

    /// <summary>
    /// The centre is (index + 0.5) * tile size. With size 2, tile (1, 0) lies at (3, 1); with size
    /// 1.5, tile (0, 0) lies at 0.75, which is raw 49152.
    /// </summary>
    [Theory]
    [InlineData(65536, 2, 3, 2 * 65536 + 32768, 3 * 65536 + 32768)]
    [InlineData(131072, 1, 0, 3 * 65536, 65536)]
    [InlineData(98304, 0, 0, 49152, 49152)]
    public void A_tile_lies_at_its_centre(int tileSizeRaw, int x, int y, int worldXRaw, int worldYRaw)
    {
        var board = Board(4, 4, Fix.FromRaw(tileSizeRaw));

        Assert.Equal(new FixVec2(Fix.FromRaw(worldXRaw), Fix.FromRaw(worldYRaw)), board.GetTile(x, y)!.WorldPosition);
    }

    [Fact]
    public void Side_offsets_move_the_tiles_of_that_half_only()
    {
        var board = Board(4, 4);
        var offset = new FixVec2(Fix._0_25, -Fix._0_25);

        board.SetTilesOffset(offset, TileSide.Top);

        // Tile (2, 3) has its centre at (2.5, 3.5), and the offset moves it to (2.75, 3.25). Tile
        // (2, 1) is in the bottom half and stays at (2.5, 1.5).
        Assert.Equal(new FixVec2(Fix.FromRaw(2 * 65536 + 49152), Fix.FromRaw(3 * 65536 + 16384)), board.GetTile(2, 3)!.WorldPosition);
        Assert.Equal(new FixVec2(Fix.FromRaw(2 * 65536 + 32768), Fix.FromRaw(65536 + 32768)), board.GetTile(2, 1)!.WorldPosition);
        Assert.Equal(FixVec2.Zero, board.GetTile(2, 1)!.WorldPositionOffset);
    }

    /// <summary>
    /// The columns are tile size, point x and y, then the expected tile. The point is divided by
    /// the tile size and the fraction dropped: 2.99 gives 2, and 5 on tiles of size 2 gives 2.
    /// Dropping the fraction of -0.5 gives 0, so a point less than one tile left of the board still
    /// finds column 0, while -1 finds nothing.
    /// </summary>
    public static TheoryData<int, int, int, int?, int?> NearestTiles => new()
    {
        { 65536, (2 * 65536) + 64881, 3 * 65536, 2, 3 },
        { 65536, -32768, 0, 0, 0 },
        { 65536, 2 * 65536, 3 * 65536, 2, 3 },
        { 65536, 4 * 65536, 0, null, null },
        { 65536, 0, -65536, null, null },
        { 131072, 5 * 65536, 65536, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(NearestTiles))]
    public void The_tile_under_a_point_truncates_toward_zero(int tileSizeRaw, int xRaw, int yRaw, int? tileX, int? tileY)
    {
        var board = Board(4, 4, Fix.FromRaw(tileSizeRaw));

        var tile = board.GetNearestTile(new FixVec2(Fix.FromRaw(xRaw), Fix.FromRaw(yRaw)));

        if (tileX is null)
            Assert.Null(tile);
        else
            Assert.Same(board.GetTile(tileX.Value, tileY!.Value), tile);
    }

    [Fact]
    public void The_tile_under_a_point_ignores_the_side_offsets()
    {
        var board = Board(4, 4);
        board.SetTilesOffset(new FixVec2(Fix._0_5, Fix.Zero), TileSide.Bottom);

        Assert.Same(board.GetTile(1, 0), board.GetNearestTile(new FixVec2(Fix.FromRaw(98304 + 16384), Fix._0_5)));
    }

    [Fact]
    public void The_nearest_tile_with_offsets_takes_the_first_within_one_tile_else_the_nearest()
    {
        var board = Board(3, 3);

        // The point (1, 1) is a corner shared by four tiles whose centres are all about 0.71 away,
        // so the first one visited wins. No centre is within one tile of (9, 9), so the search
        // falls back to the nearest, (2, 2).
        Assert.Same(board.GetTile(0, 0), board.GetNearestTileWithOffset(new FixVec2(1, 1)));
        Assert.Same(board.GetTile(2, 2), board.GetNearestTileWithOffset(new FixVec2(9, 9)));
    }

    /// <summary>
    /// For (3, -2) the larger step is 3, the sum 5 and the sum of squares 13. The Euclidean length
    /// of (1, 1) is 1.41421, or raw 92682 after rounding.
    /// </summary>
    [Theory]
    [InlineData(nameof(TileDistanceProvider.Chebyshev), 1, 1, 65536)]
    [InlineData(nameof(TileDistanceProvider.Manhattan), 1, 1, 2 * 65536)]
    [InlineData(nameof(TileDistanceProvider.Euclidean), 1, 1, 92682)]
    [InlineData(nameof(TileDistanceProvider.EuclideanSquared), 1, 1, 2 * 65536)]
    [InlineData(nameof(TileDistanceProvider.Chebyshev), 3, -2, 3 * 65536)]
    [InlineData(nameof(TileDistanceProvider.Manhattan), 3, -2, 5 * 65536)]
    [InlineData(nameof(TileDistanceProvider.Euclidean), 3, 4, 5 * 65536)]
    [InlineData(nameof(TileDistanceProvider.EuclideanSquared), 3, -2, 13 * 65536)]
    public void Tile_distances_measure_coordinates(string metric, int dx, int dy, int expectedRaw)
    {
        // Attribute arguments must be constants, so the cases carry the metric's name and the
        // object is looked up here.
        ITileDistance distance = metric switch
        {
            nameof(TileDistanceProvider.Chebyshev) => TileDistanceProvider.Chebyshev,
            nameof(TileDistanceProvider.Manhattan) => TileDistanceProvider.Manhattan,
            nameof(TileDistanceProvider.Euclidean) => TileDistanceProvider.Euclidean,
            _ => TileDistanceProvider.EuclideanSquared,
        };
        // Tiles of size 2 show that the metrics count tile steps and not world units; measuring
        // both ways shows that direction does not matter.
        var from = new BoardTile(4, 4, 2);
        var to = new BoardTile(4 + dx, 4 + dy, 2);

        Assert.Equal(expectedRaw, distance.GetDistance(from, to).Raw);
        Assert.Equal(expectedRaw, distance.GetDistance(to, from).Raw);
    }

    [Fact]
    public void Tile_text_names_its_place_and_occupant()
    {
        Assert.Equal("X: 2, Y: 3, EntityInside: Entity(null)", new BoardTile(2, 3, Fix.One).ToString());
    }

    [Fact]
    public void A_random_tile_is_drawn_from_all_but_the_last_index()
    {
        var board = Board(2, 2);
        var random = new RandomProvider(new SeededRandom(5));
        // A second provider with the same seed predicts each index. The two stay in step only
        // while GetRandomTile makes exactly one draw with the same bounds, so an added draw fails
        // this test.
        var reference = new RandomProvider(new SeededRandom(5));

        for (int i = 0; i < 20; i++)
        {
            int index = reference.GetValue(0, 3);
            Assert.Same(TileAt(board, index), board.GetRandomTile(random));
        }
    }

    [Fact]
    public void Reset_clears_the_board_but_keeps_the_tile_size()
    {
        var board = Board(3, 3, 2);
        board.Id = "arena";

        // Width and height become -1 and not 0, and a lookup afterwards returns null instead of
        // reaching old tiles.
        board.Reset();

        Assert.Equal(string.Empty, board.Id);
        Assert.Equal(-1, board.Width);
        Assert.Equal(-1, board.Height);
        Assert.Equal((Fix)2, board.TileSize);
        Assert.Null(board.GetTile(0, 0));
    }

    [Fact]
    public void A_board_without_rows_is_refused()
    {
        var board = new BoardComponent();

        Assert.Throws<ArgumentOutOfRangeException>(() => board.Initialize(new BoardSpecification { Width = 3, Height = 0, TileSize = 1 }));
    }

    internal static BoardComponent Board(int width, int height, Fix? tileSize = null)
    {
        var board = new BoardComponent();
        board.Initialize(new BoardSpecification { Width = width, Height = height, TileSize = tileSize ?? Fix.One });
        return board;
    }

    /// <summary>
    /// Reverses the row-by-row index: on a board 5 wide, index 13 gives column 3 and row 2.
    /// </summary>
    private static BoardTile TileAt(BoardComponent board, int index) => board.GetTile(index % board.Width, index / board.Width)!;
}
