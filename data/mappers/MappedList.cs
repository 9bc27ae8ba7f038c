namespace Quenlark.Tessarine.Logic.Mappers;

internal static class MappedList
{
    /// <summary>
    /// A new list of every element of <paramref name="source"/> converted, in the same order; a null element
    /// converts to null, as every element mapper does.
    /// </summary>
    /// <exception cref="ArgumentNullException">The list is missing ("source").</exception>
    public static List<TTarget> Of<TSource, TTarget>(List<TSource>? source, Func<TSource, TTarget?> convert) where TTarget : class
    {
        ArgumentNullException.ThrowIfNull(source);
        var target = new List<TTarget>(source.Count);
        foreach (var element in source) target.Add(convert(element)!);
        return target;
    }
}
