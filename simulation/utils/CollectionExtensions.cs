namespace Quenlark.Tessarine.Simulation.Utils;

public static class CollectionExtensions
{
    /// <summary>
    /// Shuffles in place: for each index from 0 up (count read each time) draws j from index to
    /// count - 1 and swaps the two entries, so it draws exactly one number per entry.
    /// </summary>
    public static void Reshuffle<T>(this IList<T> list, IRandomProvider randomProvider)
    {
        for (int index = 0; index < list.Count; index++)
        {
            int j = randomProvider.GetValue(index, list.Count);
            (list[index], list[j]) = (list[j], list[index]);
        }
    }
}
