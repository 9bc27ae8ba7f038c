/*
 * Pins how a champion's path claims tiles and temporarily cuts board links. A diagonal step
 * unlinks the two tiles of the diagonal it crosses, so that nobody else can step through it, and
 * the link returns once the path anchors, is moved, is restored or loses its entity. Each test
 * builds its own battle and drives PathComponent against that battle's board, then reads the tiles
 * and links back.
 */
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Components;

[Collection(SerialCollections.SimulationCounters)]
public sealed class PathComponentTests
{
    [Fact]
    public void A_diagonal_step_cuts_the_crossing_diagonal_both_ways_until_the_path_anchors_again()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("walker", 2, 2)).Build();
        var board = battle.Data.Board;
        var walker = battle.Champion("walker");
        var path = walker.Pathfinding;

        // From (2,2) to (3,3) the crossing diagonal joins (3,2) and (2,3). Only that pair loses
        // its link; the walker's own diagonal stays linked.
        path.SetTargetTilePath(board, Tile(board, 2, 2), Tile(board, 3, 3), walker.Entity);

        Assert.Same(Tile(board, 3, 3), path.TargetTile);
        Assert.Equal(walker.Entity, Tile(board, 3, 3).EntityInside);
        Assert.False(board.AreLinked(Tile(board, 3, 2), Tile(board, 2, 3)));
        Assert.False(board.AreLinked(Tile(board, 2, 3), Tile(board, 3, 2)));
        Assert.True(board.AreLinked(Tile(board, 2, 2), Tile(board, 3, 3)));

        // Equal origin and target anchor the path on one tile, which ends the step and gives the
        // crossing link back in both directions.
        path.SetTargetTilePath(board, Tile(board, 3, 3), Tile(board, 3, 3), walker.Entity);

        Assert.True(board.AreLinked(Tile(board, 3, 2), Tile(board, 2, 3)));
        Assert.True(board.AreLinked(Tile(board, 2, 3), Tile(board, 3, 2)));
    }

    [Fact]
    public void A_step_across_a_cut_diagonal_is_refused_and_the_champion_stays()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("first", 2, 2).Champion("second", 3, 2)).Build();
        var board = battle.Data.Board;
        var first = battle.Champion("first");
        var second = battle.Champion("second");
        first.Pathfinding.SetTargetTilePath(board, Tile(board, 2, 2), Tile(board, 3, 3), first.Entity);

        // This step would use exactly the diagonal that the first champion has just cut. The
        // refusal anchors the second champion on its origin: target and origin are both (3,2),
        // which it still occupies, and (2,3) stays empty.
        second.Pathfinding.SetTargetTilePath(board, Tile(board, 3, 2), Tile(board, 2, 3), second.Entity);

        Assert.Same(Tile(board, 3, 2), second.Pathfinding.TargetTile);
        Assert.Same(Tile(board, 3, 2), second.Pathfinding.OriginTile);
        Assert.Equal(second.Entity, Tile(board, 3, 2).EntityInside);
        Assert.True(Tile(board, 2, 3).IsEmpty);
    }

    public static TheoryData<string> WaysToLeaveAStep => ["destroyed", "placed elsewhere", "restored directly"];

    [Theory]
    [MemberData(nameof(WaysToLeaveAStep))]
    public void A_path_that_leaves_its_step_restores_the_diagonal_it_cut(string way)
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("walker", 2, 2)).Build();
        var board = battle.Data.Board;
        var walker = battle.Champion("walker");
        var path = walker.Pathfinding;
        path.SetTargetTilePath(board, Tile(board, 2, 2), Tile(board, 1, 1), walker.Entity);
        // Confirms the cut before leaving the step, so the assertions at the end cannot pass on a
        // link that was never removed.
        Assert.False(board.AreLinked(Tile(board, 1, 2), Tile(board, 2, 1)));

        switch (way)
        {
            case "destroyed":
                walker.Entity.Destroy();
                break;
            case "placed elsewhere":
                // Neither tile here belongs to the old step, so the path has to remember which
                // diagonal it cut in order to restore it.
                path.SetOriginTargetTiles(Tile(board, 5, 5), Tile(board, 5, 5));
                break;
            default:
                path.RestoreDiagonalLinks();
                break;
        }

        Assert.True(board.AreLinked(Tile(board, 1, 2), Tile(board, 2, 1)));
        Assert.True(board.AreLinked(Tile(board, 2, 1), Tile(board, 1, 2)));
    }

    [Fact]
    public void Restoring_touches_only_the_cut_diagonal()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("walker", 2, 2)).Build();
        var board = battle.Data.Board;
        var path = battle.Champion("walker").Pathfinding;
        // A link removed by the board itself, not by a path. It must survive every call below: a
        // restore with nothing cut, a straight step and an anchoring.
        board.RemoveLink(Tile(board, 4, 4), Tile(board, 5, 5));

        path.RestoreDiagonalLinks();
        path.SetTargetTilePath(board, Tile(board, 2, 2), Tile(board, 2, 3), default);
        path.SetTargetTilePath(board, Tile(board, 2, 3), Tile(board, 2, 3), default);

        Assert.False(board.AreLinked(Tile(board, 4, 4), Tile(board, 5, 5)));
    }

    [Fact]
    public void Initialize_anchors_a_reset_component_with_no_sleep_left()
    {
        var battle = new BattleBuilder().Build();
        var board = battle.Data.Board;
        // Every field starts away from its expected value, so the assertions show that Initialize
        // resets them and does not merely leave defaults in place.
        var path = new PathComponent { SleepTimer = 1, HasReachedDestination = false, IsEnabled = false, ComponentId = 5 };

        path.Initialize(Tile(board, 1, 1));

        Assert.Equal((-1, -1), (path.ComponentId, path.EntityId));
        Assert.Same(Tile(board, 1, 1), path.OriginTile);
        Assert.Same(Tile(board, 1, 1), path.TargetTile);
        Assert.True(path.HasReachedDestination && path.IsEnabled);
        Assert.Equal(0, path.SleepTimer.Raw);
    }

    /// <summary>
    /// The null-forgiving operator only quiets the compiler and checks nothing at run time, so pass
    /// coordinates that lie on the board.
    /// </summary>
    private static BoardTile Tile(BoardComponent board, int x, int y) => board.GetTile(x, y)!;
}
