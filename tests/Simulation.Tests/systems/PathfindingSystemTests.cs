/*
 * Runs small battles and checks which tile a champion picks to step to, which way it faces and
 * when a blocked one tries again. Each test builds a battle, starts it, advances it with Step or
 * Run and then reads the champion's Pathfinding state, where a target tile equal to its own tile
 * means it stays put. Reaching gives the orc and the blocking champions a range of 8, more than
 * these boards span, so they hold their places while the champion under test decides.
 */
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class PathfindingSystemTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public void An_enemy_within_range_is_faced_and_reached_without_moving(int enemyX, int enemyY)
    {
        // The knight at (1, 1) touches all three enemy tiles, (2, 2) and (0, 0) diagonally and (1,
        // 2) straight, so diagonal neighbours must count as within range.
        var battle = new BattleBuilder()
            .OnBoard(4, 4)
            .WithPlayerArmy(army => army.Champion("knight", 1, 1))
            .WithEnemyArmy(army => army.Champion("orc", enemyX, enemyY, specification: Reaching(8)))
            .Build();
        battle.StartBattle();

        battle.Step();

        var knight = battle.Champion("knight");
        Assert.True(knight.CanReachEnemy);
        Assert.Same(knight.Tile, knight.Pathfinding.TargetTile);
        var orcTile = battle.Data.Board.GetTile(enemyX, enemyY)!;
        Assert.Equal((orcTile.WorldPosition - knight.Transform.Position).Normalize(), knight.Transform.Forward);
    }

    [Fact]
    public void An_enemy_out_of_range_gets_a_step_toward_the_nearest_free_tile_in_reach()
    {
        var battle = new BattleBuilder()
            .OnBoard(4, 5)
            .WithPlayerArmy(army => army.Champion("knight", 1, 0))
            .WithEnemyArmy(army => army.Champion("orc", 1, 4, specification: Reaching(8)))
            .Build();
        battle.StartBattle();

        battle.Step();

        var knight = battle.Champion("knight");
        Assert.False(knight.CanReachEnemy);
        // The target is the next step of the route and not its end: from (1, 0) the knight gets
        // (1, 1), although the orc stands at (1, 4).
        Assert.Same(battle.Data.Board.GetTile(1, 1), knight.Pathfinding.TargetTile);
        // The tile is marked as taken in the tick that chooses it, which is what lets only one
        // champion win a contested tile.
        Assert.Equal(knight.Entity, knight.Pathfinding.TargetTile.EntityInside);
    }

    /// <summary>
    /// A corridor: walls at (0, 2) and (2, 2) leave (1, 2) as the only way to the orc at (1, 3).
    /// Both champions want (1, 2); the first in filter order reserves it, and the second, finding
    /// only partial paths, steps toward the tile nearest the first candidate it can still approach.
    /// </summary>
    [Fact]
    public void The_champion_first_in_filter_order_wins_a_contested_tile()
    {
        var battle = new BattleBuilder()
            .OnBoard(3, 4)
            .WithPlayerArmy(army => army.Champion("first", 0, 1).Champion("second", 2, 1))
            .WithEnemyArmy(army => army.Champion("orc", 1, 3, specification: Reaching(8)))
            .Build();
        var board = battle.Data.Board;
        board.GetTile(0, 2)!.IsObstacle = true;
        board.GetTile(2, 2)!.IsObstacle = true;
        battle.StartBattle();

        battle.Step();

        Assert.Same(board.GetTile(1, 2), battle.Champion("first").Pathfinding.TargetTile);
        Assert.Same(board.GetTile(1, 1), battle.Champion("second").Pathfinding.TargetTile);
    }

    [Fact]
    public void Boxed_in_champion_retries_on_the_32nd_tick()
    {
        // On this board (0, 0) has three neighbours, and each is held by an ally that can already
        // reach the orc and so has no reason to move away.
        var battle = new BattleBuilder()
            .OnBoard(3, 3)
            .WithPlayerArmy(army => army
                .Champion("boxed", 0, 0)
                .Champion("right", 1, 0, specification: Reaching(8))
                .Champion("above", 0, 1, specification: Reaching(8))
                .Champion("corner", 1, 1, specification: Reaching(8)))
            .WithEnemyArmy(army => army.Champion("orc", 2, 2, specification: Reaching(8)))
            .Build();
        var boxed = battle.Champion("boxed");
        battle.StartBattle();

        battle.Step();
        // Raw 32768 is half a second at 65536 to the second. Finding no way out starts this wait,
        // yet the champion still turns to its enemy.
        Assert.Equal(32768, boxed.Pathfinding.SleepTimer.Raw);
        Assert.Equal((battle.Champion("orc").Transform.Position - boxed.Transform.Position).Normalize(), boxed.Transform.Forward);
        battle.Step();
        Assert.Equal(32768 - 1092, boxed.Pathfinding.SleepTimer.Raw);

        // This frees (1, 0) early, so from here on only the timer holds the champion back.
        battle.Kill(battle.Champion("right"));
        battle.Run(30);
        Assert.Same(boxed.Tile, boxed.Pathfinding.TargetTile);
        // After 30 ticks of waiting 32768 - 30 * 1092 = 8 is still left; the 31st brings the timer
        // to -1084. The path is searched again in the step after that, the 32nd since the wait
        // began.
        Assert.Equal(32768 - 31 * 1092, boxed.Pathfinding.SleepTimer.Raw);

        battle.Step();
        Assert.Same(battle.Data.Board.GetTile(1, 0), boxed.Pathfinding.TargetTile);
    }

    [Fact]
    public void A_stunned_champion_or_one_without_an_enemy_stays_anchored()
    {
        var battle = new BattleBuilder()
            .OnBoard(4, 4)
            .WithPlayerArmy(army => army.Champion("stunned", 0, 0))
            .Build();
        var stunned = battle.Champion("stunned");
        battle.StartBattle();

        battle.Step();
        Assert.Null(stunned.TargetEnemy);
        Assert.Same(stunned.Tile, stunned.Pathfinding.TargetTile);

        BattleBuilder.Spawn(battle, army => army.Champion("orc", 3, 3, specification: Reaching(8)), battle.Enemy);
        stunned.BaseStatus.IsStunned = true;
        battle.Step();

        Assert.NotNull(stunned.TargetEnemy);
        Assert.Same(stunned.Tile, stunned.Pathfinding.TargetTile);
        // A timer still at zero tells a stunned champion from a boxed-in one: the stun skips the
        // search and starts no wait.
        Assert.Equal(0, stunned.Pathfinding.SleepTimer.Raw);
    }

    /// <summary>A test champion that reaches enemies up to <paramref name="range"/> tiles away (Chebyshev).</summary>
    internal static ChampionSpecification Reaching(int range)
    {
        return TestSpecifications.Champion(attackRange: range);
    }
}
