namespace Engine.Ecs;

/// <summary>The slots of component type <typeparamref name="T"/> in one world.</summary>
internal sealed class EcsPool<T> : EcsPool where T : class, new()
{
    private const int InitialSlots = 8;

    private T?[] _items;

    /// <summary>Room for <paramref name="capacity"/> slots, the most the type can need at once in a world of that size.</summary>
    internal EcsPool(int capacity) : base(typeof(T), EcsComponentType<T>.TypeIndex, EcsComponentType<T>.IsOneFrame, capacity)
    {
        _items = new T?[Math.Max(InitialSlots, capacity)];
        SlotArray = _items;
    }

    internal T Item(int slot) => _items[slot]!;

    /// <summary>The entity's component, or null.</summary>
    internal T? ItemOf(int entityId)
    {
        var slot = SlotOf(entityId);
        return slot >= 0 ? _items[slot] : null;
    }

    internal override void ResetItem(int slot)
    {
        if (EcsComponentType<T>.IsAutoReset) ((IEcsAutoReset)_items[slot]!).Reset();
    }

    protected override void CreateItem(int slot)
    {
        var item = new T();
        if (slot == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
            SlotArray = _items;
        }
        _items[slot] = item;
    }

    protected override object? GetItemUnchecked(int slot) => _items[slot];
}
