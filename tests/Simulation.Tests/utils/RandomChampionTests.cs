/*
 * Runs the random champion lookups of the ECS world against a small battle with three player
 * champions and one enemy. A lookup draws a start index and walks on from there until a champion
 * passes the filters for life, team and exclusions. Seeded providers make the draws repeatable, so
 * the tests can either predict the start or show that it does not matter.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Utils;

/// <summary>
/// FrameHashTests is in the same collection, and xUnit runs the tests of one collection one after
/// another, so battles of the two classes never run side by side.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class RandomChampionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_only_living_champion_is_found_whatever_the_draw(int seed)
    {
        var battle = Battle();
        foreach (var champion in battle.Champions)
            champion.Health = champion.Id == "b" ? 1 : 0;

        var found = battle.Data.EcsWorld.GetRandomChampion(new RandomProvider(new SeededRandom(seed)), null, false, null);

        Assert.Same(battle.Champion("b"), found);
    }

    [Fact]
    public void With_every_champion_dead_the_lap_ends_without_one()
    {
        var battle = Battle();
        foreach (var champion in battle.Champions)
            champion.Health = 0;

        // The walk has to stop after one lap and return null; without that limit it would never
        // end here.
        Assert.Null(battle.Data.EcsWorld.GetRandomChampion(new RandomProvider(new SeededRandom(0)), null, false, null));
    }

    [Fact]
    public void Team_membership_and_exclusions_are_respected()
    {
        var battle = Battle();
        var random = new RandomProvider(new SeededRandom(0));

        for (int i = 0; i < 20; i++)
        {
            Assert.Same(battle.Champion("enemy"), battle.Data.EcsWorld.GetRandomEnemyChampion(random, battle.Player, null));
            var ally = battle.Data.EcsWorld.GetRandomAllyChampion(random, battle.Player, [battle.Champion("a")]);
            Assert.True(ally!.Id is "b" or "c");
        }
    }

    [Fact]
    public void The_start_is_drawn_below_the_last_index_and_walks_forward()
    {
        var battle = Battle();
        var reference = new RandomProvider(new SeededRandom(9));
        var random = new RandomProvider(new SeededRandom(9));

        for (int i = 0; i < 20; i++)
        {
            // The bound 3 is exclusive, so with four champions the start is 0, 1 or 2. The two
            // providers share a seed and stay in step only if each lookup consumes exactly one
            // draw.
            int start = reference.GetValue(0, 3);
            Assert.Same(battle.Champions[start], battle.Data.EcsWorld.GetRandomChampion(random, null, false, null));
        }
    }

    private static TestBattle Battle() => new BattleBuilder()
        .WithPlayerArmy(army => army.Champion("a", 0, 0).Champion("b", 1, 0).Champion("c", 2, 0))
        .WithEnemyArmy(army => army.Champion("enemy", 0, 7))
        .Build();
}
