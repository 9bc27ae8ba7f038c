/*
 * Checks the modifiers that decide whom a champion fights: one switches its receiver to the
 * farthest enemy, the other, a taunt, makes nearby enemies target its receiver. Two hand-placed
 * boards provide distances for which the expected target can be worked out. The switch takes
 * effect inside Apply and is checked without a tick, while the taunt acts during a step. Both also
 * involve the target lock, which the switch drops and the taunt sets.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class TargetingModifierTests
{
    /// <summary>
    /// p1 (3, 0) against five enemies: e1 (3, 7) 7 tiles away, e2 (0, 7) in the corner about 7.6
    /// away but boxed in by e3 (1, 7) about 7.3 away, e4 (0, 6) and e5 (1, 6). p1 starts locked on e5.
    /// </summary>
    private static TestBattle Backline()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 3, 0, 1, KindArmies.Striker()))
            .WithEnemyArmy(army => army
                .Champion("e1", 3, 7, 1, KindArmies.Striker())
                .Champion("e2", 0, 7, 1, KindArmies.Striker())
                .Champion("e3", 1, 7, 1, KindArmies.Striker())
                .Champion("e4", 0, 6, 1, KindArmies.Striker())
                .Champion("e5", 1, 6, 1, KindArmies.Striker()))
            .Build();
        battle.StartBattle();
        var p1 = battle.Champion("p1");
        // Starts on the nearest of the five with the lock set, so neither the expected target nor
        // the cleared lock can be left over from the setup.
        p1.AssignEnemy(battle.Champion("e5"));
        p1.IsTargetLocked = true;
        return battle;
    }

    /// <summary>
    /// Asking for an empty neighbouring tile rules out e2, whose three neighbours are taken, and e3
    /// at about 7.3 wins over e1 at 7. Killing e2 leads to the same choice. With all five dead the
    /// result is null: the old target e5 is given up, not kept.
    /// </summary>
    public static TheoryData<bool, string[], string?> FarthestEnemies => new()
    {
        { false, [], "e2" },
        { true, [], "e3" },
        { false, ["e2"], "e3" },
        { false, ["e1", "e2", "e3", "e4", "e5"], null },
    };

    [Theory]
    [MemberData(nameof(FarthestEnemies))]
    public void The_farthest_enemy_switch_targets_the_farthest_living_enemy_and_drops_the_lock(bool shouldHaveEmptyTileAround, string[] dead, string? expected)
    {
        var battle = Backline();
        foreach (var id in dead)
            battle.Champion(id).Health = 0;
        var p1 = battle.Champion("p1");

        battle.Apply("p1", "p1", new FarthestEnemySwitchModifierSpecification { ShouldHaveEmptyTileAround = shouldHaveEmptyTileAround, Lifetime = ModifierLifetime.OneTime });

        Assert.Equal(expected, p1.TargetEnemy?.Id);
        Assert.False(p1.IsTargetLocked);
    }

    /// <summary>
    /// Both enemies are exactly 4 tiles from p1, one along the column and one along the row. The
    /// later one in the army wins the tie, so the result depends on the order in which champions
    /// were added.
    /// </summary>
    [Fact]
    public void Equally_far_enemies_go_to_the_later_one()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 3, 3, 1, KindArmies.Striker()))
            .WithEnemyArmy(army => army.Champion("e1", 3, 7, 1, KindArmies.Striker()).Champion("e2", 7, 3, 1, KindArmies.Striker()))
            .Build();

        battle.Apply("p1", "p1", new FarthestEnemySwitchModifierSpecification { Lifetime = ModifierLifetime.OneTime });

        Assert.Equal("e2", battle.Champion("p1").TargetEnemy?.Id);
    }

    /// <summary>
    /// p1 (2, 2) and p2 (4, 3) against e1 (3, 3), next to both but nearer to p2, and e2 (6, 6),
    /// 4 tiles from p1 and nearer to p2. Without a taunt both enemies fight p2.
    /// </summary>
    private static TestBattle Skirmish()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 2, 2, 1, KindArmies.Striker()).Champion("p2", 4, 3, 1, KindArmies.Striker()))
            .WithEnemyArmy(army => army.Champion("e1", 3, 3, 1, KindArmies.Striker()).Champion("e2", 6, 6, 1, KindArmies.Striker()))
            .Build();
        battle.StartBattle();
        return battle;
    }

    /// <summary>
    /// The distance counts diagonal steps as one. e1 is one tile from p1 and is reached with 1,
    /// although the straight line is about 1.4; e2 is 4 columns and 4 rows away and is reached with
    /// 4, not 5.7. Distance 0 reaches neither.
    /// </summary>
    public static TheoryData<int, string[]> TauntDistances => new()
    {
        { 0, [] },
        { 1, ["e1"] },
        { 4, ["e1", "e2"] },
    };

    [Theory]
    [MemberData(nameof(TauntDistances))]
    public void A_taunt_locks_the_enemies_within_its_distance_on_its_receiver(int distance, string[] taunted)
    {
        var battle = Skirmish();
        var p1 = battle.Champion("p1");
        battle.Apply("p1", "p1", new TauntEnemyModifierSpecification { Distance = distance, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) });

        battle.Step();

        // Goes through both enemies, not just the taunted ones, so a taunt that reaches too far
        // fails as well. An enemy left alone must have chosen p2, the nearer opponent.
        foreach (var id in new[] { "e1", "e2" })
        {
            var enemy = battle.Champion(id);
            if (taunted.Contains(id))
            {
                Assert.Same(p1, enemy.TargetEnemy);
                Assert.True(enemy.IsTargetLocked);
            }
            else
            {
                Assert.Equal("p2", enemy.TargetEnemy?.Id);
            }
        }
    }

    [Fact]
    public void A_taunted_champion_keeps_fighting_the_taunter_after_the_taunt_while_the_taunter_stays_valid()
    {
        var battle = Skirmish();
        var p1 = battle.Champion("p1");
        var e1 = battle.Champion("e1");
        battle.Apply("p1", "p1", new TauntEnemyModifierSpecification { Distance = 1, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) });

        // The taunt lasts one step, so 29 of these ticks run without it. e1 still keeps p1, even
        // though p2 is closer.
        battle.Run(30);
        Assert.Same(p1, e1.TargetEnemy);

        // Stealth makes p1 invalid as a target, and one step is enough for e1 to go over to p2.
        battle.Apply("p1", "p1", new StealthModifierSpecification { Lifetime = ModifierLifetime.Endless });
        battle.Step();
        Assert.Equal("p2", e1.TargetEnemy?.Id);
    }

    /// <summary>
    /// Unlike the farthest-enemy switch, the taunt does not look at health. A target and a lock on
    /// a champion are therefore no sign that it is alive.
    /// </summary>
    [Fact]
    public void A_taunt_reaches_a_dead_enemy_too()
    {
        var battle = Skirmish();
        var e1 = battle.Champion("e1");
        e1.Health = 0;
        battle.Apply("p1", "p1", new TauntEnemyModifierSpecification { Distance = 1, Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) });

        battle.Step();

        Assert.Same(battle.Champion("p1"), e1.TargetEnemy);
        Assert.True(e1.IsTargetLocked);
    }

    [Fact]
    public void Targeting_kinds_on_a_hero_fail_with_an_invalid_cast()
    {
        var battle = KindArmies.FarApart();

        // The switch casts its receiver while it is being applied, so Apply itself throws. The
        // taunt below is accepted and fails only when the step runs it, which is why its Apply
        // stands outside the assertion.
        Assert.Throws<InvalidCastException>(() => battle.Apply("p1", "ph", new FarthestEnemySwitchModifierSpecification { Lifetime = ModifierLifetime.OneTime }));
        battle.Apply("p1", "ph", new TauntEnemyModifierSpecification { Distance = 1, Lifetime = ModifierLifetime.Endless });
        Assert.Throws<InvalidCastException>(() => battle.Step());
    }
}
