using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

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
        var pools = world.GetPools();
        for (int p = 0; p < pools.Count; p++)
        {
            var pool = pools[p];
            if (pool is null)
                continue;
            int slots = pool.Count;
            for (int slot = 0; slot < slots; slot++)
            {
                if (pool.GetItem(slot) is not IVerifiable item)
                    continue;
                if (item is DataComponent component && !component.Entity.IsValidAndAlive())
                    continue;
                hash = item.GetVerificationHash() ^ unchecked(hash * 397);
            }
        }
        return hash;
    }
}
