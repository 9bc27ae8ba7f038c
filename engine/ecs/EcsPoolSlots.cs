namespace Engine.Ecs;

/// <summary>One pool's type number, item type and slots 0 to Count - 1, as <see cref="EcsWorld.GetPoolSlots"/> reads them.</summary>
public readonly ref struct EcsPoolSlots(int typeIndex, Type itemType, ReadOnlySpan<object?> slots)
{
    public int TypeIndex { get; } = typeIndex;

    public Type ItemType { get; } = itemType;

    public ReadOnlySpan<object?> Slots { get; } = slots;
}
