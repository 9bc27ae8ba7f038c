/*
 * Checks how EcsSystems injects fields into systems and drives them through PreInit, Init, Run and
 * Destroy. A group collects systems with Add and values with Inject; Init then injects if
 * ProcessInjects has not run yet, and Run may follow until Destroy. Recorder and RunOnly write to
 * one shared list, so the order of calls across systems can be compared as a whole. MoveSystem
 * carries the fields that injection must fill or leave alone.
 */
namespace Engine.Ecs.Tests;

public class EcsSystemsTests
{
    private sealed class Position;

    private sealed class Velocity;

    private interface IClock;

    private sealed class Clock : IClock;

    private sealed class Settings;

    private abstract class BaseSystem : IEcsSystem
    {
        /// <summary>
        /// Reflection on a derived type does not list private fields of its base, so this one is
        /// filled only if the base class is searched as well.
        /// </summary>
        private EcsWorld? _world = null;
        protected EcsFilter<Position>? BaseFilter = null;

        public EcsWorld? World => _world;
    }

    private sealed class MoveSystem : BaseSystem, IEcsRunSystem
    {
        /// <summary>
        /// Readonly fields are filled too. Settings serves here as an excluded component type and
        /// below as an injected value.
        /// </summary>
        public readonly EcsFilter<Position, Velocity>.Exclude<Settings>? Moving = null;
        public EcsFilter<Position>? SameFilter = null;
        public IClock? Clock = null;
        public Settings? Settings = null;
        /// <summary>
        /// Any injected value would fit a field of type object, yet this one must keep what it has.
        /// </summary>
        public object Untouched = "mine";
        /// <summary>
        /// The base type names no components, so there is no filter to supply and the field stays
        /// null.
        /// </summary>
        public EcsFilter? Abstract = null;
        public int Runs;

        public EcsFilter<Position>? Inherited => BaseFilter;

        public void Run() => Runs++;
    }

    private sealed class Recorder(List<string> log, string name) : IEcsPreInitSystem, IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
    {
        public void PreInit() => log.Add($"{name}.PreInit");

        public void Init() => log.Add($"{name}.Init");

        public void Run() => log.Add($"{name}.Run");

        public void Destroy() => log.Add($"{name}.Destroy");
    }

    /// <summary>
    /// Takes part in Run only, so it must be passed over in the other phases.
    /// </summary>
    private sealed class RunOnly(List<string> log, string name) : IEcsRunSystem
    {
        public void Run() => log.Add($"{name}.Run");
    }

    [Fact]
    public void Injection_fills_world_filter_and_injected_fields_of_every_access_level_and_base_class()
    {
        var world = new EcsWorld();
        var clock = new Clock();
        var settings = new Settings();
        var system = new MoveSystem();

        // Two clocks are injected, and the IClock field must receive the first.
        new EcsSystems(world).Add(system).Inject(clock).Inject(settings).Inject(new Clock()).ProcessInjects();

        Assert.Same(world, system.World);
        Assert.Same(world.GetFilter<EcsFilter<Position>>(), system.Inherited);
        Assert.Same(system.Inherited, system.SameFilter);
        Assert.Same(world.GetFilter<EcsFilter<Position, Velocity>.Exclude<Settings>>(), system.Moving);
        Assert.Same(clock, system.Clock);
        Assert.Same(settings, system.Settings);
        Assert.Equal("mine", system.Untouched);
        Assert.Null(system.Abstract);
    }

    [Fact]
    public void Init_runs_every_pre_init_then_every_init_in_adding_order_and_destroy_goes_last_to_first()
    {
        var log = new List<string>();
        var systems = new EcsSystems(new EcsWorld(), "battle")
            .Add(new Recorder(log, "a"))
            .Add(new RunOnly(log, "b"))
            .Add(new Recorder(log, "c"));

        systems.Init();
        systems.Run();
        systems.Destroy();

        // Every PreInit comes before the first Init, and Destroy goes backwards. System b shows up
        // only under Run.
        Assert.Equal(
            ["a.PreInit", "c.PreInit", "a.Init", "c.Init", "a.Run", "b.Run", "c.Run", "c.Destroy", "a.Destroy"],
            log);
    }

    [Fact]
    public void A_nested_group_is_driven_by_its_parent_at_the_parents_init_step()
    {
        var log = new List<string>();
        var world = new EcsWorld();
        var inner = new EcsSystems(world).Add(new Recorder(log, "inner"));
        var outer = new EcsSystems(world).Add(new Recorder(log, "a")).Add(inner).Add(new Recorder(log, "c"));

        outer.Init();
        outer.Run();
        outer.Destroy();

        // The nested group runs its own PreInit right before its Init, between a.Init and c.Init.
        // Its PreInit therefore comes after the Init of outer systems added earlier.
        Assert.Equal(
            [
                "a.PreInit", "c.PreInit", "a.Init", "inner.PreInit", "inner.Init", "c.Init",
                "a.Run", "inner.Run", "c.Run", "c.Destroy", "inner.Destroy", "a.Destroy",
            ],
            log);
    }

    [Fact]
    public void Init_injects_unless_injection_already_ran()
    {
        var world = new EcsWorld();
        var system = new MoveSystem();
        var systems = new EcsSystems(world).Add(system);

        // ProcessInjects is not called here, so the world found in the system below was injected
        // by Init.
        systems.Init();
        systems.Run();

        Assert.Same(world, system.World);
        Assert.Equal(1, system.Runs);
        Assert.Equal([system], systems.GetAllSystems());
    }

    private sealed class FailingInit : IEcsInitSystem
    {
        public void Init() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_group_whose_init_failed_still_runs_every_system()
    {
        var log = new List<string>();
        var systems = new EcsSystems(new EcsWorld()).Add(new RunOnly(log, "a")).Add(new FailingInit());

        // The exception passes through Init to the caller. The group still accepts Run afterwards,
        // whereas a group on which Init was never called refuses it.
        Assert.Throws<InvalidOperationException>(systems.Init);
        systems.Run();

        Assert.Equal(["a.Run"], log);
    }

    [Fact]
    public void The_lifecycle_is_guarded_against_misuse()
    {
        var systems = new EcsSystems(new EcsWorld(), "main");
        Assert.Throws<InvalidOperationException>(systems.Run);
        // A group may be nested in another, but not in itself.
        Assert.Throws<ArgumentException>(() => systems.Add(systems));
        Assert.Throws<ArgumentNullException>(() => systems.Add(null!));
        Assert.Throws<ArgumentNullException>(() => systems.Inject(null!));

        systems.Init();
        // Init closes the list of systems. The message quotes the group's name, so the caller can
        // tell which group refused.
        var error = Assert.Throws<InvalidOperationException>(() => systems.Add(new MoveSystem()));
        Assert.Contains("\"main\"", error.Message);
        Assert.Throws<InvalidOperationException>(systems.Init);

        // Destroy is final: neither Run nor a second Destroy is accepted after it.
        systems.Destroy();
        Assert.Throws<InvalidOperationException>(systems.Run);
        Assert.Throws<InvalidOperationException>(systems.Destroy);
    }
}
