namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>
/// A fixed set of reusable lists. <see cref="GetList"/> hands out the most recently returned list
/// first (last in, first out); lists come back cleared.
/// </summary>
public sealed class ListPool<T>
{
    private readonly Stack<List<T>> _unused;
    private readonly List<List<T>> _used;

    public ListPool(int amountOfInstances, int collectionSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amountOfInstances);
        ArgumentOutOfRangeException.ThrowIfNegative(collectionSize);
        _unused = new Stack<List<T>>(amountOfInstances);
        _used = new List<List<T>>(amountOfInstances);
        for (int i = 0; i < amountOfInstances; i++)
            _unused.Push(new List<T>(collectionSize));
    }

    public List<T> GetList()
    {
        if (!_unused.TryPop(out var list))
            throw new InvalidOperationException("Couldn't get an instance from the list pool " + typeof(T).FullName + ". Increase the pool size.");
        _used.Add(list);
        return list;
    }

    /// <summary>Returns a list taken from this pool and clears it. A foreign list is refused untouched.</summary>
    public void ReleaseList(List<T> list)
    {
        int index = IndexOfUsed(list);
        if (index < 0)
            throw new InvalidOperationException("Couldn't release instance! List doesn't belong to the pool");
        _used.RemoveAt(index);
        list.Clear();
        _unused.Push(list);
    }

    /// <summary>Returns every list still out, from the last taken to the first.</summary>
    public void ReleaseAll()
    {
        for (int i = _used.Count - 1; i >= 0; i--)
            ReleaseList(_used[i]);
    }

    private int IndexOfUsed(List<T> list)
    {
        for (int i = 0; i < _used.Count; i++)
        {
            if (ReferenceEquals(_used[i], list))
                return i;
        }
        return -1;
    }
}
