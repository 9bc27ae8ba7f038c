/*
 * Drives a WorldViewSystem by itself and checks which components get views, when views are handed
 * back and what lookups return. The constructor registers the factory for MovementComponent before
 * the system is added to the group and initialised. Tests then change entities and call Run; the
 * registry catches up with the world only in a run, so each change needs one before its result can
 * be asserted. RecordingFactory's lists show which views were made and returned.
 */
using Engine.Ecs;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;

namespace Presentation.Tests.ViewSystems;

/// <summary>
/// The view registry's mark and sweep on a small world of its own, with a factory that records what it makes and takes
/// back. Its components draw from the process-wide component counter, so it runs with the battles.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class WorldViewSystemTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly EcsWorld _world = new();
    private readonly RecordingFactory _factory = new();
    private WorldViewSystem _views = null!;
    private EcsSystems _systems = null!;

    public WorldViewSystemTests()
    {
        _engine.Do(() =>
        {
            // The template's setup callback does nothing, so entity roots start out without extra
            // content.
            var template = _engine.Loop.Assets.RegisterTemplate("test/entity", static _ => { });
            _views = new WorldViewSystem(template);
            _views.AddViewFactory<MovementComponent>(_factory);
            _systems = new EcsSystems(_world).Add(_views);
            _systems.Init();
        });
    }

    public void Dispose()
    {
        _world.Destroy();
        _engine.Dispose();
    }

    [Fact]
    public void More_than_128_viewed_components_get_their_views_instead_of_failing_the_run()
    {
        // ToList is needed because Select is lazy: without it the entities would first be created
        // by the assertion below, after the run. The 200 lies well past the 128 mark under test.
        var entities = Enumerable.Range(0, 200).Select(_ => Entity(withMovement: true)).ToList();

        Run();

        // Each entity also carries a TransformComponent, yet the count is 200 and not 400: only
        // components with a registered factory are counted.
        Assert.Equal(200, _views.ViewedComponentCount);
        Assert.All(entities, e => Assert.NotNull(_views.GetComponentView<Component>(e.Peek<MovementComponent>()!.ComponentId)));
    }

    [Fact]
    public void Only_entities_with_a_position_and_components_of_a_registered_exact_type_get_views()
    {
        // This entity has a component with a factory but no TransformComponent, so it must get
        // neither a root nor a component view.
        var unplaced = _world.NewEntity();
        var movement = unplaced.AddOrGetComponent<MovementComponent>();
        var placed = Entity(withMovement: false);
        placed.AddOrGetComponent<PathComponent>();
        // Registers the factory for the base type as well. If lookup accepted derived types, the
        // placed entity's path component would reach the factory and Made would not be empty.
        _views.AddViewFactory<DataComponent>(_factory);

        Run();

        Assert.Null(_views.GetComponentView<Component>(movement.ComponentId));
        Assert.Null(_views.GetEntityView(movement.EntityId));
        Assert.NotNull(_views.GetEntityView(placed.Peek<TransformComponent>()!.EntityId));
        Assert.Empty(_factory.Made);
    }

    [Fact]
    public void A_removed_component_loses_its_views_in_that_run_and_the_entity_root_stays()
    {
        var entity = Entity(withMovement: true);
        Run();
        var view = Assert.Single(_factory.Made);

        entity.RemoveComponent<MovementComponent>();
        // The sweep happens in this run: the component is no longer found, so its view goes back
        // to the factory. The entity still has its TransformComponent, which keeps the root.
        Run();

        Assert.Equal([view], _factory.Destroyed);
        Assert.NotNull(_views.GetEntityView(entity.Peek<TransformComponent>()!.EntityId));
    }

    [Fact]
    public void A_destroyed_entity_hands_its_views_back_before_its_root_goes()
    {
        var entity = Entity(withMovement: true);
        var entityId = entity.Peek<TransformComponent>()!.EntityId;
        Run();
        var root = _views.GetEntityView(entityId)!;
        // The factory calls this at the moment a view is returned, so it captures the order inside
        // the run, which could not be seen afterwards. It has to be set before the run that
        // sweeps.
        _factory.RootDestroyedWhenViewReturned = () => root.IsDestroyPending;

        entity.Destroy();
        Run();

        Assert.Single(_factory.Destroyed);
        Assert.False(_factory.RootWasGoingFirst);
        Assert.Null(_views.GetEntityView(entityId));
        // Destruction may still be pending when the run returns, so either state is accepted.
        Assert.True(root.IsDestroyPending || root.IsDestroyed);
    }

    [Fact]
    public void Lookups_miss_for_unknown_ids_and_for_views_of_other_kinds()
    {
        var entity = Entity(withMovement: true);
        Run();

        Assert.Null(_views.GetComponentView<Component>(-5));
        // A view does exist for this id, but it is a Marker; asking for another kind gives null
        // and not a cast error.
        Assert.Null(_views.GetComponentView<Engine.UI.RectTransform>(entity.Peek<MovementComponent>()!.ComponentId));
        Assert.Throws<KeyNotFoundException>(() => _views.GetViewFactory<PathComponent>());
        // The constructor has already registered this type, and a second registration is refused
        // instead of replacing the first.
        Assert.Throws<ArgumentException>(() => _views.AddViewFactory<MovementComponent>(_factory));
    }

    /// <summary>
    /// The TransformComponent is what entitles an entity to a root view, so each entity made here
    /// is placed; the flag decides whether it also has something the factory can show.
    /// </summary>
    private EcsEntity Entity(bool withMovement)
    {
        var entity = _world.NewEntity();
        entity.AddOrGetComponent<TransformComponent>();
        if (withMovement) entity.AddOrGetComponent<MovementComponent>();
        return entity;
    }

    private void Run() => _engine.Do(_systems.Run);

    private sealed class RecordingFactory : IComponentFactory
    {
        public List<Component> Made { get; } = [];

        public List<Component> Destroyed { get; } = [];

        public Func<bool>? RootDestroyedWhenViewReturned { get; set; }

        public bool RootWasGoingFirst { get; private set; }

        public void CreateView(DataComponent dataComponent, List<Component> createdComponents)
        {
            var view = new SceneObject("View").AddComponent<Marker>();
            Made.Add(view);
            // Adding to the caller's list is how the registry learns about the view; one left out
            // could not be looked up or handed back later.
            createdComponents.Add(view);
        }

        public void DestroyView(Component view)
        {
            // The |= keeps the flag set once any view comes back after its root has started to go.
            // Tests that set no callback count as false.
            RootWasGoingFirst |= RootDestroyedWhenViewReturned?.Invoke() ?? false;
            Destroyed.Add(view);
            view.SceneObject.Destroy();
        }
    }

    private sealed class Marker : Component;
}
