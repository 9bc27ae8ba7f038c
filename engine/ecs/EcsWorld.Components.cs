namespace Engine.Ecs;

public sealed partial class EcsWorld
{
    internal T GetOrAddComponent<T>(EcsEntity entity) where T : class, new()
    {
        ThrowIfDead(entity);
        var pool = GetPool<T>();
        var id = entity.Id;
        var slot = pool.SlotOf(id);
        if (slot >= 0) return pool.Item(slot);

        // The instance is created before anything changes, so a throwing constructor leaves the world as it was.
        slot = pool.TakeSlot();
        var excludedBy = pool.ExcludedBy;
        for (var i = 0; i < excludedBy.Count; i++)
        {
            if (excludedBy[i].Matches(id)) excludedBy[i].OnEntityRemoved(entity);
        }
        pool.Bind(id, slot);
        AddType(ref _entities[id], pool.TypeIndex);
        if (!pool.HasBeenAdded)
        {
            pool.HasBeenAdded = true;
            if (pool.IsOneFrame) RegisterOneFrame(GetFilter<EcsFilter<T>>(), pool);
        }
        var includedBy = pool.IncludedBy;
        for (var i = 0; i < includedBy.Count; i++)
        {
            if (includedBy[i].Matches(id)) includedBy[i].OnEntityAdded(entity);
        }
        return pool.Item(slot);
    }

    internal T? PeekComponent<T>(EcsEntity entity) where T : class, new()
    {
        if (!IsEntityAlive(entity)) return null;
        return FindPool<T>()?.ItemOf(entity.Id);
    }

    /// <summary>
    /// Copies the live entity's components, oldest first, into <paramref name="buffer"/> (grown when too small) and
    /// returns how many there are; 0 for a dead entity.
    /// </summary>
    internal int GetComponents(EcsEntity entity, ref object?[] buffer)
    {
        if (!IsEntityAlive(entity)) return 0;
        ref var record = ref _entities[entity.Id];
        var count = record.ComponentCount;
        if (buffer.Length < count) Array.Resize(ref buffer, EcsPool.GrownLength(buffer.Length, count));
        for (var i = 0; i < count; i++)
        {
            var pool = _poolsByType[record.Types[i]]!;
            buffer[i] = pool.GetItem(pool.SlotOf(entity.Id));
        }
        return count;
    }

    internal bool HasComponent<T>(EcsEntity entity) where T : class, new() =>
        IsEntityAlive(entity) && FindPool<T>() is { } pool && pool.Contains(entity.Id);

    internal void DeleteComponent<T>(EcsEntity entity) where T : class, new()
    {
        ThrowIfDead(entity);
        var pool = FindPool<T>();
        if (pool is not null && pool.Contains(entity.Id)) RemoveComponent(pool, entity);
    }

    /// <summary>
    /// Removes one component of a live entity: filters that stop matching drop the entity, the slot goes on top of
    /// the pool's free stack, filters excluding the type pick the entity up, an entity left without components is
    /// destroyed, and last the instance is reset (so a throwing reset leaves the world consistent).
    /// </summary>
    internal void RemoveComponent(EcsPool pool, EcsEntity entity)
    {
        var id = entity.Id;
        var includedBy = pool.IncludedBy;
        for (var i = 0; i < includedBy.Count; i++)
        {
            if (includedBy[i].Matches(id)) includedBy[i].OnEntityRemoved(entity);
        }
        var slot = pool.Unbind(id);
        RemoveType(ref _entities[id], pool.TypeIndex);
        var excludedBy = pool.ExcludedBy;
        for (var i = 0; i < excludedBy.Count; i++)
        {
            if (excludedBy[i].Matches(id)) excludedBy[i].OnEntityAdded(entity);
        }
        pool.FreeSlot(slot);
        if (_entities[id].ComponentCount == 0) FreeEntity(id);
        pool.ResetItem(slot);
    }

    /// <summary>
    /// Creates the pool of <typeparamref name="T"/> and the instances of its first <paramref name="slots"/> slots now, so that
    /// holding up to that many components of the type at once allocates nothing later. Counts as a first use of the type.
    /// A one-frame type gets its filter now as well; it still joins the end-of-frame removal order at its first add.
    /// </summary>
    public void ReserveComponents<T>(int slots) where T : class, new()
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slots);
        var pool = GetPool<T>();
        pool.ReserveItems(slots);
        if (pool.IsOneFrame) GetFilter<EcsFilter<T>>();
    }

    /// <summary>The pool of <typeparamref name="T"/>, created on first need.</summary>
    internal EcsPool<T> GetPool<T>() where T : class, new()
    {
        ThrowIfDestroyed();
        return FindPool<T>() ?? CreatePool<T>();
    }

    private EcsPool<T>? FindPool<T>() where T : class, new()
    {
        var typeIndex = EcsComponentType<T>.TypeIndex;
        return typeIndex < _poolsByType.Length ? (EcsPool<T>?)_poolsByType[typeIndex] : null;
    }

    /// <summary>Creates the pool and inserts it into the pool list at its place in ascending type number.</summary>
    private EcsPool<T> CreatePool<T>() where T : class, new()
    {
        var pool = new EcsPool<T>(EntityCapacity);
        var typeIndex = pool.TypeIndex;
        if (typeIndex >= _poolsByType.Length)
        {
            Array.Resize(ref _poolsByType, EcsPool.GrownLength(_poolsByType.Length, typeIndex + 1));
        }
        _poolsByType[typeIndex] = pool;
        // Room in the end-of-frame list for every one-frame type that has a pool, so a first add does not grow it.
        if (pool.IsOneFrame) _oneFrameTypes.EnsureCapacity(++_oneFramePools);
        var at = _pools.Count;
        while (at > 0 && _pools[at - 1].TypeIndex > typeIndex) at--;
        _pools.Insert(at, pool);
        return pool;
    }
}
