/*
 * Checks the board view against the simulation's board data: picking tiles from screen points,
 * tile placement, area colouring and reward highlights. Each test works on a fresh BoardBed.
 * Changes to the view are made through App.Do, and the resulting tiles are then read directly.
 */
using System.Numerics;
using Engine;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Board;

namespace Views.Tests.Board;

public sealed class BoardWorldViewTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(300, 900)]
    public void A_point_over_a_player_tile_finds_that_tile_and_one_over_the_enemy_half_never_an_enemy_tile(int width, int height)
    {
        using var bed = new BoardBed(width, height);
        for (var x = 0; x < 8; x++)
        {
            for (var y = 0; y < 8; y++)
            {
                var tile = bed.Board.GetTile(x, y)!;
                // Projecting the tile centre to the screen and picking at that point is a round
                // trip that must come back to the same tile, whatever the display's shape.
                var screen = bed.Camera.WorldToScreenPoint(tile.Transform.Position);
                var found = bed.Board.GetTileAtScreenPosition(new Vector2(screen.X, screen.Y));
                // Rows 0 to 3 are the player's. A point over rows 4 to 7 may find nothing or a
                // nearby player tile, but no tile of the enemy half.
                if (y < 4) Assert.Same(tile, found);
                else Assert.True(found is null || found.BoardPosition.Y < 4, $"({x}, {y}) found an enemy tile");
            }
        }
    }

    [Fact]
    public void Tiles_stand_where_the_simulation_has_them_and_follow_its_side_offsets()
    {
        using var bed = new BoardBed();
        // A tile stands at the centre of its cell, so (2, 6) with a tile size of 1 is at x 2.5 and
        // z 6.5.
        Assert.Equal(new Vector3(2.5f, 0f, 6.5f), bed.Board.GetTile(2, 6)!.Transform.Position);
        bed.Data.SetTilesOffset(new FixVec2(Fix.Zero, Fix.One), TileSide.Top);
        // Moving the offset in the data shows in the view once UpdateState has run. Only the top
        // side moves: row 6 goes from z 6.5 to 7.5, while row 1 stays at 1.5.
        bed.App.Do(() => bed.Board.UpdateState(bed.Data));
        Assert.Equal(new Vector3(2.5f, 0f, 7.5f), bed.Board.GetTile(2, 6)!.Transform.Position);
        Assert.Equal(new Vector3(2.5f, 0f, 1.5f), bed.Board.GetTile(2, 1)!.Transform.Position);
    }

    [Fact]
    public void A_square_of_colour_on_a_corner_colours_only_the_cells_that_exist()
    {
        using var bed = new BoardBed();
        // A reach of 1 around (0, 0) covers x and y from -1 to 1, nine cells, of which four are on
        // the board.
        bed.App.Do(() => bed.Board.SetTileColor(0, 0, 1, TileColorType.Range));
        var coloured = bed.Board.Tiles.Where(t => t.ColorType == TileColorType.Range).Select(t => t.BoardPosition).ToArray();
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1)], coloured.OrderBy(p => p));
        Assert.Null(bed.Board.GetTile(-1, 0));
        Assert.Null(bed.Board.GetTile(0, 8));
    }

    [Fact]
    public void Reward_highlights_show_particles_in_the_tile_colour_with_the_reward_alpha_and_normal_hides_them()
    {
        using var bed = new BoardBed();
        var tile = bed.Board.GetTile(3, 3)!;
        bed.App.Do(() =>
        {
            // The highlight colour supplies just the alpha of 0.5; red, green and blue come from
            // the later SetColor call.
            tile.RewardHighlightColor = new Color(1f, 0.8f, 0.2f, 0.5f);
            tile.ColorType = TileColorType.Origin;
            tile.SetColor(new Color(0.2f, 0.4f, 0.6f, 1f));
        });
        Assert.True(tile.RewardParticleSystem!.SceneObject.ActiveSelf);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), tile.RewardParticleSystem.StartColor);
        bed.App.Do(() => tile.ColorType = TileColorType.Normal);
        Assert.False(tile.RewardParticleSystem.SceneObject.ActiveSelf);
        // The cast makes a value outside the handled types, which the setter refuses.
        Assert.Throws<NotImplementedException>(() => { tile.ColorType = (TileColorType)9; });
    }
}
