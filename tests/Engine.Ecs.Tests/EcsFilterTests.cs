/*
 * Checks which entities a filter lists, in what order, and when changes reach it. A filter
 * obtained from EcsWorld follows entities as they gain and lose components: a new match goes to
 * the end, and the last entry fills the place of a removed one. While a foreach runs over the
 * filter, such changes are queued until the outermost loop ends. For the plain component types
 * used here a new filter starts empty, so tests request it before adding components unless late
 * creation is the point.
 */
namespace Engine.Ecs.Tests;

public class EcsFilterTests
{
    private sealed class Position
    {
        public int X;
    }

    private sealed class Velocity
    {
        public int X;
    }

    private sealed class Frozen;

    private sealed class Hidden;

    /// <summary>
    /// Reads by index instead of with foreach, so it starts no iteration of its own and can show
    /// the list as it stands in the middle of a loop.
    /// </summary>
    private static int[] Ids(EcsFilter filter) =>
        Enumerable.Range(0, filter.GetEntitiesCount()).Select(i => filter.GetEntity(i).Id).ToArray();

    /// <summary>
    /// Returns the entities in creation order. In a fresh world, position and id are then equal,
    /// which callers rely on when they index the array by id.
    /// </summary>
    private static EcsEntity[] Spawn<T>(EcsWorld world, int count) where T : class, new()
    {
        var entities = new EcsEntity[count];
        for (var i = 0; i < count; i++)
        {
            entities[i] = world.NewEntity();
            entities[i].Get<T>();
        }
        return entities;
    }

    [Fact]
    public void Entities_are_listed_in_the_order_they_came_to_match()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position, Velocity>>();
        var a = world.NewEntity();
        var b = world.NewEntity();
        var c = world.NewEntity();

        // An entity enters the list when its second component arrives: b with its Position, then c
        // with its Velocity, then a. Creation order and the first component play no part.
        c.Get<Position>();
        a.Get<Velocity>();
        b.Get<Velocity>();
        b.Get<Position>();
        c.Get<Velocity>();
        a.Get<Position>();

        Assert.Equal([b.Id, c.Id, a.Id], Ids(filter));
    }

    /// <summary>
    /// Removing 1 and then 0 from [0, 1, 2, 3, 4] moves 4 into position 1, giving [0, 4, 2, 3], and
    /// then 3 into position 0, giving [3, 4, 2].
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 4, 1, 2, 3 })]
    [InlineData(new[] { 4 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 1, 0 }, new[] { 3, 4, 2 })]
    [InlineData(new[] { 2, 3, 4 }, new[] { 0, 1 })]
    public void An_entity_that_stops_matching_is_replaced_by_the_last_one(int[] removed, int[] expected)
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position>>();
        var entities = Spawn<Position>(world, 5);
        // Velocity keeps the entity alive when Position goes, so the filter sees a lost match and
        // not a destroyed entity.
        foreach (var entity in entities) entity.Get<Velocity>();

        foreach (var id in removed) entities[id].Del<Position>();

        Assert.Equal(expected, Ids(filter));
    }

    [Fact]
    public void Components_follow_their_entities_when_the_last_one_moves()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position, Velocity>>();
        var entities = new EcsEntity[3];
        for (var i = 0; i < 3; i++)
        {
            entities[i] = world.NewEntity();
            // The values i and 10 * i show which entity a component came from once entries have
            // moved.
            entities[i].Get<Position>().X = i;
            entities[i].Get<Velocity>().X = 10 * i;
        }

        // Entity 2 moves into position 0, and both component columns must move with it: 2 and 20
        // now come first.
        entities[0].Destroy();

        Assert.Equal([2, 1], Ids(filter));
        Assert.Equal([2, 1], new[] { filter.Get1(0).X, filter.Get1(1).X });
        Assert.Equal([20, 10], new[] { filter.Get2(0).X, filter.Get2(1).X });
        Assert.Same(entities[2].Get<Position>(), filter.Get1(0));
    }

    [Fact]
    public void A_filter_is_created_once_per_type_and_shared()
    {
        var world = new EcsWorld();

        var filter = world.GetFilter<EcsFilter<Position>>();

        // The generic call and the Type overload give the same instance. An Exclude variant is a
        // different type, and another world keeps its own filter.
        Assert.Same(filter, world.GetFilter(typeof(EcsFilter<Position>)));
        Assert.NotSame(filter, world.GetFilter<EcsFilter<Position>.Exclude<Frozen>>());
        Assert.NotSame(filter, new EcsWorld().GetFilter<EcsFilter<Position>>());
    }

    [Fact]
    public void A_new_filter_ignores_entities_that_already_match_and_follows_later_changes()
    {
        var world = new EcsWorld();
        var early = Spawn<Position>(world, 2);
        // Without a second component, removing Position below would destroy the entity, and the
        // handle could not be used to add it again.
        early[0].Get<Velocity>();

        var filter = world.GetFilter<EcsFilter<Position>>();
        Assert.True(filter.IsEmpty());

        var late = Spawn<Position>(world, 1)[0];
        // Leaving and regaining Position is what brings this entity in, after the late one. The
        // other early entity never changes, so it stays out.
        early[0].Del<Position>();
        early[0].Get<Position>();

        Assert.Equal([late.Id, early[0].Id], Ids(filter));
    }

    [Fact]
    public void Exclude_filters_drop_an_entity_that_gains_an_excluded_type_and_take_it_back_when_it_loses_it()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position>.Exclude<Frozen, Hidden>>();
        var entities = Spawn<Position>(world, 3);

        entities[0].Get<Frozen>();
        Assert.Equal([2, 1], Ids(filter));
        // Hidden already drops entity 1, so adding Frozen changes nothing. It returns only when
        // neither excluded type is left, which is why removing Hidden alone still gives [2].
        entities[1].Get<Hidden>();
        entities[1].Get<Frozen>();
        Assert.Equal([2], Ids(filter));
        entities[1].Del<Hidden>();
        Assert.Equal([2], Ids(filter));
        // Entities that match again join at the end, not in their old place, so 0 and then 1
        // follow 2.
        entities[0].Del<Frozen>();
        entities[1].Del<Frozen>();

        Assert.Equal([2, 0, 1], Ids(filter));
    }

    [Fact]
    public void Changes_during_iteration_wait_and_apply_in_their_order_when_the_loop_ends()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position>>();
        var entities = Spawn<Position>(world, 3);
        var added = EcsEntity.Null;
        var seen = new List<int>();

        foreach (var i in filter)
        {
            seen.Add(filter.GetEntity(i).Id);
            // The changes are made in the first pass only; the later passes just record what they
            // visit.
            if (i != 0) continue;
            entities[1].Del<Position>();
            added = world.NewEntity();
            added.Get<Position>();
            entities[0].Destroy();
            // Three changes have been requested by now, yet the list must still read as it did
            // when the loop began.
            Assert.Equal([0, 1, 2], Ids(filter));
        }

        // The loop visits entities removed meanwhile and does not reach the one added.
        Assert.Equal([0, 1, 2], seen);
        // remove 1 -> [0, 2]; add 3 -> [0, 2, 3]; remove 0 -> [3, 2]
        Assert.Equal([added.Id, 2], Ids(filter));
    }

    [Fact]
    public void Nested_iterations_apply_the_queued_changes_only_when_the_outermost_ends()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position>>();
        var entities = Spawn<Position>(world, 2);

        foreach (var i in filter)
        {
            foreach (var j in filter)
            {
                // The change is made inside the first inner loop, so both inner loops end before
                // the outer one does. If an inner end applied the queue, the count below would
                // drop to 1.
                if (i == 0 && j == 0) entities[0].Del<Position>();
            }
            Assert.Equal(2, filter.GetEntitiesCount());
        }

        Assert.Equal([1], Ids(filter));
    }

    [Fact]
    public void An_exception_leaving_the_loop_unlocks_the_filter_and_applies_the_queued_changes()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position>>();
        var entities = Spawn<Position>(world, 3);

        Assert.Throws<InvalidOperationException>(() =>
        {
            // A foreach disposes its enumerator even when an exception leaves the loop, which
            // gives the filter its chance to unlock and apply the queued removal.
            foreach (var i in filter)
            {
                entities[0].Del<Position>();
                throw new InvalidOperationException("system failed");
            }
        });

        Assert.Equal([2, 1], Ids(filter));
        // A further removal takes effect at once, so the filter is really unlocked and not merely
        // flushed.
        entities[1].Del<Position>();
        Assert.Equal([2], Ids(filter));
    }

    [Fact]
    public void Components_read_during_iteration_belong_to_the_listed_entities()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position, Velocity>>();
        for (var i = 0; i < 4; i++)
        {
            var entity = world.NewEntity();
            entity.Get<Position>().X = i;
            entity.Get<Velocity>().X = 1;
        }

        // Writing to a component's field does not alter which entities match, so it shows
        // immediately, without waiting for the loop to end.
        foreach (var i in filter) filter.Get1(i).X += filter.Get2(i).X;

        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 4).Select(i => filter.Get1(i).X));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Reading_past_the_listed_entities_fails(int index)
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position>>();
        // Position 2 was filled until this destroy, so rejecting it shows that the bound is the
        // current count, not the highest count reached.
        Spawn<Position>(world, 3)[2].Destroy();

        Assert.Throws<ArgumentOutOfRangeException>(() => filter.GetEntity(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => filter.Get1(index));
    }

    [Theory]
    [InlineData(typeof(EcsFilter))]
    [InlineData(typeof(string))]
    [InlineData(typeof(EcsFilter<>))]
    public void Requesting_a_type_that_is_no_filter_fails(Type type)
    {
        Assert.Throws<ArgumentException>(() => new EcsWorld().GetFilter(type));
    }

    /// <summary>
    /// The repeated type may lie among the included types, among the excluded ones, or once in
    /// each.
    /// </summary>
    [Theory]
    [InlineData(typeof(EcsFilter<Position, Position>))]
    [InlineData(typeof(EcsFilter<Position>.Exclude<Position>))]
    [InlineData(typeof(EcsFilter<Position, Velocity>.Exclude<Frozen, Frozen>))]
    public void A_filter_naming_a_type_twice_is_refused(Type type)
    {
        var world = new EcsWorld();

        var error = Assert.Throws<ArgumentException>(() => world.GetFilter(type));

        Assert.Contains("twice", error.Message);
        // Asking again must fail too: the refused request may not leave a filter behind for the
        // second call to find.
        Assert.Throws<ArgumentException>(() => world.GetFilter(type));
    }

    [Fact]
    public void Filters_of_three_and_four_types_line_up_every_component()
    {
        var world = new EcsWorld();
        var three = world.GetFilter<EcsFilter<Position, Velocity, Frozen>.Exclude<Hidden>>();
        var four = world.GetFilter<EcsFilter<Position, Velocity, Frozen, Hidden>>();
        var entity = world.NewEntity();
        var position = entity.Get<Position>();
        var velocity = entity.Get<Velocity>();
        var frozen = entity.Get<Frozen>();
        // These classes define no equality of their own, so comparing the tuples checks that the
        // filter returns the very same instances.
        Assert.Equal((position, velocity, frozen), (three.Get1(0), three.Get2(0), three.Get3(0)));

        // Hidden is excluded by one filter and required by the other, so this single add moves the
        // entity from the first to the second.
        var hidden = entity.Get<Hidden>();

        Assert.True(three.IsEmpty());
        Assert.Equal((position, velocity, frozen, hidden), (four.Get1(0), four.Get2(0), four.Get3(0), four.Get4(0)));
    }
}
