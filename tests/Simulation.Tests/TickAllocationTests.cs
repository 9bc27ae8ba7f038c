using Tessarine.Testing;
using Tessarine.Testing.Battles;
using Tessarine.Testing.Determinism;

namespace Quenlark.Tessarine.Simulation.Tests;

[Collection(SerialCollections.SimulationCounters)]
public sealed class TickAllocationTests
{
    [Fact]
    public void A_running_battle_tick_with_its_frame_hash_allocates_nothing()
    {
        var melee = TestSpecifications.Champion(attackSpecification: TestSpecifications.Melee(101));
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("a", 0, 1, specification: melee).Champion("b", 3, 1, specification: melee).Champion("c", 6, 1, specification: melee).Hero("warden"))
            .WithEnemyArmy(army => army.Champion("x", 1, 6, specification: melee).Champion("y", 5, 6, specification: melee).Hero("warlord"))
            .Build();
        battle.StartBattle();
        // Past the first hits, whose events grow the event pools once.
        battle.Run(150);

        long allocated = battle.AllocatedBytesOver(200);

        Assert.Equal(0, allocated);
        Assert.Equal(SimulationState.Battle, battle.Data.SimulationState);
        Assert.Contains(battle.Champions, champion => champion.Health < champion.Status.MaxHealth);
        Assert.Equal(350, battle.Simulation.StateVerifier.CurrentSession!.VerificationHashes.Count);
    }

    public static TheoryData<string> ReferenceBattles()
    {
        var names = new TheoryData<string>();
        foreach (var battle in ReferenceBattleCatalog.All)
            names.Add(battle.Name);
        return names;
    }

    /// <summary>
    /// From the first tick of a new world on, its pools, filters and collections already hold what the battle needs:
    /// no event type's first use and no new peak of projectiles or modifiers allocates, in the first battle or in the
    /// next ones (whose random draws, and so peaks, differ).
    /// </summary>
    [Theory]
    [MemberData(nameof(ReferenceBattles))]
    public void Every_tick_of_a_new_worlds_battles_allocates_nothing(string name)
    {
        var battle = ReferenceBattleCatalog.Get(name);
        // What the process sets up once per type (static fields) comes with a first battle in a world of its own.
        using (var warmUp = new ReferenceBattleRun(battle))
            warmUp.Fight(battle);
        using var run = new ReferenceBattleRun(battle);

        for (int fight = 0; fight < 3; fight++)
        {
            run.Spawn(battle);
            int frame = 0;
            for (; frame < battle.MaxFrames && run.InBattle; frame++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                run.Frame();
                long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                Assert.True(allocated == 0, $"{name}, battle {fight + 1} of the world: frame {frame} allocated {allocated} B");
            }
            Assert.True(frame > 100, $"{name} ended after {frame} frames");
            run.Reset();
        }
    }
}
