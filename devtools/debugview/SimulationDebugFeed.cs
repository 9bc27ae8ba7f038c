using Engine.Ecs;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

/// <summary>
/// Puts an overlay on every champion and hero view of the run's battle and feeds the champions' overlays the
/// damage of each tick. It runs after the controller's own views on every tick, while the tick's events exist,
/// and follows the controller onto each new world. Developer mode only; it never changes the battle.
/// </summary>
public sealed class SimulationDebugFeed : IDisposable
{
    private readonly SimulationController controller;
    private EcsSystems? systems;
    private IEcsSystem? viewsOfWorld;

    public SimulationDebugFeed(SimulationController controller)
    {
        this.controller = controller ?? throw new ArgumentNullException(nameof(controller));
        controller.Model.OnFrameEnded += OnFrameEnded;
    }

    public void Dispose()
    {
        controller.Model.OnFrameEnded -= OnFrameEnded;
        systems?.Destroy();
        systems = null;
    }

    /// <summary>Attaches and feeds the overlays now; the controller's tick calls this itself.</summary>
    public void Run()
    {
        var views = controller.ViewSystems;
        if (views.Count == 0) return;
        if (!ReferenceEquals(views[0], viewsOfWorld))
        {
            systems?.Destroy();
            var fxPlayer = views.OfType<ChampionEventPlayerSystem>().First();
            systems = controller.Model.CreateSystemGroup().Add(new AttachSystem(controller, fxPlayer));
            systems.ProcessInjects();
            systems.Init();
            viewsOfWorld = views[0];
        }
        systems!.Run();
    }

    private void OnFrameEnded(float deltaTime) => Run();

    private sealed class AttachSystem(SimulationController controller, ChampionEventPlayerSystem fxPlayer) : IEcsRunSystem
    {
        private EcsFilter<ChampionComponent> champions = null!;
        private EcsFilter<HeroComponent> heroes = null!;
        private EcsFilter<DamageBlockedEventComponent> damageBlocked = null!;
        private EcsFilter<ChampionDamageEventComponent> damage = null!;

        public void Run()
        {
            var provider = controller.ViewProvider;
            var camera = controller.WorldCamera;
            foreach (var i in champions)
            {
                var champion = champions.Get1(i);
                if (provider.GetComponentView<ChampionWorldView>(champion.ComponentId) is not { } view) continue;
                var overlay = view.GetComponent<ChampionDebugGui>() ?? view.SceneObject.AddComponent<ChampionDebugGui>();
                if (!ReferenceEquals(overlay.Champion, champion)) overlay.Init(damageBlocked, damage, champion, view, fxPlayer);
                overlay.WorldCam = camera;
                overlay.UpdateEvents();
            }
            foreach (var i in heroes)
            {
                var hero = heroes.Get1(i);
                if (provider.GetComponentView<HeroWorldView>(hero.ComponentId) is not { } view) continue;
                var overlay = view.GetComponent<HeroDebugGui>() ?? view.SceneObject.AddComponent<HeroDebugGui>();
                overlay.HeroComponent = hero;
                overlay.WorldCam = camera;
            }
        }
    }
}
