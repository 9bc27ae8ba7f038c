using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>
/// A champion stepping diagonally from (2, 2) to (3, 3) cuts the link between (3, 2) and (2, 3)
/// until its step ends. The board lives for the whole run, so the cut must also end when the
/// champion dies, jumps or is cleared away with its battle.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class DiagonalCutTests
{
    [Fact]
    public void No_champion_steps_through_a_diagonal_being_crossed()
    {
        var alone = Crossing(withDiagonalWalker: false);
        var crossed = Crossing(withDiagonalWalker: true);

        alone.StartBattle();
        alone.Step();
        crossed.StartBattle();
        crossed.Step();

        Assert.Same(Tile(alone, 2, 3), alone.Champion("crosser").Pathfinding.TargetTile);
        Assert.Same(Tile(crossed, 3, 3), crossed.Champion("walker").Pathfinding.TargetTile);
        Assert.False(crossed.Data.Board.AreLinked(Tile(crossed, 3, 2), Tile(crossed, 2, 3)));
        Assert.NotSame(Tile(crossed, 2, 3), crossed.Champion("crosser").Pathfinding.TargetTile);
    }

    [Fact]
    public void The_diagonal_is_restored_when_the_step_ends_on_arrival()
    {
        var battle = Walker();
        battle.StartBattle();
        battle.Run(2);
        Assert.False(IsCrossingLinked(battle));
        Assert.False(battle.Champion("walker").Pathfinding.HasReachedDestination);

        RunUntil(battle, () => battle.Champion("walker").Pathfinding.HasReachedDestination, 200);

        Assert.True(IsCrossingLinked(battle));
    }

    public static TheoryData<string> WaysToLeaveAStep => ["dies", "jumps"];

    [Theory]
    [MemberData(nameof(WaysToLeaveAStep))]
    public void The_diagonal_is_restored_in_the_next_tick_when_the_walker_leaves_its_step(string way)
    {
        var battle = Walker();
        battle.StartBattle();
        battle.Run(20);
        var walker = battle.Champion("walker");
        Assert.False(walker.Pathfinding.HasReachedDestination);
        Assert.False(IsCrossingLinked(battle));

        if (way == "dies")
            battle.Kill(walker);
        else
            walker.Pathfinding.IsEnabled = false;
        battle.Step();

        Assert.True(IsCrossingLinked(battle));
    }

    /// <summary>
    /// The first battle of a run ends while its walker is in the middle of its diagonal; the second
    /// battle's crosser then wants that very diagonal. It must walk as in a fresh run's first battle.
    /// </summary>
    [Fact]
    public void A_battle_after_one_that_ended_mid_diagonal_paths_like_the_first_battle_of_a_fresh_run()
    {
        var run = Walker();
        run.StartBattle();
        run.Run(10);
        run.Kill(run.Champion("orc"));
        run.RunUntilEnd(100);
        Assert.False(run.Champion("walker").Pathfinding.HasReachedDestination);
        Assert.False(IsCrossingLinked(run));
        run.ResetBattle();
        SpawnCrossing(run);
        var second = Paths(run);

        var fresh = new BattleBuilder().OnBoard(6, 6).Build();
        SpawnCrossing(fresh);
        var first = Paths(fresh);

        Assert.Equal(first, second);
        Assert.Contains(first, step => step.Contains("Target (2, 3)", StringComparison.Ordinal));
    }

    /// <summary>The walker at (2, 2) locked on an orc at (5, 5) that stands still: its first step is the diagonal to (3, 3).</summary>
    private static TestBattle Walker()
    {
        var battle = new BattleBuilder()
            .OnBoard(6, 6)
            .WithPlayerArmy(army => army.Champion("walker", 2, 2))
            .WithEnemyArmy(army => army.Champion("orc", 5, 5, specification: PathfindingSystemTests.Reaching(8)))
            .Build();
        return battle;
    }

    /// <summary>
    /// The crosser at (3, 2) with only a goblin at (0, 5) in sight steps first to (2, 3); with the
    /// walker, who is handled first and steps to (3, 3), that diagonal is cut.
    /// </summary>
    private static TestBattle Crossing(bool withDiagonalWalker)
    {
        var battle = new BattleBuilder().OnBoard(6, 6).Build();
        if (withDiagonalWalker)
            BattleBuilder.Spawn(battle, army => army.Champion("walker", 2, 2), battle.Player);
        SpawnCrossing(battle);
        if (withDiagonalWalker)
        {
            BattleBuilder.Spawn(battle, army => army.Champion("orc", 5, 5, specification: PathfindingSystemTests.Reaching(8)), battle.Enemy);
            var walker = battle.Champion("walker");
            walker.AssignEnemy(battle.Champion("orc"));
            walker.IsTargetLocked = true;
        }
        return battle;
    }

    private static void SpawnCrossing(TestBattle battle)
    {
        BattleBuilder.Spawn(battle, army => army.Champion("crosser", 3, 2), battle.Player);
        BattleBuilder.Spawn(battle, army => army.Champion("goblin", 0, 5, specification: PathfindingSystemTests.Reaching(8)), battle.Enemy);
    }

    /// <summary>Two pre-battle frames, then 300 battle frames; per frame every champion's tile, target tile and position.</summary>
    private static List<string> Paths(TestBattle battle)
    {
        var steps = new List<string>();
        battle.Run(2);
        battle.StartBattle();
        for (int frame = 0; frame < 300; frame++)
        {
            battle.Step();
            foreach (var champion in battle.Champions)
                steps.Add($"{champion.Id}: Tile ({champion.Tile.X}, {champion.Tile.Y}), Target ({champion.Pathfinding.TargetTile.X}, {champion.Pathfinding.TargetTile.Y}), at {champion.Transform.Position}");
        }
        return steps;
    }

    private static bool IsCrossingLinked(TestBattle battle) =>
        battle.Data.Board.AreLinked(Tile(battle, 3, 2), Tile(battle, 2, 3))
        && battle.Data.Board.AreLinked(Tile(battle, 2, 3), Tile(battle, 3, 2));

    private static void RunUntil(TestBattle battle, Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; frame < maxFrames && !condition(); frame++)
            battle.Step();
        Assert.True(condition());
    }

    private static BoardTile Tile(TestBattle battle, int x, int y) => battle.Data.Board.GetTile(x, y)!;
}
