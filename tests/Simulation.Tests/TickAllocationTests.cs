using Tessarine.Testing;
using Tessarine.Testing.Battles;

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
}
