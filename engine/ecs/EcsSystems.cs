using System.Collections.ObjectModel;

namespace Engine.Ecs;

/// <summary>
/// A group of systems over one world, run in adding order. A group can be added to another group as a system:
/// the outer group's Init, Run and Destroy then drive it, and it injects its own systems when it initialises.
/// </summary>
public sealed partial class EcsSystems : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsWorld _world;
    private readonly List<IEcsSystem> _systems = [];
    private readonly ReadOnlyCollection<IEcsSystem> _systemsView;
    private IEcsRunSystem[] _runSystems = [];
    private bool _injected;
    private bool _initialized;
    private bool _destroyed;

    public EcsSystems(EcsWorld world, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        _world = world;
        Name = name;
        _systemsView = _systems.AsReadOnly();
    }

    public string? Name { get; }

    /// <summary>Appends a system; only before <see cref="Init"/>.</summary>
    public EcsSystems Add(IEcsSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (ReferenceEquals(system, this)) throw new ArgumentException("A system group cannot contain itself.", nameof(system));
        if (_initialized || _destroyed) throw new InvalidOperationException($"{Describe()} is already initialised; add systems before Init.");
        _systems.Add(system);
        return this;
    }

    /// <summary>The systems in adding order.</summary>
    public IReadOnlyList<IEcsSystem> GetAllSystems() => _systemsView;

    /// <summary>
    /// Injects (unless <see cref="ProcessInjects"/> already ran), then every PreInit in adding order, then every Init
    /// in adding order. Once only: when a step throws, the group counts as initialised and Run runs every system.
    /// </summary>
    public void Init()
    {
        if (_initialized || _destroyed) throw new InvalidOperationException($"{Describe()} has already been initialised.");
        _initialized = true;
        var runSystems = new List<IEcsRunSystem>();
        foreach (var system in _systems)
        {
            if (system is IEcsRunSystem run) runSystems.Add(run);
        }
        _runSystems = [.. runSystems];
        if (!_injected) ProcessInjects();
        foreach (var system in _systems)
        {
            if (system is IEcsPreInitSystem preInit) preInit.PreInit();
        }
        foreach (var system in _systems)
        {
            if (system is IEcsInitSystem init) init.Init();
        }
    }

    /// <summary>Every Run in adding order.</summary>
    public void Run()
    {
        if (!_initialized) throw new InvalidOperationException($"{Describe()} runs only after Init.");
        if (_destroyed) throw new InvalidOperationException($"{Describe()} has been destroyed.");
        foreach (var system in _runSystems) system.Run();
    }

    /// <summary>Every Destroy from the last added system to the first. Once only.</summary>
    public void Destroy()
    {
        if (_destroyed) throw new InvalidOperationException($"{Describe()} has already been destroyed.");
        _destroyed = true;
        for (var i = _systems.Count - 1; i >= 0; i--)
        {
            if (_systems[i] is IEcsDestroySystem destroy) destroy.Destroy();
        }
    }

    private string Describe() => Name is null ? "The system group" : $"The system group \"{Name}\"";
}
