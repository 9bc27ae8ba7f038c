/*
 * Checks how a world stores component instances in one pool per type and uses them again. Get
 * takes a slot, and Del or destroying the entity gives it back with the instance still inside; a
 * type with IEcsAutoReset is reset on the way. A pool exists only after a first Get or a
 * ReserveComponents call, so tests look it up after one of these. Its Count is the number of slots
 * ever used, not of components now held.
 */
namespace Engine.Ecs.Tests;

public class EcsPoolTests
{
    private sealed class Counter : IEcsAutoReset
    {
        public int Value;
        /// <summary>
        /// Counts the calls, so a test can tell one reset from none or from two.
        /// </summary>
        public int Resets;

        public void Reset()
        {
            Value = 0;
            Resets++;
        }
    }

    private sealed class Plain
    {
        public int Value;
    }

    private sealed class Marker;

    private sealed class Later;

    private sealed class Flash : IEcsOneFrame;

    /// <summary>
    /// Single throws when the type has no pool yet, so a component must have been added or reserved
    /// first.
    /// </summary>
    private static IEcsComponentPool PoolOf<T>(EcsWorld world) where T : class, new() =>
        world.GetPools().Single(p => p.ItemType == typeof(T));

    [Fact]
    public void Slots_are_handed_out_last_freed_first_then_new()
    {
        var world = new EcsWorld();
        var e = Enumerable.Range(0, 3).Select(_ => world.NewEntity()).ToArray();
        foreach (var entity in e) entity.Get<Counter>();
        var pool = PoolOf<Counter>(world);
        var slot0 = pool.GetItem(0);
        var slot2 = pool.GetItem(2);
        // Slot 0 is freed before slot 2, so the next adds receive 2, then 0, then the new slot 3,
        // and Count becomes 4.
        e[0].Del<Counter>();
        e[2].Del<Counter>();

        var a = world.NewEntity().Get<Counter>();
        var b = world.NewEntity().Get<Counter>();
        var c = world.NewEntity().Get<Counter>();

        Assert.Same(slot2, a);
        Assert.Same(slot0, b);
        Assert.Same(pool.GetItem(3), c);
        Assert.Equal(4, pool.Count);
    }

    [Fact]
    public void A_removed_component_is_reset_and_stays_in_its_slot()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();
        world.NewEntity().Get<Marker>();
        var counter = entity.Get<Counter>();
        counter.Value = 42;
        // Marker keeps the entity alive, so the reset below comes from Del alone and not from a
        // destroy.
        entity.Get<Marker>();

        entity.Del<Counter>();

        var pool = PoolOf<Counter>(world);
        Assert.Equal(1, pool.Count);
        Assert.Same(counter, pool.GetItem(0));
        Assert.Equal((0, 1), (counter.Value, counter.Resets));
    }

    [Fact]
    public void Destroying_an_entity_resets_each_of_its_components()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();
        var counter = entity.Get<Counter>();
        counter.Value = 3;
        entity.Get<Plain>();

        entity.Destroy();

        Assert.Equal((0, 1), (counter.Value, counter.Resets));
    }

    [Fact]
    public void A_component_without_reset_comes_back_from_its_slot_as_it_was_left()
    {
        var world = new EcsWorld();
        var first = world.NewEntity();
        first.Get<Plain>().Value = 9;
        first.Destroy();

        var reused = world.NewEntity().Get<Plain>();

        // Nothing clears a type without IEcsAutoReset: the 9 of the former owner is still there.
        // Code that adds such a component must set its fields itself.
        Assert.Equal(9, reused.Value);
    }

    [Fact]
    public void Pools_are_listed_in_ascending_type_number_whatever_the_order_of_first_add()
    {
        // The order check below needs Marker to have the lower number. The left operand is
        // evaluated first, so Marker is touched before Later, which no other test in this class
        // uses.
        Assert.True(EcsComponentType<Marker>.TypeIndex < EcsComponentType<Later>.TypeIndex);
        var world = new EcsWorld();
        var entity = world.NewEntity();

        // Added against the number order, so a list kept in order of first add would fail.
        entity.Get<Later>();
        entity.Get<Marker>();

        var pools = world.GetPools();
        Assert.Equal([typeof(Marker), typeof(Later)], pools.Select(p => p.ItemType));
        Assert.Equal([EcsComponentType<Marker>.TypeIndex, EcsComponentType<Later>.TypeIndex], pools.Select(p => p.TypeIndex));
        Assert.Same(pools, world.GetPools());
    }

    [Fact]
    public void Querying_a_type_creates_no_pool()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();

        _ = entity.Has<Marker>();
        _ = entity.Peek<Marker>();
        entity.Del<Marker>();

        Assert.Empty(world.GetPools());
    }

    /// <summary>
    /// One component fills slot 0, which makes 1 the first index past the end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Reading_a_slot_beyond_the_high_water_mark_fails(int slot)
    {
        var world = new EcsWorld();
        world.NewEntity().Get<Plain>();

        Assert.Throws<ArgumentOutOfRangeException>(() => PoolOf<Plain>(world).GetItem(slot));
    }

    [Fact]
    public void Reserved_slots_stay_out_of_the_pool_until_used_and_then_allocate_nothing()
    {
        var world = new EcsWorld(entityCapacity: 32);
        var entities = Enumerable.Range(0, 32).Select(_ => world.NewEntity()).ToArray();
        // Reserving creates the pool, so it can be looked up, but Count and Slots stay empty until
        // a component is added.
        world.ReserveComponents<Counter>(32);
        world.ReserveComponents<Flash>(32);
        var pool = PoolOf<Counter>(world);
        Assert.Equal(0, pool.Count);
        Assert.True(pool.Slots.IsEmpty);

        // The setup that allocates, from the entities to both pools, must be finished here, since
        // the measured span has to come to exactly 0 bytes on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var entity in entities)
        {
            // Counter stays on the entity, so it survives when EndFrame removes Flash.
            entity.Get<Counter>().Value = 1;
            entity.Get<Flash>();
        }
        world.EndFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(32, pool.Count);
        // 32 distinct instances show that no two entities share a slot.
        Assert.Equal(32, pool.Slots.ToArray().Distinct().Count());
        Assert.All(entities, entity => Assert.False(entity.Has<Flash>()));
    }

    [Fact]
    public void The_slots_view_counts_only_the_slots_an_entity_holds()
    {
        var world = new EcsWorld();
        var entities = Enumerable.Range(0, 3).Select(_ => world.NewEntity()).ToArray();
        foreach (var entity in entities) entity.Get<Counter>();
        // GetPoolSlots is addressed by position in the GetPools list, so the position is looked up
        // first. Each call reads the count afresh.
        int LiveCount() => world.GetPoolSlots(world.GetPools().ToList().IndexOf(PoolOf<Counter>(world))).LiveCount;

        // Del and Destroy both release a slot, which takes the count from 3 to 1. The next add
        // reuses one and brings it to 2.
        entities[0].Del<Counter>();
        entities[1].Destroy();
        Assert.Equal(1, LiveCount());

        world.NewEntity().Get<Counter>();
        Assert.Equal(2, LiveCount());

        world.Destroy();
        Assert.Equal(0, LiveCount());
    }
}
