/*
 * Covers how entities occupy tiles and how the board searches for a free one. Each test that needs
 * entities builds a battle world, writes a holder into EntityInside and then asks IsEmpty, the
 * neighbour searches or the board hash. One holder may fill many tiles, because these checks look
 * at each tile alone.
 */
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Components;

[Collection(SerialCollections.SimulationCounters)]
public sealed class BoardOccupancyTests
{
    [Fact]
    public void A_tile_held_by_a_destroyed_entity_counts_as_empty()
    {
        var battle = new BattleBuilder().Build();
        var tile = battle.Data.Board.GetTile(1, 1)!;
        var holder = battle.Factory.CreateEntity();
        holder.AddOrGetComponent<TransformComponent>();
        tile.EntityInside = holder;
        Assert.False(tile.IsEmpty);

        holder.Destroy();

        // The tile still refers to the holder after it is destroyed. IsEmpty therefore has to ask
        // whether the entity is alive, and a null check on EntityInside cannot replace it.
        Assert.True(tile.IsEmpty);
        Assert.False(tile.EntityInside.IsNull());
    }

    [Fact]
    public void Obstacles_are_never_empty()
    {
        var tile = new BoardTile(0, 0, 1) { IsObstacle = true };

        Assert.False(tile.IsEmpty);
    }

    [Fact]
    public void With_every_neighbour_taken_the_search_returns_the_start()
    {
        var battle = new BattleBuilder().OnBoard(3, 3).Build();
        var board = battle.Data.Board;
        var holder = battle.Factory.CreateEntity();
        holder.AddOrGetComponent<TransformComponent>();
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
                board.GetTile(x, y)!.EntityInside = holder;
        }
        var centre = board.GetTile(1, 1)!;

        // The start is returned although it is itself taken, so the result is not null but may be
        // occupied; a caller that needs a free tile has to check IsEmpty.
        Assert.Same(centre, board.GetNearestEmptyNeighbor(centre, 1, TileDistanceProvider.Chebyshev, useBottomPriority: true));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Ties_go_to_the_lower_row_under_bottom_priority_and_to_the_upper_row_otherwise(bool useBottomPriority, int expectedRow)
    {
        var battle = new BattleBuilder().OnBoard(3, 3).Build();
        var board = battle.Data.Board;
        var holder = battle.Factory.CreateEntity();
        holder.AddOrGetComponent<TransformComponent>();
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
                board.GetTile(x, y)!.EntityInside = holder;
        }
        // Both freed tiles are one Manhattan step from the centre, one below and one above, so
        // distance cannot decide and only the priority flag does.
        board.GetTile(1, 0)!.Clear();
        board.GetTile(1, 2)!.Clear();
        var centre = board.GetTile(1, 1)!;

        var found = board.GetNearestEmptyNeighbor(centre, 1, TileDistanceProvider.Manhattan, useBottomPriority);

        Assert.Same(board.GetTile(1, expectedRow), found);
    }

    [Fact]
    public void The_empty_tile_nearest_the_target_wins_over_nearer_neighbours_of_the_start()
    {
        var battle = new BattleBuilder().OnBoard(5, 5).Build();
        var board = battle.Data.Board;

        // The search covers one step around (2, 2), but ranks by distance to (4, 4). Tile (3, 3)
        // is about 1.41 from the target and wins, although (3, 2) is closer to the start.
        var found = board.GetEmptyNeighborNearestTo(board.GetTile(2, 2)!, board.GetTile(4, 4)!, 1, TileDistanceProvider.Euclidean, true);

        Assert.Same(board.GetTile(3, 3), found);
    }

    [Fact]
    public void Occupancy_enters_the_board_hash()
    {
        var battle = new BattleBuilder().Build();
        var board = battle.Data.Board;
        int free = board.GetVerificationHash();
        var holder = battle.Factory.CreateEntity();
        holder.AddOrGetComponent<TransformComponent>();

        board.GetTile(0, 0)!.EntityInside = holder;

        // The hash must differ while the tile is held and return to its first value after
        // clearing, so occupancy leaves no trace behind.
        Assert.NotEqual(free, board.GetVerificationHash());
        board.ClearAllTiles();
        Assert.Equal(free, board.GetVerificationHash());
    }
}
