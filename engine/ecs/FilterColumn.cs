namespace Engine.Ecs;

/// <summary>A filter's copy of one include type's components, index for index with its entities, so iteration reads arrays in order.</summary>
internal abstract class FilterColumn
{
    internal abstract EcsPool Pool { get; }

    /// <summary>Stores the entity's component (null when it has none by now: a queued removal follows).</summary>
    internal abstract void Store(int index, int entityId);

    internal abstract void Move(int from, int to);

    internal abstract void Clear(int index);

    internal abstract void Resize(int capacity);
}
