namespace Engine.Ecs;

/// <summary>Entities that have all of <typeparamref name="T1"/>, <typeparamref name="T2"/> and <typeparamref name="T3"/>; Get1 to Get3 read them index for index with the entities.</summary>
public class EcsFilter<T1, T2, T3> : EcsFilter
    where T1 : class, new()
    where T2 : class, new()
    where T3 : class, new()
{
    private FilterColumn<T1> _column1 = null!;
    private FilterColumn<T2> _column2 = null!;
    private FilterColumn<T3> _column3 = null!;

    private protected EcsFilter()
    {
    }

    /// <summary>The <typeparamref name="T1"/> of the entity at <paramref name="index"/>.</summary>
    public T1 Get1(int index)
    {
        CheckIndex(index);
        return _column1.Items[index]!;
    }

    /// <summary>The <typeparamref name="T2"/> of the entity at <paramref name="index"/>.</summary>
    public T2 Get2(int index)
    {
        CheckIndex(index);
        return _column2.Items[index]!;
    }

    /// <summary>The <typeparamref name="T3"/> of the entity at <paramref name="index"/>.</summary>
    public T3 Get3(int index)
    {
        CheckIndex(index);
        return _column3.Items[index]!;
    }

    private protected override FilterColumn[] CreateColumns(EcsWorld world)
    {
        _column1 = new FilterColumn<T1>(world.GetPool<T1>(), CapacityFor(world));
        _column2 = new FilterColumn<T2>(world.GetPool<T2>(), CapacityFor(world));
        _column3 = new FilterColumn<T3>(world.GetPool<T3>(), CapacityFor(world));
        return [_column1, _column2, _column3];
    }

    /// <summary>The entities of the outer filter that have no <typeparamref name="TE1"/>.</summary>
    public class Exclude<TE1> : EcsFilter<T1, T2, T3>
        where TE1 : class, new()
    {
        private protected Exclude()
        {
        }

        private protected override EcsPool[] GetExcludedPools(EcsWorld world) => [world.GetPool<TE1>()];
    }

    /// <summary>The entities of the outer filter that have neither <typeparamref name="TE1"/> nor <typeparamref name="TE2"/>.</summary>
    public class Exclude<TE1, TE2> : EcsFilter<T1, T2, T3>
        where TE1 : class, new()
        where TE2 : class, new()
    {
        private protected Exclude()
        {
        }

        private protected override EcsPool[] GetExcludedPools(EcsWorld world) => [world.GetPool<TE1>(), world.GetPool<TE2>()];
    }
}
