namespace Engine.Ecs;

/// <summary>
/// One pool's type number, item type and slots 0 to Count - 1, as <see cref="EcsWorld.GetPoolSlots"/> reads them,
/// with how many of those slots an entity holds: a walk that wants only held components can stop once it has met
/// that many, and skips a pool whose slots are all free.
/// </summary>
public readonly ref struct EcsPoolSlots(int typeIndex, Type itemType, ReadOnlySpan<object?> slots, int liveCount)
{
    public int TypeIndex { get; } = typeIndex;

    public Type ItemType { get; } = itemType;

    public ReadOnlySpan<object?> Slots { get; } = slots;

    /// <summary>How many of <see cref="Slots"/> are bound to an entity; the rest are freed slots awaiting reuse.</summary>
    public int LiveCount { get; } = liveCount;
}
