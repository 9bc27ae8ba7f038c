using System.Collections;

namespace Engine.Collections;

/// <summary>
/// A read-only view of a list whose <c>foreach</c> uses the list's own struct enumerator, so walking it every frame
/// allocates nothing (an <see cref="IReadOnlyList{T}"/> boxes its enumerator on every loop).
/// </summary>
public readonly struct ReadOnlyListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    // The list's own copies, so these never go through LINQ's enumeration of the boxed view.
    public T[] ToArray() => list.ToArray();

    public List<T> ToList() => [.. list];

    public int IndexOf(T item) => list.IndexOf(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
