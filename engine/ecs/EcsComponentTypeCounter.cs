namespace Engine.Ecs;

/// <summary>The last component type number handed out in this process.</summary>
internal static class EcsComponentTypeCounter
{
    private static int _last;

    internal static int Next() => Interlocked.Increment(ref _last);
}
