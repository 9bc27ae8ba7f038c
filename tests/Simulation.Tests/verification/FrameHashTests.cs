/*
 * Tests the verification hash of a whole battle world, the number by which two runs can be
 * compared frame by frame. The tests build small battles, take the hash, change the world and take
 * it again. Between them they show what must count, namely each live component and its values, and
 * what must not, namely components left behind in freed pool slots. Where the fold itself is in
 * question, the expected hash is computed by hand or through FrameHashTerms.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Simulation.Verification;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Verification;

[Collection(SerialCollections.SimulationCounters)]
public sealed class FrameHashTests
{
    [Fact]
    public void Two_worlds_from_the_same_inputs_hash_alike_frame_by_frame()
    {
        var first = StartedBattle(seed: 0);
        var second = StartedBattle(seed: 0);

        Assert.Equal(first.Run(30), second.Run(30));
    }

    [Fact]
    public void A_changed_component_value_changes_the_frame_hash()
    {
        var battle = new BattleBuilder().Build();
        int before = battle.Data.GetVerificationHash();

        // The smallest step a Fix can take is enough: a hash that rounded values would miss a
        // drift this small.
        battle.Enemy.CurrentHealth += Fix.Epsilon;

        Assert.NotEqual(before, battle.Data.GetVerificationHash());
    }

    [Fact]
    public void The_frame_hash_folds_every_pool_slot_by_slot()
    {
        var battle = new BattleBuilder().Build();
        var board = battle.Data.Board;
        var boardTransform = board.Entity.Get<TransformComponent>();

        // Pools in type order: transform, board, team; the slots of each in order.
        int expected = 0;
        // The fold depends on order, so this list must follow pool and slot order. Terms 1 then 2
        // give 2 ^ 397 = 399, while 2 then 1 give 1 ^ 794 = 795. Starting from 0 leaves the first
        // term as it is, since 0 * 397 is 0.
        foreach (int term in new[]
        {
            boardTransform.GetVerificationHash(),
            board.GetVerificationHash(),
            battle.Player.GetVerificationHash(),
            battle.Enemy.GetVerificationHash(),
        })
            expected = term ^ unchecked(expected * 397);

        Assert.Equal(expected, battle.Data.GetVerificationHash());
    }

    [Fact]
    public void A_removed_component_left_in_its_pool_slot_does_not_change_the_hash()
    {
        var battle = new BattleBuilder().Build();
        int before = battle.Data.GetVerificationHash();
        var entity = battle.Factory.CreateEntity();
        entity.AddOrGetComponent<TransformComponent>();
        entity.AddOrGetComponent<MovementComponent>().Speed = 3;
        // Shows that the two components counted while their entity lived; without this, the
        // equality after Destroy could hold for a hash that ignores them altogether.
        Assert.NotEqual(before, battle.Data.GetVerificationHash());

        entity.Destroy();

        Assert.Equal(before, battle.Data.GetVerificationHash());
    }

    [Fact]
    public void A_component_held_behind_freed_slots_of_its_pool_is_still_folded()
    {
        var battle = new BattleBuilder().Build();
        var movers = Enumerable.Range(0, 3).Select(_ => battle.Factory.CreateEntity()).ToArray();
        foreach (var mover in movers) mover.AddOrGetComponent<MovementComponent>().Speed = 3;
        // Freeing the first two slots leaves one live component in the third. A fold that stopped
        // at the first free slot, or after as many slots as there are live components, would miss
        // it.
        movers[0].Destroy();
        movers[1].Destroy();
        var world = battle.Data.EcsWorld;
        int before = battle.Data.GetVerificationHash();
        Assert.Equal(FrameHashTerms.Fold(FrameHashTerms.Collect(world)), before);

        // The mover still has its component, so this returns the existing one and changes its
        // speed in place; no slot is taken or freed between the two hashes.
        movers[2].AddOrGetComponent<MovementComponent>().Speed = 4;

        Assert.NotEqual(before, battle.Data.GetVerificationHash());
        Assert.Equal(FrameHashTerms.Fold(FrameHashTerms.Collect(world)), battle.Data.GetVerificationHash());
    }

    [Fact]
    public void One_frame_events_are_hashed_in_their_frame_and_gone_after_it()
    {
        var battle = new BattleBuilder().Build();
        int quiet = battle.Data.GetVerificationHash();
        battle.Factory.CreateEntityWithSingleComponent<BattleStartEventComponent>();
        Assert.NotEqual(quiet, battle.Data.GetVerificationHash());

        battle.Simulation.EndFrame();

        Assert.Equal(quiet, battle.Data.GetVerificationHash());
        // The event's entity must go along with its component. The three left are the board and
        // the two teams, whose components make up the fold of a fresh battle.
        Assert.Equal(3, battle.Data.EcsWorld.GetActiveEntitiesCount());
    }

    private static TestBattle StartedBattle(int seed)
    {
        var battle = new BattleBuilder().WithSeed(seed).Build();
        battle.StartBattle();
        return battle;
    }
}
