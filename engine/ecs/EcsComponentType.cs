namespace Engine.Ecs;

/// <summary>
/// Process-wide number of the component type <typeparamref name="T"/>, counting from 1 by first use: a type takes
/// the next number the first time any code reads a member of this class. The explicit static constructor makes the
/// runtime run the initialiser exactly then (not earlier, as it may for field initialisers alone), and an interlocked
/// counter keeps two threads from taking the same number. In a world, first use is the first Get, Peek, Has or Del
/// of <typeparamref name="T"/>, or the creation of a filter that names it (its include types in order, then its
/// exclude types in order).
/// </summary>
public static class EcsComponentType<T> where T : class, new()
{
    public static readonly int TypeIndex;

    internal static readonly bool IsAutoReset;

    internal static readonly bool IsOneFrame;

    static EcsComponentType()
    {
        TypeIndex = EcsComponentTypeCounter.Next();
        IsAutoReset = typeof(IEcsAutoReset).IsAssignableFrom(typeof(T));
        IsOneFrame = typeof(IEcsOneFrame).IsAssignableFrom(typeof(T));
    }
}
