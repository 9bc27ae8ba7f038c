namespace Quenlark.Util;

/// <summary>One process-wide generator, made at first use with the class library's default seed; every draw holds its lock.</summary>
public static class StaticRandom
{
    private static readonly Lock Gate = new();
    private static readonly Random Generator = new();

    /// <summary>The next non-negative 32-bit integer.</summary>
    public static int Next()
    {
        lock (Gate) return Generator.Next();
    }

    /// <summary>The next integer in [0, <paramref name="maxValue"/>).</summary>
    public static int Next(int maxValue)
    {
        lock (Gate) return Generator.Next(maxValue);
    }

    public static T NextElement<T>(IList<T> list)
    {
        Assert.NotNull(list, "list");
        return list[Next(list.Count)];
    }
}
