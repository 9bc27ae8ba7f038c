/*
 * Holds references to one pool's component instances in an array addressed by the filter's own
 * index, sparing iteration the pool's slot lookup.
 */
namespace Engine.Ecs;

internal sealed class FilterColumn<T> : FilterColumn where T : class, new()
{
    private readonly EcsPool<T> _pool;

    internal FilterColumn(EcsPool<T> pool, int capacity)
    {
        _pool = pool;
        Items = new T?[capacity];
    }

    internal T?[] Items { get; private set; }

    internal override EcsPool Pool => _pool;

    internal override void Store(int index, int entityId) => Items[index] = _pool.ItemOf(entityId);

    internal override void Move(int from, int to) => Items[to] = Items[from];

    internal override void Clear(int index) => Items[index] = null;

    /// <summary>
    /// Array.Resize allocates a new array when the length changes, so an Items reference taken
    /// earlier goes stale.
    /// </summary>
    internal override void Resize(int capacity)
    {
        var items = Items;
        Array.Resize(ref items, capacity);
        Items = items;
    }
}
