using System.Runtime.CompilerServices;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>What the frame hash does with a pool's slots.</summary>
internal enum PoolKind : byte
{
    Unknown,
    Skipped,
    Verifiable,

    /// <summary>Simulation components of a type without a fold of its own; this kind and all after it are component pools.</summary>
    Components,

    // The sealed component types a battle holds many of, each folded by its own loop.
    Champions,
    Transforms,
    Movements,
    Attacks,
    Paths,
}

/// <summary>
/// The kind of every component type, decided once per type from its class and kept by its process-wide type
/// number, so the frame hash makes no type test per slot. A pool holds instances of its item type alone, so a kind
/// named after a sealed type tells every slot's exact class.
/// </summary>
internal static class PoolKinds
{
    private static readonly Lock Gate = new();
    private static PoolKind[] _kinds = new PoolKind[64];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PoolKind Of(int typeIndex, Type itemType)
    {
        var kinds = Volatile.Read(ref _kinds);
        if ((uint)typeIndex < (uint)kinds.Length && kinds[typeIndex] != PoolKind.Unknown)
            return kinds[typeIndex];
        return Decide(typeIndex, itemType);
    }

    private static PoolKind Decide(int index, Type itemType)
    {
        var kind = itemType == typeof(ChampionComponent) ? PoolKind.Champions
            : itemType == typeof(TransformComponent) ? PoolKind.Transforms
            : itemType == typeof(MovementComponent) ? PoolKind.Movements
            : itemType == typeof(AttackComponent) ? PoolKind.Attacks
            : itemType == typeof(PathComponent) ? PoolKind.Paths
            : typeof(DataComponent).IsAssignableFrom(itemType) ? PoolKind.Components
            : typeof(IVerifiable).IsAssignableFrom(itemType) ? PoolKind.Verifiable
            : PoolKind.Skipped;
        lock (Gate)
        {
            // A reader sees a kind written or still Unknown (and decides it again, alike); a grown array is complete before it is published.
            var kinds = _kinds;
            if (index >= kinds.Length)
            {
                int length = kinds.Length;
                while (length <= index) length *= 2;
                Array.Resize(ref kinds, length);
            }
            kinds[index] = kind;
            Volatile.Write(ref _kinds, kinds);
        }
        return kind;
    }
}
