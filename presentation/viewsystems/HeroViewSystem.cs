using Engine.Ecs;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Pins each hero's root view to its side's anchor (the player's to its figure anchor) and writes the anchor's ground
/// point into the simulation as the hero's weapon position, through the arena's deterministic conversion (height
/// ignored).
/// </summary>
public sealed class HeroViewSystem : ViewSystemBase, IEcsRunSystem
{
    // Filled by the group's injection.
    private EcsFilter<HeroComponent> _heroFilter = null!;

    public HeroViewSystem(IInstanceProvider instanceProvider, ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
        viewProvider.AddViewFactory<HeroComponent>(new HeroViewFactory(instanceProvider, viewProvider, viewSystemData));
    }

    public IHeroTransformProvider? HeroTransformProvider { get; set; }

    public void Run()
    {
        if (HeroTransformProvider is not { } provider) return;
        foreach (int i in _heroFilter)
        {
            if (!_heroFilter.GetEntity(i).IsValidAndAlive()) continue;
            var hero = _heroFilter.Get1(i);
            var isPlayer = string.Equals(hero.Team?.TeamId, ViewSystemData.PlayerTeam?.TeamId, StringComparison.Ordinal);
            var anchor = isPlayer ? provider.GetPlayerHeroTransform() : provider.GetEnemyHeroTransform();
            hero.SetWeaponPosition(SimulationAnchors.ToSimulation(anchor.Position));
            // A hero spawned since the last view run has no view yet; its weapon point is written all the same.
            if (ViewProvider.GetEntityView(hero.EntityId) is not { } root) continue;
            if (isPlayer) anchor = provider.GetPlayerHeroFigureTransform();
            root.Transform.Position = anchor.Position;
            root.Transform.Rotation = anchor.Rotation;
            root.Transform.LocalScale = anchor.LocalScale;
        }
    }
}
