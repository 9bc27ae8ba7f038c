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
    /// components without a living entity (removed, hence reset) are skipped.
    /// </summary>
    public static int Compute(EcsWorld world)
    {
        int hash = 0;
        int pools = world.PoolCount;
        for (int p = 0; p < pools; p++)
        {
            var pool = world.GetPoolSlots(p);
            switch (PoolKinds.Of(pool.TypeIndex, pool.ItemType))
            {
                case PoolKind.Components:
                    hash = FoldComponents(pool.Slots, hash);
                    break;
                case PoolKind.Verifiable:
                    hash = FoldVerifiable(pool.Slots, hash);
                    break;
            }
        }
        return hash;
    }

    /// <summary>A pool of simulation components: every slot holds one (created on the slot's first use), so no type test is needed.</summary>
    private static int FoldComponents(ReadOnlySpan<object?> slots, int hash)
    {
        foreach (var slot in slots)
        {
            if (slot is null)
                continue;
            var component = Unsafe.As<DataComponent>(slot);
            // A removed component holds the null handle, which is never alive.
            if (!component.Entity.IsAlive())
                continue;
            hash = component.GetVerificationHash() ^ unchecked(hash * FrameHashTerms.Multiplier);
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
