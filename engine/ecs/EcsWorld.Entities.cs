using System.Runtime.CompilerServices;
namespace Engine.Ecs;

public sealed partial class EcsWorld
{
    private const ushort GenerationCount = 65535;

    private const int InitialComponentsPerEntity = 4;

    private EntityRecord[] _entities;
    private int _entityCount;
    private int[] _freeIds;
    private int _freeIdCount;
    private int _activeCount;

    /// <summary>
    /// A new entity without components. Ids are reused last in, first out (the most recently freed id first);
    /// with none free, the next id counting from 0. A fresh id starts at generation 1; a reused id keeps the
    /// generation its last destroy advanced it to.
    /// </summary>
    public EcsEntity NewEntity()
    {
        ThrowIfDestroyed();
        int id;
        if (_freeIdCount > 0)
        {
            id = _freeIds[--_freeIdCount];
        }
        else
        {
            id = _entityCount;
            if (id == _entities.Length) Array.Resize(ref _entities, id * 2);
            // Ids within the world's size have their records made up front.
            _entities[id].Gen = 1;
            _entities[id].Types ??= new int[InitialComponentsPerEntity];
            _entityCount = id + 1;
        }
        ref var record = ref _entities[id];
        record.Alive = true;
        _activeCount++;
        return new EcsEntity(this, id, record.Gen);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool IsEntityAlive(int id, ushort gen) =>
        !_destroyed && (uint)id < (uint)_entityCount && _entities[id].Alive && _entities[id].Gen == gen;

    internal bool IsEntityAlive(EcsEntity entity) => ReferenceEquals(entity.Owner, this) && IsEntityAlive(entity.Id, entity.Gen);

    /// <summary>Removes the entity's components oldest first (the last removal frees the id), or frees an entity without components.</summary>
    internal void DestroyEntity(EcsEntity entity)
    {
        ThrowIfDead(entity);
        var id = entity.Id;
        if (_entities[id].ComponentCount == 0)
        {
            FreeEntity(id);
            return;
        }
        while (_entities[id].Alive && _entities[id].Gen == entity.Gen && _entities[id].ComponentCount > 0)
        {
            RemoveComponent(_poolsByType[_entities[id].Types[0]]!, entity);
        }
    }

    /// <summary>Advances the generation to (Gen + 1) mod 65535 and pushes the id on the free stack.</summary>
    private void FreeEntity(int id)
    {
        ref var record = ref _entities[id];
        record.Alive = false;
        record.Gen = (ushort)((record.Gen + 1) % GenerationCount);
        if (_freeIdCount == _freeIds.Length) Array.Resize(ref _freeIds, _freeIds.Length * 2);
        _freeIds[_freeIdCount++] = id;
        _activeCount--;
    }

    private void ThrowIfDead(EcsEntity entity)
    {
        ThrowIfDestroyed();
        if (!IsEntityAlive(entity)) throw new InvalidOperationException($"{entity} is not alive.");
    }

    private static void AddType(ref EntityRecord record, int typeIndex)
    {
        if (record.ComponentCount == record.Types.Length) Array.Resize(ref record.Types, record.Types.Length * 2);
        record.Types[record.ComponentCount++] = typeIndex;
    }

    /// <summary>Removes the type from the list and closes the gap, so the remaining types stay oldest first.</summary>
    private static void RemoveType(ref EntityRecord record, int typeIndex)
    {
        var index = Array.IndexOf(record.Types, typeIndex, 0, record.ComponentCount);
        record.ComponentCount--;
        Array.Copy(record.Types, index + 1, record.Types, index, record.ComponentCount - index);
    }
}
