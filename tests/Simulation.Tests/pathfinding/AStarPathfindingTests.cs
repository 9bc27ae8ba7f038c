/*
 * Runs the A* finder on small boards and checks the first step, step count, cost and partial flag
 * of the path it returns; the last test does the same for the naive finder. A test gets its board
 * from Board, which builds a battle world and marks the obstacle tiles, then asks for a path
 * between two tiles of that board. Tiles are compared by reference, so the expected tile has to be
 * fetched from the same board as the search used. Costs are fixed-point values and are compared
 * exactly, without a tolerance.
 */
using System.Globalization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.PathFinding;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.PathFinding;

/// <summary>
/// Boards come out of whole battle worlds, so the class joins the collection for simulation
/// counters; xUnit does not run classes of one collection in parallel with each other.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class AStarPathfindingTests
{
    /// <summary>
    /// Taken from the fixed-point root itself, so that sums of it match the path cost to the last
    /// bit; a rounded decimal literal might not.
    /// </summary>
    private static readonly Fix Diagonal = FixMath.Sqrt(2);

    private readonly AStarPathfinding _pathfinding = new(TileDistanceProvider.Euclidean);

    [Fact]
    public void A_search_from_a_tile_to_itself_is_that_tile_with_no_steps()
    {
        var board = Board(3, 3);

        // Start and target are the same tile: the result names that tile as a complete path of
        // zero steps, unlike the boxed-in search below, which counts one.
        var path = _pathfinding.GetNextWaypointToTarget(board, board.GetTile(1, 1)!, board.GetTile(1, 1)!);

        Assert.Same(board.GetTile(1, 1), path.Tile);
        Assert.Equal(0, path.PathLength);
        Assert.False(path.IsPartialPath);
        Assert.Equal(Fix.Zero, path.PathCost);
    }

    /// <summary>
    /// Searches start at (0, 0). In the wall row (1,0) and (1,1) are blocked, so the one gap in
    /// column 1 is (1, 2) and the first step has to lead away from the target, to (0, 1). The last
    /// row blocks the start tile itself, which must not stop the search from leaving it.
    /// </summary>
    public static TheoryData<string, int, int, string[], int, int, int, int> Paths => new()
    {
        // name, board width, height, obstacles "x,y", to x, y, first step x, y
        { "straight line", 5, 1, [], 4, 0, 1, 0 },
        { "diagonal", 3, 3, [], 2, 2, 1, 1 },
        { "around a wall", 3, 3, ["1,0", "1,1"], 2, 0, 0, 1 },
        { "a start tile taken by its occupant", 3, 1, ["0,0"], 2, 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_complete_path_starts_with_its_first_step(string name, int width, int height, string[] obstacles, int toX, int toY, int stepX, int stepY)
    {
        var board = Board(width, height, obstacles);

        var path = _pathfinding.GetNextWaypointToTarget(board, board.GetTile(0, 0)!, board.GetTile(toX, toY)!);

        Assert.False(path.IsPartialPath, name);
        Assert.Same(board.GetTile(stepX, stepY), path.Tile);
    }

    [Fact]
    public void Straight_steps_cost_one_and_diagonal_steps_the_root_of_two()
    {
        var line = Board(5, 1);
        var square = Board(3, 3);
        var walled = Board(3, 3, "1,0", "1,1");

        var straight = _pathfinding.GetNextWaypointToTarget(line, line.GetTile(0, 0)!, line.GetTile(4, 0)!);
        var diagonal = _pathfinding.GetNextWaypointToTarget(square, square.GetTile(0, 0)!, square.GetTile(2, 2)!);
        var detour = _pathfinding.GetNextWaypointToTarget(walled, walled.GetTile(0, 0)!, walled.GetTile(2, 0)!);

        Assert.Equal((4, (Fix)4), (straight.PathLength, straight.PathCost));
        Assert.Equal((2, Diagonal + Diagonal), (diagonal.PathLength, diagonal.PathCost));
        // The detour is (0,1), (1,2), (2,1), (2,0): one straight step, two diagonals around the
        // end of the wall, one straight step. The diagonals pass the corner of the blocked (1, 1),
        // so an obstacle beside a diagonal does not close it.
        Assert.Equal((4, Fix.One + Diagonal + Diagonal + Fix.One), (detour.PathLength, detour.PathCost));
    }

    [Fact]
    public void A_taken_target_is_never_reached_and_the_path_ends_next_to_it()
    {
        var board = Board(5, 1, "4,0");

        var path = _pathfinding.GetNextWaypointToTarget(board, board.GetTile(0, 0)!, board.GetTile(4, 0)!);

        Assert.True(path.IsPartialPath);
        Assert.Same(board.GetTile(1, 0), path.Tile);
        // Tiles 1, 2 and 3 are walked and the blocked tile 4 is left out, which gives three steps
        // at cost 3.
        Assert.Equal(3, path.PathLength);
        Assert.Equal((Fix)3, path.PathCost);
    }

    [Fact]
    public void A_boxed_in_start_gives_a_partial_path_onto_itself()
    {
        // These are the three neighbours of the corner (0, 0), so no step is possible.
        var board = Board(3, 3, "1,0", "0,1", "1,1");

        var path = _pathfinding.GetNextWaypointToTarget(board, board.GetTile(0, 0)!, board.GetTile(2, 2)!);

        Assert.True(path.IsPartialPath);
        Assert.Same(board.GetTile(0, 0), path.Tile);
        // The length is 1 although nothing is walked and the cost is zero; the partial flag is
        // what tells this result from an arrival.
        Assert.Equal(1, path.PathLength);
        Assert.Equal(Fix.Zero, path.PathCost);
    }

    /// <summary>
    /// With the diagonal cut, (0, 1) and (1, 0) both cost 2 to (1, 1): (0, 1) is opened first (x
    /// outer, y inner) and so expanded first, and the equal cost through (1, 0) does not replace it.
    /// </summary>
    [Fact]
    public void A_cut_link_is_not_walked_and_ties_go_to_the_earlier_open_node()
    {
        var board = Board(2, 2);
        board.RemoveLink(board.GetTile(0, 0)!, board.GetTile(1, 1)!);

        var path = _pathfinding.GetNextWaypointToTarget(board, board.GetTile(0, 0)!, board.GetTile(1, 1)!);

        Assert.Same(board.GetTile(0, 1), path.Tile);
        Assert.Equal((2, (Fix)2), (path.PathLength, path.PathCost));
    }

    [Fact]
    public void Searches_leave_nothing_behind_for_the_next_one()
    {
        var board = Board(4, 4, "1,1");
        var first = _pathfinding.GetNextWaypointToTarget(board, board.GetTile(0, 0)!, board.GetTile(3, 3)!);
        // Crosses the same tiles between the other two corners, so costs or parents kept from a
        // search could change the repeat of the first one.
        _pathfinding.GetNextWaypointToTarget(board, board.GetTile(3, 0)!, board.GetTile(0, 3)!);

        var again = _pathfinding.GetNextWaypointToTarget(board, board.GetTile(0, 0)!, board.GetTile(3, 3)!);

        Assert.Equal((first.Tile, first.PathLength, first.PathCost, first.IsPartialPath), (again.Tile, again.PathLength, again.PathCost, again.IsPartialPath));
    }

    [Fact]
    public void The_naive_finder_steps_to_the_empty_neighbour_nearest_the_target()
    {
        var board = Board(3, 3, "1,1");
        var naive = new NaivePathfinding(TileDistanceProvider.Euclidean);

        var path = naive.GetNextWaypointToTarget(board, board.GetTile(0, 0)!, board.GetTile(2, 2)!);

        // (1, 0) and (0, 1) are equally far from (2, 2), and the tie goes to (1, 0). The result
        // describes this single step and is not marked partial, though the target is still further
        // on.
        Assert.Same(board.GetTile(1, 0), path.Tile);
        Assert.Equal((1, false, Fix.One), (path.PathLength, path.IsPartialPath, path.PathCost));
    }

    /// <summary>A board of a started battle world with the given tiles marked as obstacles ("x,y").</summary>
    internal static BoardComponent Board(int width, int height, params string[] obstacles)
    {
        var board = new BattleBuilder().OnBoard(width, height).Build().Data.Board;
        foreach (var obstacle in obstacles)
        {
            var parts = obstacle.Split(',');
            // The coordinates have to lie on the board, since a null tile would throw here. The
            // obstacle is set on the live tile after the world is built, so searches on this board
            // see it.
            board.GetTile(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture))!.IsObstacle = true;
        }
        return board;
    }
}
