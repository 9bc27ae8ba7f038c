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

    /// <summary>Creates the instances of the slots not yet handed out below <paramref name="slots"/>; they wait there for their first use.</summary>
    internal void ReserveItems(int slots)
    {
        if (slots > _items.Length)
        {
            Array.Resize(ref _items, GrownLength(_items.Length, slots));
            SlotArray = _items;
        }
        for (var slot = Count; slot < slots; slot++) _items[slot] ??= new T();
    }

    /// <summary>Uses the instance reserved for the slot, or creates it.</summary>
    protected override void CreateItem(int slot)
    {
        if (slot < _items.Length && _items[slot] is not null) return;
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
