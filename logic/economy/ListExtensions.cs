namespace Quenlark.Tessarine.Logic.Economy;

public static class ListExtensions
{
    /// <summary>Reorders the list in place with a new unseeded generator.</summary>
    public static void Shuffle<T>(this IList<T> array) => array.Shuffle(new Random());

    /// <summary>
    /// Forward Fisher–Yates: for i from 0 to count - 2, j is drawn from [i, count) and the elements at i and j swap.
    /// Lists of 0 or 1 elements draw nothing.
    /// </summary>
    public static void Shuffle<T>(this IList<T> array, Random random)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentNullException.ThrowIfNull(random);
        for (var i = 0; i < array.Count - 1; i++)
        {
            var j = random.Next(i, array.Count);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
