/*
 * Checks an entity world from the outside: what it allocates, in which order components are reset,
 * how active entities are counted and what a destroyed world still answers. The component types
 * share a base whose reset writes the runtime type name into a log, so the order of the log's
 * lines is the order of the resets. Each test builds its own world and hands its own log to the
 * components it wants to observe.
 */
namespace Engine.Ecs.Tests;

public class EcsWorldTests
{
    private sealed class Log
    {
        public readonly List<string> Lines = [];
    }

    private abstract class Logged : IEcsAutoReset
    {
        public Log? Log;

        public void Reset()
        {
            // GetType returns the concrete class, so this one method logs First, Second or Third.
            // Dropping the log afterwards keeps a pooled instance from writing into it again when
            // it is reused or reset twice.
            Log?.Lines.Add(GetType().Name);
            Log = null;
        }
    }

    private sealed class First : Logged;

    private sealed class Second : Logged;

    private sealed class Third : Logged;

    /// <summary>
    /// Entities with components, in a filter, made and destroyed in waves up to the world's size: the first wave
    /// allocates only the components themselves (a pool makes a slot's instance on its first use and keeps it), no
    /// array grows, and later waves allocate nothing.
    /// </summary>
    [Fact]
    public void A_world_within_its_size_allocates_nothing_but_its_components_as_entities_come_and_go()
    {
        const int Capacity = 100;
        var world = new EcsWorld(Capacity);
        var filter = world.GetFilter<EcsFilter<First, Second>>();
        var entities = new EcsEntity[Capacity];
        long Wave(int count)
        {
            // The counter covers this thread alone, so tests running in parallel do not disturb
            // the figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                entities[i] = world.NewEntity();
                entities[i].Get<First>();
                entities[i].Get<Second>();
            }
            for (var i = 0; i < count; i++) entities[i].Destroy();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        long beforeOne = GC.GetAllocatedBytesForCurrentThread();
        // Measures one component. First and Second have the same fields and thus the same size, so
        // a full first wave must cost 2 * 100 of these.
        GC.KeepAlive(new First());
        long componentSize = GC.GetAllocatedBytesForCurrentThread() - beforeOne;

        Assert.Equal(2 * Capacity * componentSize, Wave(Capacity));
        Assert.Equal(0, Wave(Capacity));
        Assert.Equal(0, Wave(Capacity / 2));
        Assert.Equal(0, filter.GetEntitiesCount());
    }

    [Fact]
    public void Destroy_removes_the_components_oldest_first()
    {
        var world = new EcsWorld();
        var log = new Log();
        var entity = world.NewEntity();
        entity.Get<Second>().Log = log;
        entity.Get<First>().Log = log;
        entity.Get<Third>().Log = log;
        entity.Del<First>();
        entity.Get<First>().Log = log;
        // Drops any line logged by Del, so that what follows comes from Destroy. First was removed
        // and added again, which makes it the newest component and puts it last.
        log.Lines.Clear();

        entity.Destroy();

        Assert.Equal(["Second", "Third", "First"], log.Lines);
        Assert.False(entity.IsAlive());
    }

    [Fact]
    public void Active_entities_are_counted_as_they_come_and_go()
    {
        var world = new EcsWorld();
        var a = world.NewEntity();
        var b = world.NewEntity();
        a.Get<First>();
        Assert.Equal(2, world.GetActiveEntitiesCount());

        // Taking away the last component ends the entity, so the count falls from 2 to 1. An
        // entity that never had a component, like b, still counts until it is destroyed.
        a.Del<First>();
        Assert.Equal(1, world.GetActiveEntitiesCount());
        b.Destroy();
        Assert.Equal(0, world.GetActiveEntitiesCount());
    }

    [Fact]
    public void Destroying_the_world_resets_every_component_and_kills_every_entity()
    {
        var world = new EcsWorld();
        var log = new Log();
        var a = world.NewEntity();
        a.Get<First>().Log = log;
        var b = world.NewEntity();
        b.Get<Second>().Log = log;

        world.Destroy();

        Assert.False(world.IsAlive());
        Assert.Equal(["First", "Second"], log.Lines);
        Assert.False(a.IsAlive());
        Assert.False(b.Has<Second>());
        Assert.Equal(0, world.GetActiveEntitiesCount());
    }

    [Fact]
    public void A_destroyed_world_refuses_further_use()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();
        world.Destroy();

        Assert.Throws<InvalidOperationException>(() => world.NewEntity());
        Assert.Throws<InvalidOperationException>(() => world.GetFilter<EcsFilter<First>>());
        Assert.Throws<InvalidOperationException>(() => entity.Get<First>());
        Assert.Throws<InvalidOperationException>(() => world.EndFrame());
        Assert.Throws<InvalidOperationException>(() => world.Destroy());
    }
}
