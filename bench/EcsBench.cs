/*
 * Times two ways of reaching the same components: walking a two-component filter, and asking each
 * entity handle. Run fills one world, then measures both over the same entities, so the lookup
 * pass starts from positions the filter pass has already moved.
 */
using Engine.Ecs;

namespace Tessarine.Bench;

/// <summary>Cost per entity of walking a two-component filter, and of looking components up through the entity handle.</summary>
[BenchSuite("ecs")]
public static class EcsBench
{
    private const int EntityCount = 10_000;
    private const long Passes = 5_000;

    private sealed class Position
    {
        public int X;
        public int Y;
    }

    private sealed class Velocity
    {
        public int X;
        public int Y;
    }

    public static void Run()
    {
        var world = new EcsWorld();
        var filter = world.GetFilter<EcsFilter<Position, Velocity>>();
        var entities = new EcsEntity[EntityCount];
        for (var i = 0; i < EntityCount; i++)
        {
            entities[i] = world.NewEntity();
            // Called for its effect: Get attaches the Position without which the filter would not
            // match this entity.
            entities[i].Get<Position>();
            var velocity = entities[i].Get<Velocity>();
            velocity.X = 1;
            // Cycles through 0 to 3, so entity 5 gets 1.
            velocity.Y = i & 3;
        }

        var iterate = Measure.Run($"ecs filter<2> foreach, {EntityCount} entities", Passes, () =>
        {
            foreach (var i in filter)
            {
                var position = filter.Get1(i);
                var velocity = filter.Get2(i);
                // Position is a class, so this changes the stored component with no write-back.
                position.X += velocity.X;
                position.Y += velocity.Y;
            }
        });
        PrintPerEntity("ecs filter<2> foreach", iterate);

        var lookup = Measure.Run($"ecs entity Has + Get, {EntityCount} entities", Passes, () =>
        {
            foreach (var entity in entities)
            {
                // Every entity was given a Velocity, so each one costs a Has and a Get.
                if (entity.Has<Velocity>()) entity.Get<Position>().X++;
            }
        });
        PrintPerEntity("ecs entity Has + Get", lookup);
    }

    /// <summary>
    /// A pass of 50,000 ns over 10,000 entities prints 5.00 ns/entity.
    /// </summary>
    private static void PrintPerEntity(string name, double nanosPerPass) =>
        Console.WriteLine($"{name + " per entity",-48} {nanosPerPass / EntityCount,10:F2} ns/entity");
}
