using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>One term of a frame hash: the object that gave it, where it sits and what it hashed to.</summary>
/// <param name="ItemType">The pool's component type.</param>
/// <param name="Slot">The object's slot in its pool.</param>
/// <param name="EntityId">The owning entity's unique id; -1 for an object that is not a component.</param>
/// <param name="ComponentId">The component's serial number; -1 for an object that is not a component.</param>
/// <param name="Term">The object's hash, folded into the frame hash.</param>
public readonly record struct FrameHashTerm(Type ItemType, int Slot, int EntityId, int ComponentId, int Term);

/// <summary>
/// The terms of <see cref="FrameHash.Compute"/> one by one, in its order and with its skips, so a frame hash that
/// differs from the expected one can be traced to the object whose term changed. For diagnosis only: it allocates.
/// </summary>
public static class FrameHashTerms
{
    /// <summary>The multiplier of the frame hash's fold.</summary>
    public const int Multiplier = 397;

    public static List<FrameHashTerm> Collect(EcsWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var terms = new List<FrameHashTerm>();
        for (int p = 0; p < world.PoolCount; p++)
        {
            var pool = world.GetPoolSlots(p);
            var slots = pool.Slots;
            for (int slot = 0; slot < slots.Length; slot++)
            {
                switch (slots[slot])
                {
                    case DataComponent component:
                        if (component.Entity.IsAlive())
                            terms.Add(new FrameHashTerm(pool.ItemType, slot, component.EntityId, component.ComponentId, component.GetVerificationHash()));
                        break;
                    case IVerifiable item:
                        terms.Add(new FrameHashTerm(pool.ItemType, slot, -1, -1, item.GetVerificationHash()));
                        break;
                }
            }
        }
        return terms;
    }

    /// <summary>The frame hash the terms fold to.</summary>
    public static int Fold(IReadOnlyList<FrameHashTerm> terms)
    {
        ArgumentNullException.ThrowIfNull(terms);
        int hash = 0;
        for (int i = 0; i < terms.Count; i++)
            hash = terms[i].Term ^ unchecked(hash * Multiplier);
        return hash;
    }
}
