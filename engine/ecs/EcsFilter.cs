namespace Engine.Ecs;

/// <summary>
/// The entities that have every include type and none of the exclude types, in the order in which they came to
/// match. When an entity stops matching, the filter's last entity takes its place (swap with last).
/// Iterating with foreach locks the filter: adds and removals are queued and applied in their order when the
/// outermost iteration ends, also when an exception leaves the loop (the enumerator's Dispose unlocks). While
/// locked, an entry can belong to an entity that has meanwhile lost its components or died: check before use.
/// A new filter starts empty and only follows later changes. Obtain filters from <see cref="EcsWorld.GetFilter(Type)"/>.
/// </summary>
public abstract class EcsFilter
{
    private const int InitialCapacity = 16;

    private EcsEntity[] _entities = [];
    private int[] _indexPlusOneById = [];
    private int _count;
    private FilterColumn[] _columns = [];
    private EcsPool[] _include = [];
    private EcsPool[] _exclude = [];
    private FilterChange[] _pending = new FilterChange[8];
    private int _pendingCount;
    private int _lockCount;

    private protected EcsFilter()
    {
    }

    public int GetEntitiesCount() => _count;

    public bool IsEmpty() => _count == 0;

    /// <summary>The entity at <paramref name="index"/>, from 0 to <see cref="GetEntitiesCount"/> - 1.</summary>
    public EcsEntity GetEntity(int index)
    {
        CheckIndex(index);
        return _entities[index];
    }

    /// <summary>Yields the indices 0 to count - 1 and keeps the filter locked until disposed.</summary>
    public Enumerator GetEnumerator() => new(this);

    /// <summary>
    /// Length of a new filter's arrays in that world, its columns' too: room for as many entities as the world is
    /// sized for, so a filter does not grow while the world stays within its size.
    /// </summary>
    private protected static int CapacityFor(EcsWorld world) => Math.Max(InitialCapacity, world.EntityCapacity);

    private protected void CheckIndex(int index)
    {
        if ((uint)index >= (uint)_count) ThrowIndexOutOfRange(index, _count);
    }

    /// <summary>Creates the columns of the include types, in order, and returns them.</summary>
    private protected abstract FilterColumn[] CreateColumns(EcsWorld world);

    /// <summary>The pools of the exclude types, in order.</summary>
    private protected virtual EcsPool[] GetExcludedPools(EcsWorld world) => [];

    /// <summary>Takes the pools (numbering the include types in order, then the exclude types) and subscribes to them.</summary>
    internal void Attach(EcsWorld world)
    {
        _entities = new EcsEntity[CapacityFor(world)];
        _indexPlusOneById = new int[CapacityFor(world)];
        // Changes queued while iterating (an end-of-battle clear-up removes every entity of a filter at once).
        _pending = new FilterChange[CapacityFor(world)];
        var columns = CreateColumns(world);
        var include = new EcsPool[columns.Length];
        for (var i = 0; i < columns.Length; i++) include[i] = columns[i].Pool;
        var exclude = GetExcludedPools(world);
        ThrowIfRepeated(include, exclude);
        _columns = columns;
        _include = include;
        _exclude = exclude;
        foreach (var pool in include) pool.IncludedBy.Add(this);
        foreach (var pool in exclude) pool.ExcludedBy.Add(this);
    }

    /// <summary>Whether the entity has every include type and none of the exclude types right now.</summary>
    internal bool Matches(int entityId)
    {
        foreach (var pool in _include)
        {
            if (!pool.Contains(entityId)) return false;
        }
        foreach (var pool in _exclude)
        {
            if (pool.Contains(entityId)) return false;
        }
        return true;
    }

    internal void OnEntityAdded(EcsEntity entity)
    {
        if (_lockCount > 0) Queue(new FilterChange(entity, IsAdd: true));
        else Add(entity);
    }

    internal void OnEntityRemoved(EcsEntity entity)
    {
        if (_lockCount > 0) Queue(new FilterChange(entity, IsAdd: false));
        else Remove(entity);
    }

    private void Queue(FilterChange change)
    {
        if (_pendingCount == _pending.Length) Array.Resize(ref _pending, _pending.Length * 2);
        _pending[_pendingCount++] = change;
    }

    private void Lock() => _lockCount++;

    /// <summary>Ends one iteration; the outermost applies the queued changes in the order they came.</summary>
    private void Unlock()
    {
        if (--_lockCount > 0) return;
        for (var i = 0; i < _pendingCount; i++)
        {
            var change = _pending[i];
            if (change.IsAdd) Add(change.Entity);
            else Remove(change.Entity);
            _pending[i] = default;
        }
        _pendingCount = 0;
    }

    private void Add(EcsEntity entity)
    {
        if (_count == _entities.Length)
        {
            Array.Resize(ref _entities, _count * 2);
            foreach (var column in _columns) column.Resize(_count * 2);
        }
        var id = entity.Id;
        if (id >= _indexPlusOneById.Length)
        {
            Array.Resize(ref _indexPlusOneById, EcsPool.GrownLength(_indexPlusOneById.Length, id + 1));
        }
        var index = _count++;
        _entities[index] = entity;
        _indexPlusOneById[id] = index + 1;
        foreach (var column in _columns) column.Store(index, id);
    }

    /// <summary>Moves the last entity into the removed one's place. An entity that is not listed (it matched before the filter existed) is ignored.</summary>
    private void Remove(EcsEntity entity)
    {
        var id = entity.Id;
        if (id >= _indexPlusOneById.Length) return;
        var index = _indexPlusOneById[id] - 1;
        if (index < 0 || _entities[index] != entity) return;
        var last = _count - 1;
        if (index != last)
        {
            var moved = _entities[last];
            _entities[index] = moved;
            _indexPlusOneById[moved.Id] = index + 1;
            foreach (var column in _columns) column.Move(last, index);
        }
        _entities[last] = default;
        foreach (var column in _columns) column.Clear(last);
        _indexPlusOneById[id] = 0;
        _count = last;
    }

    private void ThrowIfRepeated(EcsPool[] include, EcsPool[] exclude)
    {
        EcsPool[] all = [.. include, .. exclude];
        for (var i = 0; i < all.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (all[i] == all[j])
                {
                    throw new ArgumentException($"The filter {GetType()} names the component {all[i].ItemType} twice.");
                }
            }
        }
    }

    private static void ThrowIndexOutOfRange(int index, int count) =>
        throw new ArgumentOutOfRangeException(nameof(index), index, $"The filter holds {count} entities.");

    /// <summary>Iteration over a filter's indices; keeps the filter locked from creation until <see cref="Dispose"/>.</summary>
    public struct Enumerator : IDisposable
    {
        private EcsFilter? _filter;
        private int _index;

        internal Enumerator(EcsFilter filter)
        {
            _filter = filter;
            _index = -1;
            filter.Lock();
        }

        public readonly int Current => _index;

        public bool MoveNext() => _filter is not null && ++_index < _filter._count;

        public void Dispose()
        {
            var filter = _filter;
            if (filter is null) return;
            _filter = null;
            filter.Unlock();
        }
    }
}
