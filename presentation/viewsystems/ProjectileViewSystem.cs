using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>Moves projectile views along their arcs and plays their hits; a projectile whose entity went this tick has no view left to hit.</summary>
public sealed class ProjectileViewSystem : ViewSystemBase, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<TransformComponent, ProjectileComponent> _projectilesEntitiesFilter = null!;
    private EcsFilter<ProjectileHitEventComponent> _projectileHitEventFilter = null!;

    public ProjectileViewSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
    }

    public void Run()
    {
        foreach (int i in _projectilesEntitiesFilter)
        {
            var projectile = _projectilesEntitiesFilter.Get2(i);
            ViewProvider.GetComponentView<ProjectileWorldView>(projectile.ComponentId)!.OnUpdate(projectile);
        }
        foreach (int i in _projectileHitEventFilter)
        {
            var projectile = _projectileHitEventFilter.Get1(i).Projectile;
            ViewProvider.GetComponentView<ProjectileWorldView>(projectile.ComponentId)?.OnHit();
        }
    }
}
