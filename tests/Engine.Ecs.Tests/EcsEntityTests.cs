/*
 * Pins down what an entity handle does through the calls on EcsWorld and EcsEntity: liveness, id
 * reuse, generation counting, component access and equality. A handle refers to an entity by id,
 * generation and owning world, and it goes stale once that entity is destroyed. Each test that
 * needs a world builds its own, so ids start from 0 and nothing carries over between tests. Health
 * and Armor are only types to attach.
 */
namespace Engine.Ecs.Tests;

public class EcsEntityTests
{
    private sealed class Health
    {
        public int Value;
    }

    private sealed class Armor;

    [Fact]
    public void Null_handle_has_id_0_gen_0_and_no_world_and_is_not_alive()
    {
        var entity = EcsEntity.Null;

        Assert.True(entity.IsNull());
        Assert.False(entity.IsAlive());
        Assert.Equal(default, entity);
        Assert.Null(entity.Owner);
        // Has and Peek answer false and null on a handle with no world, while Get and Destroy
        // throw.
        Assert.False(entity.Has<Health>());
        Assert.Null(entity.Peek<Health>());
        Assert.Throws<InvalidOperationException>(() => entity.Get<Health>());
        Assert.Throws<InvalidOperationException>(() => entity.Destroy());
    }

    [Fact]
    public void Fresh_ids_count_from_0_with_generation_1()
    {
        var world = new EcsWorld();

        var entities = new[] { world.NewEntity(), world.NewEntity(), world.NewEntity() };

        Assert.Equal([0, 1, 2], entities.Select(e => e.Id));
        Assert.All(entities, e => Assert.Equal(1, e.Gen));
        Assert.All(entities, e => Assert.True(e.IsAlive()));
        // Id 0 does not make a handle null: the first entity has it too, with generation 1.
        Assert.False(entities[0].IsNull());
        Assert.Equal(3, world.GetActiveEntitiesCount());
    }

    /// <summary>
    /// Freed ids come back as from a stack. Destroying 2, 0, 1 leaves 1 on top, so four new
    /// entities get 1, 0, 2 and then 3, the first id not used before.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 0, 3 })]
    [InlineData(new[] { 0, 1, 2 }, new[] { 2, 1, 0, 3 })]
    [InlineData(new[] { 2, 0, 1 }, new[] { 1, 0, 2, 3 })]
    [InlineData(new[] { 1, 2 }, new[] { 2, 1, 3, 4 })]
    public void New_entities_take_the_most_recently_freed_id_first_then_the_next_id(int[] destroyOrder, int[] expectedIds)
    {
        var world = new EcsWorld();
        var entities = new[] { world.NewEntity(), world.NewEntity(), world.NewEntity() };
        // The three ids equal their array positions, so a listed id can index the array directly.
        foreach (var id in destroyOrder) entities[id].Destroy();

        // The expected values only set how many entities to create; ToArray makes the creation run
        // once, before the comparison.
        var ids = expectedIds.Select(_ => world.NewEntity().Id).ToArray();

        Assert.Equal(expectedIds, ids);
    }

    /// <summary>
    /// The generation after n destroys is (1 + n) modulo 65535. With 65534 destroys that is 65535
    /// modulo 65535, so 0, and one more gives 1; the value 65535 is not reached.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(65533, 65534)]
    [InlineData(65534, 0)]
    [InlineData(65535, 1)]
    public void Each_destroy_advances_the_generation_modulo_65535(int destroys, int expectedGen)
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();
        // Id 0 is the sole free id after each destroy, so the next entity takes it back and its
        // generation moves on by one per pass.
        for (var i = 0; i < destroys; i++)
        {
            entity.Destroy();
            entity = world.NewEntity();
        }

        Assert.Equal(0, entity.Id);
        Assert.Equal(expectedGen, entity.Gen);
    }

    [Fact]
    public void An_entity_whose_generation_wrapped_to_0_is_alive_and_not_the_null_handle()
    {
        var world = new EcsWorld();
        var first = world.NewEntity();
        var entity = first;
        // From generation 1, 65534 destroys wrap to 0. The live entity then has the id and
        // generation of the null handle, and only its world tells them apart.
        for (var i = 0; i < 65534; i++)
        {
            entity.Destroy();
            entity = world.NewEntity();
        }

        Assert.Equal((0, 0), (entity.Id, entity.Gen));
        Assert.True(entity.IsAlive());
        Assert.False(entity.IsNull());
        Assert.NotEqual(EcsEntity.Null, entity);
        Assert.False(first.IsAlive());
        entity.Get<Health>().Value = 5;
        Assert.Equal(5, entity.Peek<Health>()!.Value);
    }

    [Fact]
    public void A_stale_handle_is_dead_and_does_not_see_the_new_entity_on_its_id()
    {
        var world = new EcsWorld();
        var old = world.NewEntity();
        old.Get<Health>();
        old.Destroy();
        var reused = world.NewEntity();
        // The new entity holds Health on the same id, so a false Has on the old handle comes from
        // its outdated generation, not from a missing component.
        reused.Get<Health>();

        Assert.Equal(old.Id, reused.Id);
        Assert.NotEqual(old, reused);
        Assert.False(old.IsAlive());
        Assert.False(old.Has<Health>());
        Assert.Null(old.Peek<Health>());
        Assert.Throws<InvalidOperationException>(() => old.Get<Health>());
        // Del throws on a stale handle, although on a live entity it silently ignores a component
        // that is absent.
        Assert.Throws<InvalidOperationException>(() => old.Del<Health>());
        Assert.Throws<InvalidOperationException>(() => old.Destroy());
        Assert.True(reused.Has<Health>());
    }

    [Fact]
    public void Get_adds_once_and_then_returns_the_same_component()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();

        var health = entity.Get<Health>();
        health.Value = 7;

        Assert.Same(health, entity.Get<Health>());
        Assert.Same(health, entity.Peek<Health>());
        Assert.True(entity.Has<Health>());
        // Peek returns null for a missing type and, unlike Get, does not add it, as the next check
        // confirms.
        Assert.Null(entity.Peek<Armor>());
        Assert.False(entity.Has<Armor>());
    }

    [Fact]
    public void Removing_the_last_component_destroys_the_entity()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();
        entity.Get<Health>();
        entity.Get<Armor>();

        entity.Del<Health>();
        // Armor still holds the entity, so losing Health alone must not destroy it.
        Assert.True(entity.IsAlive());
        entity.Del<Armor>();

        Assert.False(entity.IsAlive());
        Assert.Equal(0, world.GetActiveEntitiesCount());
        Assert.Equal(entity.Id, world.NewEntity().Id);
    }

    [Fact]
    public void Removing_an_absent_component_changes_nothing()
    {
        var world = new EcsWorld();
        var bare = world.NewEntity();
        var armored = world.NewEntity();
        armored.Get<Armor>();

        // This entity has no components at all, so the rule that removing the last one destroys
        // the entity must not fire when nothing was removed.
        bare.Del<Health>();
        armored.Del<Health>();

        Assert.True(bare.IsAlive());
        Assert.True(armored.Has<Armor>());
    }

    [Fact]
    public void Destroy_frees_an_entity_without_components()
    {
        var world = new EcsWorld();
        var entity = world.NewEntity();

        entity.Destroy();

        Assert.False(entity.IsAlive());
        Assert.Equal(0, world.GetActiveEntitiesCount());
    }

    [Fact]
    public void Handles_are_equal_by_id_generation_and_world()
    {
        var worldA = new EcsWorld();
        var worldB = new EcsWorld();
        // The filter is requested before Health is added, because a new filter does not pick up
        // entities that already match. It then supplies a second handle to the same entity.
        var filter = worldA.GetFilter<EcsFilter<Health>>();
        var a = worldA.NewEntity();
        a.Get<Health>();
        var b = worldB.NewEntity();

        // Both worlds hand out id 0 with generation 1, so the inequality below can come only from
        // the world.
        Assert.Equal((a.Id, a.Gen), (b.Id, b.Gen));
        Assert.NotEqual(a, b);
        Assert.True(a == filter.GetEntity(0));
        Assert.Equal(a.GetHashCode(), filter.GetEntity(0).GetHashCode());
    }
}
