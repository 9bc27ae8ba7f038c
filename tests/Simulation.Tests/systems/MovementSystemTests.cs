/*
 * Checks the movement of champions and projectiles and the tile occupancy that goes with it,
 * largely in raw fixed-point units so that a tick's step is exact. Walk and Archery return a
 * battle that has started but not yet ticked, so tick numbers count from 1. Whole ticks normally
 * run, and a tile chosen in one tick is walked to in later ones. One test runs a movement system
 * from IsolatedSystem instead, to keep other systems from ending the projectile, and one calls the
 * static arrival check directly.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Systems;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class MovementSystemTests
{
    /// <summary>
    /// Raw length of a tick, and so the distance covered in one tick at one tile per second.
    /// </summary>
    private const int Step = 1092;

    /// <summary>
    /// StartBattle alone sets the delays; no tick runs here. 0.01 second is 655 raw, and the eighth
    /// champion gets 655 * 128 = 83840, about 1.28 seconds. The enemy's team starts again at 655,
    /// and attack cooldowns left from before the battle are cleared.
    /// </summary>
    [Fact]
    public void Each_team_starts_at_one_hundredth_of_a_second_and_doubles_the_delay_champion_by_champion()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army =>
            {
                for (int x = 0; x < 8; x++)
                    army.Champion("p" + x, x, 0);
            })
            .WithEnemyArmy(army => army.Champion("e0", 0, 7).Champion("e1", 1, 7))
            .Build();
        foreach (var champion in battle.Champions)
            champion.RemainingAttackCooldownInSeconds = 3;

        battle.StartBattle();

        Assert.Equal([655, 1310, 2620, 5240, 10480, 20960, 41920, 83840, 655, 1310], battle.Champions.Select(InitialDelay));
        Assert.All(battle.Champions, champion => Assert.Equal(Fix.Zero, champion.RemainingAttackCooldownInSeconds));
        Assert.All(battle.Champions, champion => Assert.True(champion.Transform.IsEnabled));
    }

    /// <summary>
    /// Each tick takes 1092 off. 655 is gone in tick 1; 1310 leaves 218 and goes in tick 2; 2620
    /// leaves 1528, then 436, and goes in tick 3.
    /// </summary>
    [Fact]
    public void The_delays_of_three_and_two_champions_run_out_in_the_first_three_ticks()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p0", 0, 0).Champion("p1", 1, 0).Champion("p2", 2, 0))
            .WithEnemyArmy(army => army.Champion("e0", 0, 7).Champion("e1", 1, 7))
            .Build();
        battle.StartBattle();

        var waiting = new List<string[]>();
        for (int tick = 1; tick <= 3; tick++)
        {
            battle.Step();
            waiting.Add(battle.Champions.Where(champion => InitialDelay(champion) > 0).Select(champion => champion.Id!).ToArray());
        }

        Assert.Equal([["p1", "p2", "e1"], ["p2"], []], waiting);
    }

    /// <summary>
    /// Tick 1 only picks the tile, tick 2 still holds the walker in place, and tick 3 makes the
    /// first move of 1092 raw along Y.
    /// </summary>
    [Fact]
    public void A_step_chosen_in_one_tick_starts_moving_two_ticks_later()
    {
        var battle = Walk(out var walker);
        var start = walker.Transform.Position;

        battle.Step();
        Assert.Same(battle.Data.Board.GetTile(0, 1), walker.Pathfinding.TargetTile);
        battle.Step();
        Assert.Equal(start, walker.Transform.Position);
        Assert.False(walker.Pathfinding.HasReachedDestination);
        battle.Step();

        Assert.Equal(start.Y.Raw + Step, walker.Transform.Position.Y.Raw);
        Assert.Equal(start.X, walker.Transform.Position.X);
    }

    /// <summary>
    /// At one tile per second from (0.5, 0.5): moving from tick 3, the walker is 6568 raw short of
    /// (0.5, 1.5) after tick 56 and 5476 short after tick 57, so tick 58 finds it arrived, snaps it
    /// to the centre and moves it one step on; tick 59 holds it (speed 0, a new step planned in 58);
    /// tick 60 sets out from where it stands.
    /// </summary>
    [Fact]
    public void An_arriving_champion_is_snapped_to_the_centre_then_moves_one_step_on_before_its_next_step()
    {
        var battle = Walk(out var walker);
        // 1.5 tiles in raw form, the Y of the centre of tile (0, 1).
        const int centre = 98304;

        battle.Run(57);
        // 55 moves, in ticks 3 to 57, bring 32768 to 32768 + 60060 = 92828. That is near enough to
        // count as arrived, but only tick 58 checks this position, so the flag is still false.
        Assert.Equal(centre - 5476, walker.Transform.Position.Y.Raw);
        Assert.False(walker.Pathfinding.HasReachedDestination);

        var ys = new List<int>();
        for (int tick = 58; tick <= 60; tick++)
        {
            battle.Step();
            ys.Add(walker.Transform.Position.Y.Raw);
        }

        Assert.Equal([centre + Step, centre + Step, centre + 2 * Step], ys);
        Assert.Same(battle.Data.Board.GetTile(0, 2), walker.Pathfinding.TargetTile);
    }

    /// <summary>
    /// From tile (0, 1) the walker can reach the orc, so no further tile is planned. The overshoot
    /// of one step after tick 58 lasts a single tick and is undone in tick 59.
    /// </summary>
    [Fact]
    public void An_arrived_champion_without_a_new_step_is_snapped_back_to_the_centre()
    {
        var battle = new BattleBuilder()
            .OnBoard(1, 3)
            .WithPlayerArmy(army => army.Champion("walker", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 2, specification: PathfindingSystemTests.Reaching(8)))
            .Build();
        var walker = battle.Champion("walker");
        battle.StartBattle();

        battle.Run(58);
        Assert.True(walker.CanReachEnemy);
        Assert.Equal(98304 + Step, walker.Transform.Position.Y.Raw);
        battle.Step();

        Assert.Equal(battle.Data.Board.GetTile(0, 1)!.WorldPosition, walker.Transform.Position);
    }

    /// <summary>
    /// A tenth of a tile is 6553.6 raw: 6554 still counts as arrived, while 7209, about 0.11 tile,
    /// doesn't. The walk above depends on this limit, as 6568 raw after tick 56 must be too far.
    /// </summary>
    [Theory]
    [InlineData(6554, true)]
    [InlineData(7209, false)]
    public void A_champion_within_a_tenth_of_a_tile_of_the_centre_has_arrived(int distanceRaw, bool arrived)
    {
        var board = new BattleBuilder().Build().Data.Board;
        var path = new PathComponent { TargetTile = board.GetTile(2, 3)! };
        var transform = new TransformComponent { Position = board.GetTile(2, 3)!.WorldPosition - new FixVec2(Fix.FromRaw(distanceRaw), Fix.Zero) };

        Assert.Equal(arrived, MovementSystem.HasReachedDestination(transform, path));
    }

    /// <summary>
    /// A walking champion holds two tiles, the one it stands on and its target. Both must come free
    /// after its death, though its position stays where it fell.
    /// </summary>
    [Fact]
    public void A_dead_champion_stops_and_frees_its_tiles_in_the_first_tick_after_its_death()
    {
        var battle = new BattleBuilder()
            .OnBoard(3, 3)
            .WithPlayerArmy(army => army.Champion("victim", 1, 0))
            .WithEnemyArmy(army => army.Champion("orc", 1, 2, specification: PathfindingSystemTests.Reaching(8)))
            .Build();
        var victim = battle.Champion("victim");
        var board = battle.Data.Board;
        battle.StartBattle();
        battle.Run(3);
        Assert.Same(board.GetTile(1, 1), victim.Pathfinding.TargetTile);
        var position = victim.Transform.Position;

        battle.Kill(victim);
        battle.Step();

        Assert.False(victim.Transform.IsEnabled);
        Assert.Equal(position, victim.Transform.Position);
        Assert.True(board.GetTile(1, 0)!.IsEmpty);
        Assert.True(board.GetTile(1, 1)!.IsEmpty);
    }

    [Fact]
    public void Occupancy_is_rebuilt_every_tick_and_a_hero_keeps_its_aimed_tile_taken()
    {
        var battle = new BattleBuilder()
            .OnBoard(3, 3)
            .WithPlayerArmy(army => army.Champion("knight", 0, 0, specification: PathfindingSystemTests.Reaching(8)).Hero("warden"))
            .WithEnemyArmy(army => army.Champion("orc", 2, 2, specification: PathfindingSystemTests.Reaching(8)))
            .Build();
        var board = battle.Data.Board;
        var warden = battle.HeroOf(battle.Player);
        // A false occupant, since the orc stands on (2, 2). The rebuild has to remove it.
        board.GetTile(2, 0)!.EntityInside = battle.Champion("orc").Entity;
        // The hero's hold lasts only while CurrentTile is set: clearing it below frees the tile in
        // the next tick.
        warden.CurrentTile = board.GetTile(1, 1);
        battle.StartBattle();

        battle.Step();

        Assert.True(board.GetTile(2, 0)!.IsEmpty);
        Assert.Equal(warden.Entity, board.GetTile(1, 1)!.EntityInside);
        Assert.Equal(battle.Champion("knight").Entity, board.GetTile(0, 0)!.EntityInside);
        warden.CurrentTile = null;
        battle.Step();
        Assert.True(board.GetTile(1, 1)!.IsEmpty);
    }

    [Fact]
    public void A_jumping_champion_keeps_its_landing_tile_and_its_position()
    {
        var battle = Walk(out var walker);
        battle.Step();
        var board = battle.Data.Board;
        // With pathfinding disabled, the target tile is a reserved landing place rather than a
        // step to walk, so movement leaves the transform where it is.
        walker.Pathfinding.IsEnabled = false;
        walker.Pathfinding.TargetTile = board.GetTile(0, 5)!;
        var position = walker.Transform.Position;

        battle.Run(3);

        Assert.Equal(walker.Entity, board.GetTile(0, 5)!.EntityInside);
        Assert.Equal(position, walker.Transform.Position);
    }

    /// <summary>
    /// A missing tile ends only a projectile that follows nobody, so lost goes while homing, with
    /// its target alive, stays. Once the orc is dead homing goes too, but that takes the whole
    /// battle group: movement alone lets such a projectile fly on over the board.
    /// </summary>
    [Fact]
    public void A_projectile_off_the_board_without_a_target_is_destroyed_in_the_next_step()
    {
        var battle = Archery(1, out var archer, out var orc);
        var straight = Shoot(battle, archer, orc, Straight());
        var lost = Shoot(battle, archer, orc, Straight());
        lost.Get<ProjectileComponent>().CurrentTile = null;
        var homing = Shoot(battle, archer, orc, Homing());
        homing.Get<ProjectileComponent>().CurrentTile = null;

        battle.Step();

        Assert.False(lost.IsAlive());
        Assert.True(straight.IsAlive());
        Assert.Equal(Fix.Zero, straight.Get<ProjectileComponent>().TrajectoryProgression);
        Assert.True(homing.IsAlive());
        battle.Kill(orc);
        battle.Step();
        Assert.False(homing.IsAlive());
    }

    [Fact]
    public void A_homing_projectile_turns_toward_where_its_target_is_now_and_reports_its_progress()
    {
        var battle = Archery(3, out var archer, out var orc);
        var entity = Shoot(battle, archer, orc, Homing());
        var projectile = entity.Get<ProjectileComponent>();
        var transform = entity.Get<TransformComponent>();

        battle.Step();
        Assert.Equal(Fix.Zero, projectile.TrajectoryProgression);
        // Direction and progress are both worked out from the position before the move, so it has
        // to be read before the second step. That also fits the zero after the first step: at
        // launch the remaining distance is the whole trajectory.
        var position = transform.Position;
        var target = battle.Data.Board.GetTile(0, 6)!.WorldPosition;
        orc.Transform.Position = target;
        battle.Step();

        Assert.Equal((target - position).Normalize(), transform.Forward);
        Assert.Equal(Fix.One - FixMath.Distance(target, position) / projectile.TrajectoryDistance, projectile.TrajectoryProgression);
    }

    /// <summary>Movement alone: in the battle group the projectile system ends such a projectile in the same tick.</summary>
    [Fact]
    public void A_homing_projectile_whose_target_died_flies_on_over_the_board()
    {
        var battle = Archery(1, out var archer, out var orc);
        var movement = IsolatedSystem.Movement(battle);
        var entity = Shoot(battle, archer, orc, Homing());
        var transform = entity.Get<TransformComponent>();
        var forward = transform.Forward;
        battle.Kill(orc);

        movement.Run();
        // Taken after the first run so that the difference below is exactly one run: 4 tiles per
        // second, 4 * 1092 = 4368 raw, along Y only because both champions share column 0.
        var position = transform.Position;
        movement.Run();

        Assert.True(entity.IsAlive());
        Assert.Equal(forward, transform.Forward);
        Assert.Equal(position + new FixVec2(Fix.Zero, Fix.FromRaw(4 * Step)), transform.Position);
    }

    /// <summary>
    /// On a board one tile wide the only way to the orc is straight along Y, so positions can be
    /// foretold exactly. The orc can reach the walker from where it stands, so it doesn't walk
    /// itself.
    /// </summary>
    private static TestBattle Walk(out ChampionComponent walker)
    {
        var battle = new BattleBuilder()
            .OnBoard(1, 8)
            .WithPlayerArmy(army => army.Champion("walker", 0, 0))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7, specification: PathfindingSystemTests.Reaching(8)))
            .Build();
        walker = battle.Champion("walker");
        battle.StartBattle();
        return battle;
    }

    /// <summary>An archer at (0, 0) and an orc at (width - 1, 4) that both reach each other, so neither walks.</summary>
    private static TestBattle Archery(int width, out ChampionComponent archer, out ChampionComponent orc)
    {
        var battle = new BattleBuilder()
            .OnBoard(width, 8)
            .WithPlayerArmy(army => army.Champion("archer", 0, 0, specification: PathfindingSystemTests.Reaching(8)))
            .WithEnemyArmy(army => army.Champion("orc", width - 1, 4, specification: PathfindingSystemTests.Reaching(8)))
            .Build();
        archer = battle.Champion("archer");
        orc = battle.Champion("orc");
        battle.StartBattle();
        return battle;
    }

    /// <summary>
    /// Starts from the archer's position and passes the orc as target whether or not the
    /// specification follows it.
    /// </summary>
    private static EcsEntity Shoot(TestBattle battle, ChampionComponent archer, ChampionComponent orc, ProjectileSpecification specification) =>
        battle.Factory.CreateProjectile(10, archer.Transform.Position, archer, orc, specification, null);

    private static ProjectileSpecification Homing() => new() { Speed = 4, FollowTarget = true };

    private static ProjectileSpecification Straight() => new() { Speed = 4 };

    /// <summary>
    /// Read through the entity, because the delay is kept on its MovementComponent; a value above
    /// zero means the champion is still waiting.
    /// </summary>
    private static int InitialDelay(ChampionComponent champion) => champion.Entity.Get<MovementComponent>().InitialDelay.Raw;
}
