namespace Engine.Ecs;

public sealed partial class EcsWorld
{
    private readonly Dictionary<Type, EcsFilter> _filters = [];
    private readonly List<(EcsFilter Filter, EcsPool Pool)> _oneFrameTypes = [];
    private int _oneFramePools;

    /// <summary>
    /// The world's one filter of <paramref name="filterType"/>, created on first request and shared afterwards.
    /// A new filter starts empty: it does not pick up entities that already match and only follows later changes,
    /// so request every filter before the entities it should list exist.
    /// </summary>
    public EcsFilter GetFilter(Type filterType)
    {
        ArgumentNullException.ThrowIfNull(filterType);
        ThrowIfDestroyed();
        if (_filters.TryGetValue(filterType, out var filter)) return filter;
        if (!filterType.IsSubclassOf(typeof(EcsFilter)) || filterType.IsAbstract || filterType.ContainsGenericParameters)
        {
            throw new ArgumentException(
                $"{filterType} is not a filter type; use EcsFilter<...> or EcsFilter<...>.Exclude<...>.", nameof(filterType));
        }
        filter = (EcsFilter)Activator.CreateInstance(filterType, nonPublic: true)!;
        filter.Attach(this);
        _filters.Add(filterType, filter);
        return filter;
    }

    /// <inheritdoc cref="GetFilter(Type)"/>
    public TFilter GetFilter<TFilter>() where TFilter : EcsFilter => (TFilter)GetFilter(typeof(TFilter));

    /// <summary>
    /// Removes every component of the one-frame types: type by type in the order in which each type's first
    /// component was added to this world, and within a type entity by entity in its filter's order. Entities
    /// left without components are destroyed.
    /// </summary>
    public void EndFrame()
    {
        ThrowIfDestroyed();
        for (var t = 0; t < _oneFrameTypes.Count; t++)
        {
            var (filter, pool) = _oneFrameTypes[t];
            // Iterating locks the filter, so the removals leave it in filter order once the loop ends.
            foreach (var i in filter)
            {
                var entity = filter.GetEntity(i);
                if (IsEntityAlive(entity) && pool.Contains(entity.Id)) RemoveComponent(pool, entity);
            }
        }
    }

    private void RegisterOneFrame(EcsFilter filter, EcsPool pool) => _oneFrameTypes.Add((filter, pool));
}
