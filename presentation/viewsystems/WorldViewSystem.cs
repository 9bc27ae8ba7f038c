using System.Numerics;
using Engine.Ecs;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Keeps the scene in step with the simulation: a root object for every entity with a position, and the views of
/// every component a factory is registered for (by its exact type). Each run marks what it sees "Alive" and then
/// sweeps: views whose component is gone go back to their factory first, then roots whose entity is gone are
/// destroyed; survivors are tagged "None" again. A run that makes and drops no views allocates nothing.
/// </summary>
public sealed class WorldViewSystem : IViewProvider, IEcsRunSystem, IEcsDestroySystem
{
    public const string AliveTag = "Alive";
    public const string NoneTag = "None";

    private const int InitialCapacity = 128;
    private const int ViewsPerComponent = 4;

    private readonly SceneTemplate _entityTemplate;
    // Filled by the group's injection.
    private EcsFilter<TransformComponent> _entityFilter = null!;
    private readonly Dictionary<int, SceneObject> _entitiesView = new(InitialCapacity);
    private readonly Dictionary<int, List<Component>> _componentsView = new(InitialCapacity);
    private readonly Dictionary<Component, IComponentFactory> _instanceToFactoryMapper = new(InitialCapacity, ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, IComponentFactory> _componentFactories = [];
    private readonly List<int> _entitiesIdToRemove = new(32);
    private readonly List<int> _componentsToRemove = new(32);
    private readonly Stack<List<Component>> _listPool = new(InitialCapacity);
    private object?[] _componentsBuffer = new object?[16];

    public WorldViewSystem(SceneTemplate entityTemplate)
    {
        ArgumentNullException.ThrowIfNull(entityTemplate);
        _entityTemplate = entityTemplate;
        for (int i = 0; i < InitialCapacity; i++) _listPool.Push(new List<Component>(ViewsPerComponent));
    }

    /// <summary>Components that have views now.</summary>
    public int ViewedComponentCount => _componentsView.Count;

    public T? GetComponentView<T>(int componentId) where T : Component
    {
        if (!_componentsView.TryGetValue(componentId, out var views)) return null;
        foreach (var view in views)
        {
            if (view is T typed) return typed;
        }
        return null;
    }

    public SceneObject? GetEntityView(int entityId) => _entitiesView.GetValueOrDefault(entityId);

    public void AddViewFactory<T>(IComponentFactory factory) where T : DataComponent
    {
        ArgumentNullException.ThrowIfNull(factory);
        _componentFactories.Add(typeof(T), factory);
    }

    public IComponentFactory GetViewFactory<T>() where T : DataComponent => _componentFactories[typeof(T)];

    public void Run()
    {
        foreach (int i in _entityFilter) Mark(_entityFilter.GetEntity(i), _entityFilter.Get1(i));
        SweepComponentViews();
        SweepEntityViews();
    }

    /// <summary>Every view and root goes: after the last run every survivor carries "None", so an unmarked sweep takes them all.</summary>
    public void Destroy()
    {
        SweepComponentViews();
        SweepEntityViews();
        _componentsView.Clear();
        _instanceToFactoryMapper.Clear();
        _componentsBuffer = [];
        _componentFactories.Clear();
    }

    private void Mark(EcsEntity entity, TransformComponent transform)
    {
        if (!_entitiesView.TryGetValue(transform.EntityId, out var root))
        {
            root = SceneObject.Instantiate(_entityTemplate);
            root.Transform.Position = ToWorld(transform.Position);
            var forward = ToWorld(transform.Forward);
            if (forward.LengthSquared() > 0f) root.Transform.Rotation = Facing.Along(Vector3.Normalize(forward));
            _entitiesView.Add(transform.EntityId, root);
        }
        root.Tag = AliveTag;

        int count = entity.GetComponents(ref _componentsBuffer);
        for (int c = 0; c < count; c++)
        {
            if (_componentsBuffer[c] is not DataComponent component || component is TransformComponent) continue;
            if (!_componentFactories.TryGetValue(component.GetType(), out var factory)) continue;
            if (!_componentsView.TryGetValue(component.ComponentId, out var views))
            {
                views = TakeList();
                factory.CreateView(component, views);
                foreach (var view in views) _instanceToFactoryMapper.Add(view, factory);
                _componentsView.Add(component.ComponentId, views);
            }
            foreach (var view in views) view.SceneObject.Tag = AliveTag;
        }
        Array.Clear(_componentsBuffer, 0, count);
    }

    private void SweepComponentViews()
    {
        foreach (var (componentId, views) in _componentsView)
        {
            foreach (var view in views)
            {
                if (view.SceneObject.Tag != AliveTag)
                {
                    _instanceToFactoryMapper.Remove(view, out var factory);
                    factory?.DestroyView(view);
                    if (!_componentsToRemove.Contains(componentId)) _componentsToRemove.Add(componentId);
                }
                else
                {
                    view.SceneObject.Tag = NoneTag;
                }
            }
        }
        foreach (var componentId in _componentsToRemove)
        {
            if (_componentsView.Remove(componentId, out var views)) GiveList(views);
        }
        _componentsToRemove.Clear();
    }

    private void SweepEntityViews()
    {
        foreach (var (entityId, root) in _entitiesView)
        {
            if (root.Tag != AliveTag)
            {
                root.Destroy();
                _entitiesIdToRemove.Add(entityId);
            }
            else
            {
                root.Tag = NoneTag;
            }
        }
        foreach (var entityId in _entitiesIdToRemove) _entitiesView.Remove(entityId);
        _entitiesIdToRemove.Clear();
    }

    /// <summary>A list for one component's views; more than the lists made up front makes another instead of failing mid-tick.</summary>
    private List<Component> TakeList() => _listPool.TryPop(out var list) ? list : new List<Component>(ViewsPerComponent);

    private void GiveList(List<Component> list)
    {
        list.Clear();
        _listPool.Push(list);
    }

    internal static Vector3 ToWorld(Quenlark.FixedPoint.FixVec2 board) => new(board.X.AsFloatUnsafe, 0f, board.Y.AsFloatUnsafe);
}
