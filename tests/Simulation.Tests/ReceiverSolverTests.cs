/*
 * Exercises the receiver solver against a small army: which actors it offers as candidates, in
 * what order, and how it lends out its result lists. Each successful query takes a list from a
 * pool of 32 and keeps it taken until the list is released or the battle is reset, while a rule
 * that throws gives its list back at once. The tests exhaust, refill and misuse that pool, and
 * tell a leak from a refusal by counting calls.
 */
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.Receivers;
using Tessarine.Testing;

namespace Quenlark.Tessarine.Simulation.Tests;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ReceiverSolverTests
{
    [Fact]
    public void Candidates_are_every_champion_in_filter_order_then_every_hero()
    {
        var army = new ReceiverArmy();
        // The archer still appears below at zero health, so leaving out the dead is up to the rule
        // and not done by the candidate list.
        army.Battle.Champion("archer").Health = 0;

        Assert.Equal(["knight", "archer", "squire", "orc", "troll", "warden", "warlord"], army.Receivers(new Everyone()));
    }

    [Fact]
    public void The_pool_holds_32_lists_and_clearing_returns_them_all()
    {
        var army = new ReceiverArmy();
        var solver = army.Data.ReceiverSolver;
        for (int i = 0; i < 32; i++)
            solver.GetReceiversCandidates(new InstigatorReceiver(), army.Knight, army.Data);

        var error = Assert.Throws<InvalidOperationException>(() => solver.GetReceiversCandidates(new InstigatorReceiver(), army.Knight, army.Data));
        Assert.StartsWith("Couldn't get an instance from the list pool", error.Message);

        var knight = army.Knight;
        army.Battle.ResetBattle();
        for (int i = 0; i < 32; i++)
            Assert.Empty(solver.GetReceiversCandidates(new InstigatorReceiver(), knight, army.Data));
    }

    [Fact]
    public void A_failing_rule_hands_its_list_back_to_the_pool()
    {
        var army = new ReceiverArmy();
        army.Knight.ClearEnemy();
        var solver = army.Data.ReceiverSolver;
        // Forty failures outnumber the 32 lists, but an empty pool throws the same exception type,
        // so this loop alone does not show that lists come back. The 32 successful queries after
        // it do.
        for (int i = 0; i < 40; i++)
            Assert.Throws<InvalidOperationException>(() => solver.GetReceiversCandidates(new AroundReceiver { AroundTargetEnemy = true }, army.Knight, army.Data));

        for (int i = 0; i < 32; i++)
            solver.GetReceiversCandidates(new InstigatorReceiver(), army.Knight, army.Data);
    }

    [Fact]
    public void Releasing_a_list_twice_or_a_foreign_list_is_refused()
    {
        var army = new ReceiverArmy();
        var solver = army.Data.ReceiverSolver;
        var list = solver.GetReceiversCandidates(new AllAlliesReceiver(), army.Knight, army.Data);
        solver.ReleaseReceiversList(list);

        Assert.Empty(list);
        Assert.Throws<InvalidOperationException>(() => solver.ReleaseReceiversList(list));
        // The collection expression makes a new list that the pool never lent.
        Assert.Throws<InvalidOperationException>(() => solver.ReleaseReceiversList([]));
    }

    /// <summary>Every actor is a receiver, to show the candidate order.</summary>
    private sealed class Everyone : ReceiverSpecification
    {
        public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) => true;
    }
}
