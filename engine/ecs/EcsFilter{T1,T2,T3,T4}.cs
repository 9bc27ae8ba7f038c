namespace Engine.Ecs;

/// <summary>Entities that have all of <typeparamref name="T1"/> to <typeparamref name="T4"/>; Get1 to Get4 read them index for index with the entities.</summary>
public class EcsFilter<T1, T2, T3, T4> : EcsFilter
    where T1 : class, new()
    where T2 : class, new()
    where T3 : class, new()
    where T4 : class, new()
{
    private FilterColumn<T1> _column1 = null!;
    private FilterColumn<T2> _column2 = null!;
    private FilterColumn<T3> _column3 = null!;
    private FilterColumn<T4> _column4 = null!;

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

    /// <summary>The <typeparamref name="T4"/> of the entity at <paramref name="index"/>.</summary>
    public T4 Get4(int index)
    {
        CheckIndex(index);
        return _column4.Items[index]!;
    }

    private protected override FilterColumn[] CreateColumns(EcsWorld world)
    {
        _column1 = new FilterColumn<T1>(world.GetPool<T1>(), CapacityFor(world));
        _column2 = new FilterColumn<T2>(world.GetPool<T2>(), CapacityFor(world));
        _column3 = new FilterColumn<T3>(world.GetPool<T3>(), CapacityFor(world));
        _column4 = new FilterColumn<T4>(world.GetPool<T4>(), CapacityFor(world));
        return [_column1, _column2, _column3, _column4];
    }

    /// <summary>The entities of the outer filter that have no <typeparamref name="TE1"/>.</summary>
    public class Exclude<TE1> : EcsFilter<T1, T2, T3, T4>
        where TE1 : class, new()
    {
        private protected Exclude()
        {
        }

        private protected override EcsPool[] GetExcludedPools(EcsWorld world) => [world.GetPool<TE1>()];
    }

    /// <summary>The entities of the outer filter that have neither <typeparamref name="TE1"/> nor <typeparamref name="TE2"/>.</summary>
    public class Exclude<TE1, TE2> : EcsFilter<T1, T2, T3, T4>
        where TE1 : class, new()
        where TE2 : class, new()
    {
        private protected Exclude()
        {
        }

        private protected override EcsPool[] GetExcludedPools(EcsWorld world) => [world.GetPool<TE1>(), world.GetPool<TE2>()];
    }
}
