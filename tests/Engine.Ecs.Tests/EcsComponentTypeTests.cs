/*
 * Checks how component types get their numbers: on first use, one after another, across the whole
 * process. Each test has private component types of its own, since a type keeps its number once
 * given and an earlier use elsewhere would break the expected order. The checks compare distances
 * between numbers instead of fixed values, and the collection keeps tests running in parallel from
 * taking numbers in between.
 */
namespace Engine.Ecs.Tests;

[Collection(ComponentTypeNumberingCollection.Name)]
public class EcsComponentTypeTests
{
    private sealed class FirstUsed;

    private sealed class SecondUsed;

    private sealed class ThirdUsed;

    private sealed class Included1;

    private sealed class Included2;

    private sealed class Excluded1;

    private sealed class Excluded2;

    private sealed class InBase;

    private sealed class InFirst;

    private sealed class InFirstExcluded;

    private sealed class InSecond;

    /// <summary>
    /// Its field must be filled before those of the derived class, so InBase gets the lowest number
    /// of the four injected types.
    /// </summary>
    private abstract class BaseSystem : IEcsSystem
    {
        protected EcsFilter<InBase>? Base = null;
    }

    private sealed class FirstSystem : BaseSystem
    {
        public EcsFilter<InFirst>.Exclude<InFirstExcluded>? First = null;
    }

    private sealed class SecondSystem : IEcsSystem
    {
        public EcsFilter<InSecond>? Second = null;
    }

    private sealed class Leaf0;

    private sealed class Leaf1;

    private sealed class Leaf2;

    private sealed class Leaf3;

    private sealed class Leaf4;

    private sealed class Leaf5;

    private sealed class Leaf6;

    private sealed class Leaf7;

    /// <summary>
    /// Closed over every ordered pair of the eight leaves, it gives 64 distinct component types
    /// without declaring each.
    /// </summary>
    private sealed class Pair<TA, TB>;

    [Fact]
    public void Types_are_numbered_in_the_order_of_first_use()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();

        entity.Get<SecondUsed>();
        // Has counts as a first use too, although the entity lacks the component.
        _ = entity.Has<FirstUsed>();
        entity.Get<ThirdUsed>();
        // A repeated use takes no new number, so ThirdUsed stays two above SecondUsed.
        entity.Get<SecondUsed>();

        var second = EcsComponentType<SecondUsed>.TypeIndex;
        Assert.Equal(second + 1, EcsComponentType<FirstUsed>.TypeIndex);
        Assert.Equal(second + 2, EcsComponentType<ThirdUsed>.TypeIndex);
        Assert.True(second >= 1);
    }

    [Fact]
    public void A_new_filter_numbers_its_include_types_in_order_then_its_exclude_types()
    {
        new EcsWorld().GetFilter<EcsFilter<Included1, Included2>.Exclude<Excluded1, Excluded2>>();

        var first = EcsComponentType<Included1>.TypeIndex;
        Assert.Equal(
            [first + 1, first + 2, first + 3],
            [EcsComponentType<Included2>.TypeIndex, EcsComponentType<Excluded1>.TypeIndex, EcsComponentType<Excluded2>.TypeIndex]);
    }

    [Fact]
    public void Injection_creates_filters_system_by_system_base_class_fields_first()
    {
        // ProcessInjects creates the filters for the systems in the order they were added; the
        // fields are null until then.
        new EcsSystems(new EcsWorld()).Add(new FirstSystem()).Add(new SecondSystem()).ProcessInjects();

        var first = EcsComponentType<InBase>.TypeIndex;
        Assert.Equal(
            [first + 1, first + 2, first + 3],
            [EcsComponentType<InFirst>.TypeIndex, EcsComponentType<InFirstExcluded>.TypeIndex, EcsComponentType<InSecond>.TypeIndex]);
    }

    [Fact]
    public void Threads_numbering_types_at_once_never_share_a_number()
    {
        Type[] leaves =
        [
            typeof(Leaf0), typeof(Leaf1), typeof(Leaf2), typeof(Leaf3),
            typeof(Leaf4), typeof(Leaf5), typeof(Leaf6), typeof(Leaf7),
        ];
        var types = leaves.SelectMany(a => leaves.Select(b => typeof(Pair<,>).MakeGenericType(a, b))).ToArray();
        var numbers = new int[types.Length];
        const int threadCount = 8;
        // Holds the threads until all eight are ready, so that their numbering can overlap.
        using var start = new Barrier(threadCount);

        var threads = Enumerable.Range(0, threadCount).Select(t => new Thread(() =>
        {
            start.SignalAndWait();
            // Thread t takes t, t + 8, t + 16 and so on, so each slot is written by one thread and
            // the array needs no lock.
            for (var i = t; i < types.Length; i += threadCount)
            {
                var numbering = typeof(EcsComponentType<>).MakeGenericType(types[i]);
                // Reading the static field is what gives the closed type its number; nameof only
                // supplies the field's name and leaves Leaf0 unnumbered.
                numbers[i] = (int)numbering.GetField(nameof(EcsComponentType<Leaf0>.TypeIndex))!.GetValue(null)!;
            }
        })).ToArray();
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();

        Assert.Equal(types.Length, numbers.Distinct().Count());
        // 64 different numbers spanning 63 leave no gaps.
        Assert.Equal(types.Length - 1, numbers.Max() - numbers.Min());
    }
}
