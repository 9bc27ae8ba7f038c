using System.Runtime.CompilerServices;
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>The hash of a whole battle world after a tick.</summary>
public static class FrameHash
{
    /// <summary>
    /// Folds every verifiable pooled object: pools in ascending type number, each pool's slots from
    /// the first to the last ever allocated. Empty slots, objects that are not verifiable and
    /// components without a living entity (removed, hence reset to the null handle) are skipped: a pool of
    /// components whose slots are all free is passed over, and a walk ends at the pool's last held component.
    /// </summary>
    public static int Compute(EcsWorld world)
    {
        int hash = 0;
        int pools = world.PoolCount;
        for (int p = 0; p < pools; p++)
        {
            var pool = world.GetPoolSlots(p);
            var kind = PoolKinds.Of(pool.TypeIndex, pool.ItemType);
            if (kind == PoolKind.Verifiable)
                hash = FoldVerifiable(pool.Slots, hash);
            else if (kind >= PoolKind.Components && pool.LiveCount != 0)
                hash = FoldComponents(kind, pool.Slots, pool.LiveCount, hash);
        }
        return hash;
    }

    private static int FoldComponents(PoolKind kind, ReadOnlySpan<object?> slots, int held, int hash) => kind switch
    {
        PoolKind.Champions => FoldComponents<ChampionTerm>(slots, held, hash),
        PoolKind.Transforms => FoldComponents<TransformTerm>(slots, held, hash),
        PoolKind.Movements => FoldComponents<MovementTerm>(slots, held, hash),
        PoolKind.Attacks => FoldComponents<AttackTerm>(slots, held, hash),
        PoolKind.Paths => FoldComponents<PathTerm>(slots, held, hash),
        _ => FoldComponents<AnyComponentTerm>(slots, held, hash),
    };

    /// <summary>
    /// A pool of simulation components: every slot holds one (created on the slot's first use), so no type test is
    /// needed. The walk stops once the pool's <paramref name="held"/> components are folded: the slots after the
    /// last of them are free ones, each a load of an object that would be passed over.
    /// </summary>
    private static int FoldComponents<TTerm>(ReadOnlySpan<object?> slots, int held, int hash)
        where TTerm : struct, IComponentTerm
    {
        int left = held;
        foreach (var slot in slots)
        {
            if (slot is null)
                continue;
            // A removed component holds the null handle. Any other's entity lives: the world frees an entity only
            // once its last component is removed, and removing resets the component; so the owner alone tells.
            if (Unsafe.As<DataComponent>(slot).Entity.Owner is null)
                continue;
            hash = TTerm.Of(slot) ^ unchecked(hash * FrameHashTerms.Multiplier);
            if (--left == 0)
                break;
        }
        return hash;
    }

    private static int FoldVerifiable(ReadOnlySpan<object?> slots, int hash)
    {
        foreach (var slot in slots)
        {
            if (slot is null)
                continue;
            hash = Unsafe.As<IVerifiable>(slot).GetVerificationHash() ^ unchecked(hash * FrameHashTerms.Multiplier);
        }
        return hash;
    }
}
