namespace Quenlark.Tessarine.Simulation.Tests;

[Collection(SimulationCountersCollection.Name)]
public sealed class TickAllocationTests
{
    [Fact]
    public void A_running_battle_tick_with_its_frame_hash_allocates_nothing()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("a", 0, 1).Champion("b", 3, 1).Champion("c", 6, 1).Hero("warden"))
            .WithEnemyArmy(army => army.Champion("x", 1, 6).Champion("y", 5, 6).Hero("warlord"))
            .Build();
        battle.StartBattle();
        battle.Run(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            battle.Simulation.Tick();
            battle.Simulation.EndFrame();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(220, battle.Simulation.StateVerifier.CurrentSession!.VerificationHashes.Count);
    }
}
