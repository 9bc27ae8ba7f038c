/*
 * Creates a projectile's view from a template chosen by who launched it, and returns it to the
 * instance provider when WorldViewSystem drops it. Release happens at once for a plain view, or
 * through a callback for one implementing IViewDelayedDestruction. In the delayed case the view
 * outlives both its component and WorldViewSystem's record of it.
 */
using Engine.Assets;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

/// <summary>
/// A projectile's view from its launcher's view config. A view that plays an ending leaves its entity's object
/// and goes back to the provider only when the ending is over.
/// </summary>
public sealed class ProjectileViewFactory : IComponentFactory
{
    private readonly IInstanceProvider _instanceProvider;
    private readonly IViewProvider _viewProvider;
    private readonly Configurations _configurations;
    /// <summary>
    /// One delegate made in the constructor and handed to every delayed view, so ending a
    /// projectile does not allocate a new one.
    /// </summary>
    private readonly Action<Component> _delayedDestruction;

    public ProjectileViewFactory(IInstanceProvider instanceProvider, Configurations configurations, IViewProvider viewProvider)
    {
        ArgumentNullException.ThrowIfNull(instanceProvider);
        ArgumentNullException.ThrowIfNull(configurations);
        ArgumentNullException.ThrowIfNull(viewProvider);
        _instanceProvider = instanceProvider;
        _configurations = configurations;
        _viewProvider = viewProvider;
        _delayedDestruction = Release;
    }

    public void CreateView(DataComponent dataComponent, List<Component> createdComponents)
    {
        ArgumentNullException.ThrowIfNull(createdComponents);
        var projectile = FactoryViews.As<ProjectileComponent>(dataComponent);
        var entityView = FactoryViews.EntityView(_viewProvider, projectile);
        createdComponents.Add(FactoryViews.Instance<ProjectileWorldView>(_instanceProvider, GetProjectileTemplate(projectile), entityView));
    }

    public void DestroyView(Component view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (view is IViewDelayedDestruction delayed)
        {
            // Must come before the ending starts: WorldViewSystem destroys unmarked entity roots
            // right after sweeping component views, in the same run. Keeping the world placement
            // lets the ending play where the projectile was.
            view.SceneObject.SetParent(null, keepWorldPlacement: true);
            // WorldViewSystem has already forgotten the view, so this callback is what returns it
            // to the provider. The return below keeps it from being released a second time.
            delayed.PlayDelayedDestruction(_delayedDestruction);
            return;
        }
        Release(view);
    }

    /// <exception cref="NotImplementedException">An artifact or a synergy launched it.</exception>
    /// <exception cref="ArgumentOutOfRangeException">It has no launcher, or one of another kind.</exception>
    internal AssetReference GetProjectileTemplate(ProjectileComponent projectile) => projectile.Instigator switch
    {
        ChampionComponent champion => ChampionTemplate(champion, projectile.Specification.IsSpecial),
        HeroComponent hero => _configurations.GetHeroViewConfig(hero.Id!).ProjectileTemplate,
        ArtifactComponent or SynergyComponent => throw new NotImplementedException($"Projectiles of {projectile.Instigator.GetType().Name} have no view"),
        _ => throw new ArgumentOutOfRangeException("Instigator", projectile.Instigator?.GetType().Name, "A projectile needs a champion or a hero behind it"),
    };

    /// <summary>
    /// A champion has two templates: with IsSpecial true the special one is used, otherwise the
    /// ordinary one. An unset reference is not replaced by the other; FactoryViews.Instance throws
    /// for it.
    /// </summary>
    private AssetReference ChampionTemplate(ChampionComponent champion, bool isSpecial)
    {
        var config = _configurations.GetChampionViewConfig(champion.Id!);
        return isSpecial ? config.SpecialProjectileTemplate : config.ProjectileTemplate;
    }

    private void Release(Component view) => _instanceProvider.ReleaseInstance(view);
}
