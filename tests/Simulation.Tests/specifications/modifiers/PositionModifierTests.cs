/*
 * Checks the two modifier kinds that move a champion relative to its target enemy: a jump, which
 * travels over several ticks, and a teleport, which places the champion at once. Most tests start
 * from the same small battle with targets set by hand, apply one modifier and then step tick by
 * tick. They compare three things that must agree in the end: the champion's tile, the occupant
 * recorded on that tile and the world position. The remaining cases cover a missing target, an
 * endless jump and a hero as receiver.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Tests.Systems;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class PositionModifierTests
{
    /// <summary>"p1" (3, 1) and "e1" (3, 6), each the other's target enemy, with bystanders "p2" (0, 0) and "e2" (7, 7).</summary>
    private static TestBattle Lanes()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 3, 1, 1, KindArmies.Striker()).Champion("p2", 0, 0, 1, KindArmies.Striker()))
            .WithEnemyArmy(army => army.Champion("e1", 3, 6, 1, KindArmies.Striker()).Champion("e2", 7, 7, 1, KindArmies.Striker()))
            .Build();
        battle.StartBattle();
        // Both kinds work from the target enemy and leave the champion where it is without one. A
        // fixed pairing also makes the landing tiles predictable, whatever target the battle
        // itself would pick.
        battle.Champion("p1").AssignEnemy(battle.Champion("e1"));
        battle.Champion("e1").AssignEnemy(battle.Champion("p1"));
        return battle;
    }

    /// <summary>
    /// Jumps of p1 to e1 by lifetime and duration (raw), with the tick in which the jump lands. A
    /// champion on the bottom half lands on the far side of its enemy, (3, 7). A duration of 10 steps
    /// runs on 10 passes; one raw more gives an 11th pass whose progress is past 1.
    /// </summary>
    public static TheoryData<ModifierLifetime, int, int> Jumps => new()
    {
        { ModifierLifetime.OverTime, 10 * KindArmies.Step, 10 },
        { ModifierLifetime.OverTime, 10 * KindArmies.Step + 1, 11 },
        { ModifierLifetime.OverTime, 0, 1 },
        { ModifierLifetime.OneTime, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_jump_flies_its_champion_to_the_enemy_and_lands_it_when_it_ends(ModifierLifetime lifetime, int durationRaw, int landingTick)
    {
        var battle = Lanes();
        var jumps = new EventLog<ChampionJumpEventComponent>(battle);
        var p1 = battle.Champion("p1");
        var landing = battle.Data.Board.GetTile(3, 7)!;

        battle.Apply("p1", "p1", new JumpToEnemyModifierSpecification { Lifetime = lifetime, Duration = Fix.FromRaw(durationRaw) });

        // No tick has run yet, so the event and the new target tile must both come from Apply
        // itself.
        Assert.Same(p1, Assert.Single(jumps.All()).Instigator);
        Assert.Same(landing, p1.Pathfinding.TargetTile);
        for (int tick = 1; tick <= landingTick; tick++)
        {
            battle.Step();
            // The landing tick counts as on the ground: pathfinding and transform have to be
            // enabled again within that pass, not one tick later. With a duration of 0 the landing
            // tick is 1, so no step ends in the air.
            bool inTheAir = tick < landingTick;
            Assert.Equal(inTheAir, !p1.Pathfinding.IsEnabled);
            Assert.Equal(inTheAir, !p1.Transform.IsEnabled);
            // The landing tile belongs to the jumper from the first tick, long before its position
            // gets there. This keeps the tile reserved during the flight.
            Assert.Same(landing, p1.Tile);
            Assert.Equal(p1.Entity, landing.EntityInside);
            // Halfway through 10 passes the position is halfway between the tile centres (3.5,
            // 1.5) and (3.5, 7.5), which is (3.5, 4.5), or raw 229376 and 294912.
            if (tick == 5 && landingTick == 10)
                Assert.Equal(new FixVec2(Fix.FromRaw(229376), Fix.FromRaw(294912)), p1.Transform.Position);
        }

        // Exact equality also covers the 11-pass row, whose last progress is 11 × 1092 / 10921,
        // about 1.1: the excess must not carry the champion past its tile.
        Assert.Equal(landing.WorldPosition, p1.Transform.Position);
        Assert.Empty(battle.LiveModifiers());
    }

    /// <summary>
    /// Mirror image of the jump above: e1 comes down from row 6 over p1 in row 1, so the tile
    /// behind its enemy is in row 0 instead of row 7.
    /// </summary>
    [Fact]
    public void A_champion_on_the_top_half_lands_on_the_near_side_of_its_enemy_from_the_bottom()
    {
        var battle = Lanes();
        var e1 = battle.Champion("e1");

        battle.Apply("e1", "e1", new JumpToEnemyModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(10 * KindArmies.Step) });
        battle.Run(10);

        Assert.Same(battle.Data.Board.GetTile(3, 0), e1.Tile);
        Assert.Equal(battle.Data.Board.GetTile(3, 0)!.WorldPosition, e1.Transform.Position);
    }

    [Fact]
    public void A_landed_champion_walks_and_fights_again_at_once()
    {
        var battle = Lanes();
        var p1 = battle.Champion("p1");
        // A delay of 1 is raw 65536, and three ticks at raw 1092 could take off only 3276 of it.
        // Finding zero below therefore means that the jump reset the delay, not that it ran out.
        p1.Entity.Get<MovementComponent>().InitialDelay = 1;
        battle.Apply("p1", "p1", new JumpToEnemyModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(2 * KindArmies.Step) });

        // The jump lands in tick 2; the third tick gives the champion one ordinary pass on the
        // ground.
        battle.Run(3);

        Assert.Equal(Fix.Zero, p1.Entity.Get<MovementComponent>().InitialDelay);
        Assert.True(p1.CanReachEnemy);
    }

    [Fact]
    public void A_champion_without_a_target_enemy_does_not_jump()
    {
        var battle = Lanes();
        var jumps = new EventLog<ChampionJumpEventComponent>(battle);
        var p1 = battle.Champion("p1");
        // Undoes the pairing made by Lanes, so that the modifier finds no target when it is
        // applied.
        p1.ClearEnemy();
        var start = p1.Transform.Position;

        battle.Apply("p1", "p1", new JumpToEnemyModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) });
        battle.Step();

        Assert.Empty(jumps.All());
        Assert.True(p1.Pathfinding.IsEnabled);
        Assert.True(p1.Transform.IsEnabled);
        Assert.Same(battle.Data.Board.GetTile(3, 1), p1.Tile);
        Assert.Equal(start, p1.Transform.Position);
    }

    [Fact]
    public void An_endless_jump_is_refused_because_it_would_never_land()
    {
        var battle = Lanes();

        var error = Assert.Throws<NotSupportedException>(() => battle.Apply("p1", "p1", new JumpToEnemyModifierSpecification { Lifetime = ModifierLifetime.Endless }));

        // Part of the message is pinned by an ordinal, case-sensitive match, so rewording it
        // breaks this test. The check after it shows that the refusal comes before the champion is
        // taken off its path.
        Assert.Contains("never lands", error.Message, StringComparison.Ordinal);
        Assert.True(battle.Champion("p1").Pathfinding.IsEnabled);
    }

    /// <summary>
    /// Teleports of p1 next to e1 (3, 6): the empty tile nearest to it by Chebyshev distance, lower
    /// row first, earlier column on a tie: (2, 5). Run for three ticks, the champion stays there.
    /// </summary>
    [Theory]
    [InlineData(ModifierLifetime.OneTime, 0)]
    [InlineData(ModifierLifetime.OverTime, 3 * KindArmies.Step)]
    [InlineData(ModifierLifetime.Endless, 0)]
    public void A_teleport_places_its_champion_next_to_its_enemy_and_keeps_it_there(ModifierLifetime lifetime, int durationRaw)
    {
        var battle = Lanes();
        var p1 = battle.Champion("p1");
        var board = battle.Data.Board;
        var tile = board.GetTile(2, 5)!;
        battle.Apply("p1", "p1", new TeleportModifierSpecification { Lifetime = lifetime, Duration = Fix.FromRaw(durationRaw) });

        for (int tick = 1; tick <= 3; tick++)
        {
            battle.Step();
            Assert.Same(tile, p1.Tile);
            // The target tile has to move along with the champion; one left over from before the
            // teleport could send it walking away again.
            Assert.Same(tile, p1.Pathfinding.TargetTile);
            Assert.Equal(tile.WorldPosition, p1.Transform.Position);
            Assert.Equal(p1.Entity, tile.EntityInside);
        }
        // Claiming the new tile is only half of the move: the old one must be released, or it
        // would stay blocked with nobody on it.
        Assert.True(board.GetTile(3, 1)!.IsEmpty);
    }

    [Fact]
    public void A_champion_without_a_target_enemy_does_not_teleport()
    {
        var battle = Lanes();
        var p1 = battle.Champion("p1");
        p1.ClearEnemy();
        var start = p1.Transform.Position;
        battle.Apply("p1", "p1", new TeleportModifierSpecification { Lifetime = ModifierLifetime.OneTime });

        battle.Step();

        Assert.Same(battle.Data.Board.GetTile(3, 1), p1.Tile);
        Assert.Equal(start, p1.Transform.Position);
    }

    /// <summary>
    /// The jump row has a finite lifetime because an endless jump is refused with a different
    /// exception, NotSupportedException.
    /// </summary>
    public static TheoryData<string, ModifierSpecificationBase> ChampionOnlyKinds => new()
    {
        { "jump", new JumpToEnemyModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) } },
        { "teleport", new TeleportModifierSpecification { Lifetime = ModifierLifetime.Endless } },
    };

    [Theory]
    [MemberData(nameof(ChampionOnlyKinds))]
    public void A_position_kind_on_a_hero_fails_with_an_invalid_cast(string kind, ModifierSpecificationBase specification)
    {
        // The label only tells the rows apart in the test report; the discard counts as a use of
        // the parameter.
        _ = kind;
        var battle = KindArmies.FarApart();

        // Apply and the first step share one lambda, so the test accepts the failed cast from
        // either and does not pin which of them throws.
        Assert.Throws<InvalidCastException>(() =>
        {
            battle.Apply("p1", "ph", specification);
            battle.Step();
        });
    }
}
