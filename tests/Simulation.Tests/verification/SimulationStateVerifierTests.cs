/*
 * Checks when the state verifier opens, fills, closes and drops a session. Every test builds its
 * own headless battle, moves it through the simulation states, runs frames and then reads the
 * verifier's current session. The hashes that Run returns serve as the expected record.
 */
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Verification;

/// <summary>
/// Building a battle sets the process-wide component id counter back to 0, so these tests must not
/// run beside others that build worlds.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class SimulationStateVerifierTests
{
    [Fact]
    public void A_world_that_never_fights_has_no_session_and_records_nothing()
    {
        var battle = new BattleBuilder().Build();

        battle.Run(5);

        Assert.Null(battle.Simulation.StateVerifier.CurrentSession);
    }

    [Fact]
    public void A_session_records_one_hash_per_frame_step_from_the_switch_to_battle_until_the_end()
    {
        var battle = new BattleBuilder().Build();
        // The hashes of these two frames are dropped: five frames have run by the first check, but
        // the session may hold just the last three.
        battle.Run(2);
        battle.StartBattle();
        var hashes = battle.Run(3);

        var session = battle.Simulation.StateVerifier.CurrentSession;
        Assert.NotNull(session);
        Assert.True(session.Active);
        Assert.Equal(hashes, session.VerificationHashes);

        battle.Data.SetSimulationState(SimulationState.EndBattle);
        // Frames after the end must add nothing, so the count below stays at 3 instead of reaching
        // 5.
        battle.Run(2);

        Assert.False(session.Active);
        // The closed session stays readable after the end; the switch back to PreBattle is what
        // clears it.
        Assert.Same(session, battle.Simulation.StateVerifier.CurrentSession);
        Assert.Equal(3, session.VerificationHashes.Count);

        battle.Data.SetSimulationState(SimulationState.PreBattle);

        Assert.Null(battle.Simulation.StateVerifier.CurrentSession);
    }

    [Fact]
    public void Every_battle_gets_a_new_session()
    {
        var battle = new BattleBuilder().Build();
        battle.StartBattle();
        battle.Run(1);
        var first = battle.Simulation.StateVerifier.CurrentSession;
        battle.Data.SetSimulationState(SimulationState.EndBattle);
        battle.Data.SetSimulationState(SimulationState.PreBattle);
        battle.Simulation.ResetBattle();

        battle.StartBattle();
        // Two frames against one in the first battle: hashes carried over would give a count of 3.
        battle.Run(2);

        var second = battle.Simulation.StateVerifier.CurrentSession;
        Assert.NotSame(first, second);
        Assert.Equal(2, second!.VerificationHashes.Count);
    }

    [Fact]
    public void Disabled_verifier_records_no_hash_but_still_opens_and_closes_sessions()
    {
        var battle = new BattleBuilder().Build();
        battle.Simulation.StateVerifier.Enabled = false;

        battle.StartBattle();
        battle.Run(3);
        var session = battle.Simulation.StateVerifier.CurrentSession;
        battle.Data.SetSimulationState(SimulationState.EndBattle);

        Assert.NotNull(session);
        Assert.Empty(session.VerificationHashes);
        // No frame runs after the switch to EndBattle, so the state change itself must close the
        // session.
        Assert.False(session.Active);
    }
}
