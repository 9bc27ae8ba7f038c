/*
 * Pins how components receive their ids and owner as they are attached, fetched again and removed.
 * The tests take entities from a built battle and compare stamps before and after each call. Ids
 * come from the static counter DataComponent.InstanceId, which other battles also advance, so the
 * tests share a serial collection and mostly measure against an earlier reading.
 */
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Components;

[Collection(SerialCollections.SimulationCounters)]
public sealed class DataComponentTests
{
    [Fact]
    public void Attaching_stamps_the_next_serial_id_and_the_entity()
    {
        var battle = new BattleBuilder().Build();
        // Must be read before the first attach, because it is the id that attach will take;
        // creating the entity in between uses none up.
        int next = DataComponent.InstanceId;
        var entity = battle.Factory.CreateEntity();

        var transform = entity.AddOrGetComponent<TransformComponent>();
        var movement = entity.AddOrGetComponent<MovementComponent>();

        Assert.Equal(next, transform.ComponentId);
        Assert.Equal(next + 1, movement.ComponentId);
        Assert.Equal(entity, transform.Entity);
        Assert.Equal(entity.GetUniqueId(), transform.EntityId);
    }

    [Fact]
    public void Fetching_a_component_again_stamps_it_anew()
    {
        var battle = new BattleBuilder().Build();
        var entity = battle.Factory.CreateEntity();
        var transform = entity.AddOrGetComponent<TransformComponent>();
        int first = transform.ComponentId;

        var again = entity.AddOrGetComponent<TransformComponent>();

        Assert.Same(transform, again);
        // Even a plain fetch consumes an id, so a ComponentId kept from before a later fetch goes
        // stale.
        Assert.Equal(first + 1, again.ComponentId);
    }

    [Fact]
    public void Removal_resets_the_component_in_its_slot()
    {
        var battle = new BattleBuilder().Build();
        var entity = battle.Factory.CreateEntity();
        var transform = entity.AddOrGetComponent<TransformComponent>();
        // This second component stays behind, so the final assertion looks at an entity that still
        // holds something.
        entity.AddOrGetComponent<MovementComponent>();
        // Moved off true so that the later check proves a reset.
        transform.IsEnabled = false;

        entity.RemoveComponent<TransformComponent>();

        Assert.Equal(-1, transform.ComponentId);
        Assert.Equal(-1, transform.EntityId);
        Assert.True(transform.Entity.IsNull());
        Assert.True(transform.IsEnabled);
        Assert.False(entity.HasComponent<TransformComponent>());
        Assert.True(entity.IsValidAndAlive());
    }

    [Fact]
    public void A_new_entity_factory_starts_component_ids_at_zero()
    {
        // Pushes the counter off zero first; otherwise the zero expected below would prove
        // nothing.
        new BattleBuilder().Build();
        Assert.NotEqual(0, DataComponent.InstanceId);

        var simulation = new BattleSimulation(new BattleBuilder().BuildParams());
        var team = simulation.EntityFactory.CreateTeam("again");

        Assert.Equal(0, team.ComponentId);
    }

    [Fact]
    public void The_null_handle_is_neither_valid_nor_alive()
    {
        Assert.False(EcsEntity.Null.IsValidAndAlive());
        var battle = new BattleBuilder().Build();
        var entity = battle.Factory.CreateEntity();
        entity.AddOrGetComponent<TransformComponent>();
        entity.Destroy();
        Assert.False(entity.IsValidAndAlive());
    }
}
