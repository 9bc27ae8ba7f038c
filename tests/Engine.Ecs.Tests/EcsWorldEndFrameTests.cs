/*
 * Checks EndFrame, which takes components of IEcsOneFrame types off their entities and destroys
 * entities left with none. It works type by type, in the order in which the types were first added
 * to the world, and within a type in filter order. Events write a line to the shared Log when they
 * are reset, so the log shows the order of removal.
 */
namespace Engine.Ecs.Tests;

public class EcsWorldEndFrameTests
{
    private sealed class Log
    {
        public readonly List<string> Lines = [];
    }

    private abstract class Event : IEcsOneFrame, IEcsAutoReset
    {
        public Log? Log;
        public string Tag = "";

        public void Reset()
        {
            // GetType gives the concrete event, Hit or Spawned. Log is null for events added
            // without Raise, which then write nothing.
            Log?.Lines.Add($"{GetType().Name} {Tag}");
            // The instance stays in its pool slot for reuse, so a log left here would receive
            // lines from a later event.
            Log = null;
        }
    }

    private sealed class Hit : Event;

    private sealed class Spawned : Event;

    private sealed class Unit;

    private static void Raise<T>(EcsEntity entity, Log log, string tag) where T : Event, new()
    {
        var e = entity.Get<T>();
        e.Log = log;
        e.Tag = tag;
    }

    [Fact]
    public void End_frame_removes_types_in_order_of_their_first_add_and_entities_in_filter_order()
    {
        var world = new EcsWorld();
        var log = new Log();
        var a = world.NewEntity();
        var b = world.NewEntity();
        var c = world.NewEntity();
        // Spawned is added first, so all its removals precede those of Hit. Hit then follows the
        // order of its adds, c, b, a, and not the ids.
        Raise<Spawned>(a, log, "a");
        Raise<Hit>(c, log, "c");
        Raise<Hit>(b, log, "b");
        Raise<Hit>(a, log, "a");
        Raise<Spawned>(c, log, "c");

        world.EndFrame();

        Assert.Equal(["Spawned a", "Spawned c", "Hit c", "Hit b", "Hit a"], log.Lines);
        Assert.Equal(0, world.GetActiveEntitiesCount());
    }

    [Fact]
    public void End_frame_keeps_entities_that_have_other_components()
    {
        var world = new EcsWorld();
        var log = new Log();
        var unit = world.NewEntity();
        // Unit is no one-frame type, so this entity keeps a component and survives; the other has
        // only Hit and is destroyed.
        unit.Get<Unit>();
        Raise<Hit>(unit, log, "unit");
        var lone = world.NewEntity();
        Raise<Hit>(lone, log, "lone");

        world.EndFrame();

        Assert.True(unit.IsAlive());
        Assert.False(unit.Has<Hit>());
        Assert.False(lone.IsAlive());
        Assert.True(world.GetFilter<EcsFilter<Hit>>().IsEmpty());
    }

    [Fact]
    public void Removal_in_filter_order_makes_the_next_events_reuse_slots_and_ids_last_removed_first()
    {
        var world = new EcsWorld();
        var log = new Log();
        var first = new[] { world.NewEntity(), world.NewEntity(), world.NewEntity() };
        foreach (var entity in first) Raise<Hit>(entity, log, "");
        var pool = world.GetPools().Single(p => p.ItemType == typeof(Hit));
        // The instances are noted before EndFrame, so that the reused one can be recognised
        // afterwards.
        var slots = Enumerable.Range(0, 3).Select(pool.GetItem).ToArray();

        // Removal runs from entity 0 to 2, so id 2 and slot 2 are freed last and handed out first.
        world.EndFrame();
        var next = world.NewEntity();
        var hit = next.Get<Hit>();

        Assert.Equal(first[2].Id, next.Id);
        Assert.Same(slots[2], hit);
        Assert.Equal(3, pool.Count);
    }

    [Fact]
    public void A_one_frame_filter_requested_first_is_the_one_end_frame_empties()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Hit>>();
        var entity = world.NewEntity();
        entity.Get<Hit>();
        Assert.Equal(1, filter.GetEntitiesCount());

        world.EndFrame();

        Assert.True(filter.IsEmpty());
        Assert.Same(filter, world.GetFilter<EcsFilter<Hit>>());
    }

    [Fact]
    public void A_one_frame_filter_requested_after_the_first_event_still_lists_it()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();
        entity.Get<Spawned>();

        // A filter for a plain component would start empty here; the one for a one-frame type
        // already lists the earlier event.
        Assert.Equal(1, world.GetFilter<EcsFilter<Spawned>>().GetEntitiesCount());
    }
}
