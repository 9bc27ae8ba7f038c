/*
 * Creates a hero's figure under its entity's root and records it in ViewSystemData as the player's
 * or the enemy's, where GetHeroWorldView finds it. The template is reached in two steps, from hero
 * id to catalogue entry and from entry id to view config. Release goes through the instance
 * provider.
 */
using Engine.Scene;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

/// <summary>A hero's figure from its hero's view config; the player's and the enemy's are kept in the view-system data.</summary>
public sealed class HeroViewFactory : IComponentFactory
{
    private readonly IInstanceProvider _instanceProvider;
    private readonly IViewProvider _viewProvider;
    private readonly ViewSystemData _viewSystemData;

    public HeroViewFactory(IInstanceProvider instanceProvider, IViewProvider viewProvider, ViewSystemData viewSystemData)
    {
        ArgumentNullException.ThrowIfNull(instanceProvider);
        ArgumentNullException.ThrowIfNull(viewProvider);
        ArgumentNullException.ThrowIfNull(viewSystemData);
        _instanceProvider = instanceProvider;
        _viewProvider = viewProvider;
        _viewSystemData = viewSystemData;
    }

    public void CreateView(DataComponent dataComponent, List<Component> createdComponents)
    {
        ArgumentNullException.ThrowIfNull(createdComponents);
        var hero = FactoryViews.As<HeroComponent>(dataComponent);
        var entityView = FactoryViews.EntityView(_viewProvider, hero);
        var heroId = hero.Id ?? throw new InvalidOperationException("The hero has no id");
        var entry = _viewSystemData.Catalogs.HeroesCatalog.GetEntry(heroId) ?? throw new KeyNotFoundException($"The heroes catalogue has no entry '{heroId}'");
        var config = _viewSystemData.Configurations.GetHeroViewConfig(entry.Id!);
        var view = FactoryViews.Instance<HeroWorldView>(_instanceProvider, config.HeroWorldViewTemplate, entityView);
        // Matches by team instance, whereas GetHeroWorldView compares team ids as text. PlayerTeam
        // and EnemyTeam must therefore hold the simulation's own team objects before the hero's
        // view is made; a hero matching neither still gets a figure, but is not recorded here.
        if (ReferenceEquals(hero.Team, _viewSystemData.PlayerTeam)) _viewSystemData.PlayerHeroWorldView = view;
        else if (ReferenceEquals(hero.Team, _viewSystemData.EnemyTeam)) _viewSystemData.EnemyHeroWorldView = view;
        createdComponents.Add(view);
    }

    public void DestroyView(Component view) => _instanceProvider.ReleaseInstance(view);
}
