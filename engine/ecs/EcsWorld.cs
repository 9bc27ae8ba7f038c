using System.Runtime.CompilerServices;
using System.Collections.ObjectModel;

namespace Engine.Ecs;

/// <summary>
/// Entities, one pool per component type and the filters over them. Single-threaded: only the component type
/// numbering is shared between threads.
/// </summary>
public sealed partial class EcsWorld
{
    private readonly List<EcsPool> _pools = [];
    private readonly ReadOnlyCollection<EcsPool> _poolsView;
    private EcsPool?[] _poolsByType = new EcsPool?[16];
    private bool _destroyed;

    /// <summary>The size a world has unless it is given one.</summary>
    public const int DefaultEntityCapacity = 64;

    /// <param name="entityCapacity">
    /// The entities the world makes room for up front, in its entity records and in every pool and filter: while no
    /// more than these exist at once, adding and removing entities and components allocates nothing.
    /// </param>
    public EcsWorld(int entityCapacity = DefaultEntityCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(entityCapacity);
        EntityCapacity = entityCapacity;
        _poolsView = _pools.AsReadOnly();
        _entities = new EntityRecord[entityCapacity];
        for (var id = 0; id < entityCapacity; id++) _entities[id].Types = new int[InitialComponentsPerEntity];
        _freeIds = new int[entityCapacity];
    }

    /// <summary>The entities the world was sized for; it grows beyond when needed.</summary>
    public int EntityCapacity { get; }

    public bool IsAlive() => !_destroyed;

    public int GetActiveEntitiesCount() => _activeCount;

    /// <summary>
    /// The world's pools in ascending type number (the numbers of types this world never used are missing).
    /// The same list every call: index it with a for loop, a foreach over the interface allocates.
    /// </summary>
    public IReadOnlyList<IEcsComponentPool> GetPools() => _poolsView;

    /// <summary>How many pools <see cref="GetPoolSlots"/> can read.</summary>
    public int PoolCount => _pools.Count;

    /// <summary>
    /// The pool at <paramref name="index"/> of <see cref="GetPools"/> with its slots, read without a virtual call: for walks over
    /// every slot of every pool each frame. The view is valid until the pool next grows.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public EcsPoolSlots GetPoolSlots(int index)
    {
        var pool = _pools[index];
        return new EcsPoolSlots(pool.TypeIndex, pool.ItemType, pool.SlotsView, pool.LiveCount);
    }

    /// <summary>Destroys every live entity in ascending id order (so every component is removed and reset), then the world.</summary>
    public void Destroy()
    {
        ThrowIfDestroyed();
        for (var id = 0; id < _entityCount; id++)
        {
            if (_entities[id].Alive) DestroyEntity(new EcsEntity(this, id, _entities[id].Gen));
        }
        _destroyed = true;
    }

    private void ThrowIfDestroyed()
    {
        if (_destroyed) throw new InvalidOperationException("The world has been destroyed.");
    }
}
