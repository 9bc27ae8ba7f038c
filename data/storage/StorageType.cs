namespace Quenlark.Tessarine.Storage;

/// <summary>Where a <see cref="StorageCollection{T}"/> keeps its documents.</summary>
public enum StorageType
{
    /// <summary>The engine's preference store; every write is flushed at once.</summary>
    Preferences = 0,

    /// <summary>A new in-memory store owned by the collection alone; nothing persists.</summary>
    Test = 1,
}
