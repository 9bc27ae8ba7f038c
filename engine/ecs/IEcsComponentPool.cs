namespace Engine.Ecs;

/// <summary>A world's slots of one component type, read by the frame hash.</summary>
public interface IEcsComponentPool
{
    Type ItemType { get; }

    int TypeIndex { get; }

    /// <summary>High-water mark: slots 0 to Count - 1 have been handed out at least once.</summary>
    int Count { get; }

    /// <summary>The instance kept in <paramref name="slot"/>; a removed component stays there (reset) for reuse.</summary>
    object? GetItem(int slot);

    /// <summary>Slots 0 to Count - 1 in one read-only view, for walks that visit every slot; valid until the pool next grows.</summary>
    ReadOnlySpan<object?> Slots { get; }
}
