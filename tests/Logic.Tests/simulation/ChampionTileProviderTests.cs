using System.Numerics;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;

namespace Logic.Tests.Simulation;

public sealed class ChampionTileProviderTests
{
    /// <summary>Tiles as "x,y" for a free Bottom tile, "x,y*" for a taken one and "x,y^" for a free Top tile.</summary>
    private static List<TileInfo> Tiles(string tiles) =>
    [
        .. tiles.Split(' ').Select(text =>
        {
            var parts = text.TrimEnd('*', '^').Split(',');
            return new TileInfo(text.EndsWith('*') ? "Taken" : null, int.Parse(parts[0]), int.Parse(parts[1]), text.EndsWith('^') ? TileSide.Top : TileSide.Bottom);
        }),
    ];

    [Theory]
    // (2, 0) scores 2 x 1, (0, 1) scores 1 x 2; (0, 1) comes first in the walk and an equal score does not replace it.
    [InlineData(2f, 1f, "2,0 0,1", 0, 1)]
    [InlineData(2f, 1f, "0,1 2,0", 0, 1)]
    // The row factor: (3, 1) at distance 1.41 scores 2 x 1.41 = 2.83, (0, 0) at distance 2 scores 1 x 2.
    [InlineData(2f, 0f, "3,1 0,0", 0, 0)]
    [InlineData(3f, 1f, "3,1* 3,0 2,1 0,1", 2, 1)]
    // Equal row and column distance: the list order decides.
    [InlineData(4.5f, 0f, "5,0 4,0", 5, 0)]
    [InlineData(4.5f, 0f, "4,0 5,0", 4, 0)]
    // The enemy half never counts, however close.
    [InlineData(2f, 4f, "2,4^ 0,1", 0, 1)]
    public void The_free_tile_of_the_players_half_with_the_smallest_score_wins(float px, float py, string tiles, int x, int y)
    {
        var tile = new ChampionTileProvider().GetAvailableTile(Tiles(tiles), new Vector2(px, py));

        Assert.Equal((x, y), (tile!.Value.BoardPositionX, tile.Value.BoardPositionY));
    }

    [Theory]
    [InlineData("0,0* 1,0* 0,1*")]
    [InlineData("0,0* 3,5^")]
    public void A_full_players_half_yields_no_tile(string tiles) =>
        Assert.Null(new ChampionTileProvider().GetAvailableTile(Tiles(tiles), new Vector2(1, 1)));

    [Fact]
    public void Missing_or_empty_tile_lists_are_refused()
    {
        var provider = new ChampionTileProvider();

        Assert.Equal("allTiles", Assert.Throws<ArgumentNullException>(() => provider.GetAvailableTile(null!, Vector2.Zero)).ParamName);
        var empty = Assert.Throws<ArgumentOutOfRangeException>(() => provider.GetAvailableTile([], Vector2.Zero));
        Assert.Equal("allTiles", empty.ParamName);
        Assert.StartsWith("Should not be empty", empty.Message);
    }
}
