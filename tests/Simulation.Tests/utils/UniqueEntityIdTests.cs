/*
 * Checks the single number that GetUniqueId makes out of an entity's id and generation. EntityWith
 * brings a real world to the wanted pair, and the tests compare the result with worked values or
 * look for collisions.
 */
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Tests.Utils;

public sealed class UniqueEntityIdTests
{
    /// <summary>
    /// The rows fit doubling both inputs and squaring the larger. Id 3, generation 1 gives 6 and 2:
    /// (36 + 6 + 2) &gt;&gt; 1 = 22. Id 2, generation 3 gives 4 and 6: (36 + 4) &gt;&gt; 1 = 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 4)]
    [InlineData(3, 1, 22)]
    [InlineData(0, 2, 8)]
    [InlineData(2, 3, 20)]
    public void Id_and_generation_pair_into_one_number(int id, int generation, int expected)
    {
        var entity = EntityWith(id, generation);

        Assert.Equal(expected, entity.GetUniqueId());
    }

    [Fact]
    public void An_id_whose_low_bits_are_negative_gives_the_complement()
    {
        var entity = EntityWith(32768, 1);

        // a = -32768 folds to 65535, b = 1 folds to 2: (65535^2 + 65535 + 2) >> 1, complemented.
        Assert.Equal(~2147450881, entity.GetUniqueId());
    }

    [Fact]
    public void Distinct_ids_and_generations_give_distinct_unique_ids()
    {
        var world = new EcsWorld();
        var seen = new HashSet<int>();
        for (int generation = 1; generation <= 6; generation++)
        {
            var entities = new List<EcsEntity>();
            for (int id = 0; id < 50; id++)
                entities.Add(world.NewEntity());
            foreach (var entity in entities)
                Assert.True(seen.Add(entity.GetUniqueId()));
            for (int i = entities.Count - 1; i >= 0; i--)
                entities[i].Destroy();
        }
    }

    /// <summary>
    /// Creates id + 1 entities so that the last has the wanted id, then destroys and recreates it
    /// to raise its generation by one each time. Generations start at 1, so a smaller argument
    /// fails the closing asserts.
    /// </summary>
    private static EcsEntity EntityWith(int id, int generation)
    {
        var world = new EcsWorld();
        var created = new List<EcsEntity>();
        for (int i = 0; i <= id; i++)
            created.Add(world.NewEntity());
        var entity = created[id];
        for (int g = 1; g < generation; g++)
        {
            entity.Destroy();
            entity = world.NewEntity();
        }
        Assert.Equal(id, entity.Id);
        Assert.Equal(generation, entity.Gen);
        return entity;
    }
}
