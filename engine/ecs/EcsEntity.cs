using System.Runtime.CompilerServices;
namespace Engine.Ecs;

/// <summary>
/// Handle of an entity: its id, the generation its id had when the entity was created, and its world.
/// The null handle is Id 0, Gen 0 and no world. Generations run 1, 2, ... 65534, 0, 1, ...: after a wrap a
/// live entity can have Gen 0 (even with Id 0) and is still told apart from the null handle by its world.
/// Being 16 bits wide, a generation comes round again: a handle kept while its id is reused 65535 times
/// matches the record once more.
/// </summary>
public readonly struct EcsEntity : IEquatable<EcsEntity>
{
    public static readonly EcsEntity Null;

    internal EcsEntity(EcsWorld owner, int id, ushort gen)
    {
        Owner = owner;
        Id = id;
        Gen = gen;
    }

    public int Id { get; }

    public ushort Gen { get; }

    public EcsWorld? Owner { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsNull() => Id == 0 && Gen == 0 && Owner is null;

    /// <summary>True while the world is alive, the entity has not been destroyed and its id has not been handed on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsAlive() => Owner is not null && Owner.IsEntityAlive(Id, Gen);

    /// <summary>The entity's <typeparamref name="T"/>, added first when absent. Fails on a dead or null entity.</summary>
    public T Get<T>() where T : class, new() => World.GetOrAddComponent<T>(this);

    /// <summary>The entity's <typeparamref name="T"/>, or null when it has none or is dead; never adds.</summary>
    public T? Peek<T>() where T : class, new() => Owner?.PeekComponent<T>(this);

    /// <summary>Whether the entity is alive and has a <typeparamref name="T"/>.</summary>
    public bool Has<T>() where T : class, new() => Owner is not null && Owner.HasComponent<T>(this);

    /// <summary>Removes the entity's <typeparamref name="T"/> (nothing when it has none); removing the last component destroys the entity. Fails on a dead or null entity.</summary>
    public void Del<T>() where T : class, new() => World.DeleteComponent<T>(this);

    /// <summary>Removes every component, oldest first, and frees the id. Fails on a dead or null entity.</summary>
    /// <summary>Reads every component of the entity, oldest first, into <paramref name="buffer"/> (grown when too small); returns the count.</summary>
    public int GetComponents(ref object?[] buffer) => Owner?.GetComponents(this, ref buffer) ?? 0;

    public void Destroy() => World.DestroyEntity(this);

    public bool Equals(EcsEntity other) => Id == other.Id && Gen == other.Gen && ReferenceEquals(Owner, other.Owner);

    public override bool Equals(object? obj) => obj is EcsEntity other && Equals(other);

    /// <summary>From Id and Gen only, so it does not vary between runs.</summary>
    public override int GetHashCode() => (Id * 65536) ^ Gen;

    public override string ToString() => IsNull() ? "Entity(null)" : $"Entity({Id}:{Gen})";

    public static bool operator ==(EcsEntity left, EcsEntity right) => left.Equals(right);

    public static bool operator !=(EcsEntity left, EcsEntity right) => !left.Equals(right);

    private EcsWorld World => Owner ?? throw new InvalidOperationException("The null entity has no components.");
}
