using System.Runtime.CompilerServices;
namespace Engine.Ecs;

/// <summary>
/// The untyped part of a pool: which entity holds which slot, the freed slots and the filters that name the type.
/// Lookup by entity is O(1) through a sparse array indexed by entity id. Slots are handed out last-freed first,
/// otherwise the next new slot; a freed slot keeps its instance for the next component of this type.
/// </summary>
internal abstract class EcsPool : IEcsComponentPool
{
    private const int InitialCapacity = 8;

    private int[] _slotPlusOneByEntity;
    private int[] _freeSlots;
    private int _freeCount;

    /// <summary>A pool whose arrays have room for <paramref name="capacity"/> entities: no type has more slots than that, so nothing grows within it.</summary>
    protected EcsPool(Type itemType, int typeIndex, bool isOneFrame, int capacity)
    {
        _slotPlusOneByEntity = new int[Math.Max(InitialCapacity, capacity)];
        _freeSlots = new int[Math.Max(InitialCapacity, capacity)];
        ItemType = itemType;
        TypeIndex = typeIndex;
        IsOneFrame = isOneFrame;
    }

    public Type ItemType { get; }

    public int TypeIndex { get; }

    public int Count { get; private set; }

    /// <summary>How many of the slots are bound to an entity: the others wait on the free stack.</summary>
    internal int LiveCount => Count - _freeCount;

    internal bool IsOneFrame { get; }

    /// <summary>Set by the first add of this type to the world.</summary>
    internal bool HasBeenAdded { get; set; }

    /// <summary>Filters that include this type, in creation order.</summary>
    internal List<EcsFilter> IncludedBy { get; } = [];

    /// <summary>Filters that exclude this type, in creation order.</summary>
    internal List<EcsFilter> ExcludedBy { get; } = [];

    public object? GetItem(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, Count);
        return GetItemUnchecked(slot);
    }

    public ReadOnlySpan<object?> Slots => SlotsView;

    /// <summary>The typed slot array seen as objects (arrays of a class are covariant), so reading it needs no virtual call.</summary>
    // A read-only span over a covariant array needs no type check, so the typed array is viewed as it is.
    internal ReadOnlySpan<object?> SlotsView
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(SlotArray, 0, Count);
    }

    /// <summary>Set by the typed pool whenever its slot array is replaced.</summary>
    private protected object?[] SlotArray { get; set; } = [];

    internal bool Contains(int entityId) =>
        (uint)entityId < (uint)_slotPlusOneByEntity.Length && _slotPlusOneByEntity[entityId] != 0;

    /// <summary>The entity's slot, or -1.</summary>
    internal int SlotOf(int entityId) =>
        (uint)entityId < (uint)_slotPlusOneByEntity.Length ? _slotPlusOneByEntity[entityId] - 1 : -1;

    /// <summary>Takes the last freed slot, or a new one (creating its instance); the slot is not yet bound to an entity.</summary>
    internal int TakeSlot()
    {
        if (_freeCount > 0) return _freeSlots[--_freeCount];
        var slot = Count;
        CreateItem(slot);
        Count = slot + 1;
        return slot;
    }

    internal void Bind(int entityId, int slot)
    {
        if (entityId >= _slotPlusOneByEntity.Length)
        {
            Array.Resize(ref _slotPlusOneByEntity, GrownLength(_slotPlusOneByEntity.Length, entityId + 1));
        }
        _slotPlusOneByEntity[entityId] = slot + 1;
    }

    /// <summary>Unbinds the entity and returns its slot.</summary>
    internal int Unbind(int entityId)
    {
        var slot = _slotPlusOneByEntity[entityId] - 1;
        _slotPlusOneByEntity[entityId] = 0;
        return slot;
    }

    /// <summary>Puts the slot on top of the free stack: it is the next one handed out.</summary>
    internal void FreeSlot(int slot)
    {
        if (_freeCount == _freeSlots.Length) Array.Resize(ref _freeSlots, _freeSlots.Length * 2);
        _freeSlots[_freeCount++] = slot;
    }

    /// <summary>Calls <see cref="IEcsAutoReset.Reset"/> on the slot's instance when the type has it.</summary>
    internal abstract void ResetItem(int slot);

    internal static int GrownLength(int length, int needed)
    {
        var grown = Math.Max(length, InitialCapacity);
        while (grown < needed) grown *= 2;
        return grown;
    }

    protected abstract void CreateItem(int slot);

    protected abstract object? GetItemUnchecked(int slot);
}
