/*
 * Gives each champion component two views: a figure under the entity's root and an overlay under
 * the battle canvas. CreateView appends both to one list, so WorldViewSystem tags them together,
 * yet each comes back through its own DestroyView call. The figure's opening pose is settled once,
 * during creation, from the land-animation delegate's answers.
 */
using Engine.Scene;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

/// <summary>
/// A champion's figure under its entity, idling, and its overlay on the battle canvas, from its champion's view config. The
/// land-animation delegate, when bound, decides whether the figure faces the camera and whether it lands.
/// </summary>
public sealed class ChampionViewFactory : IComponentFactory
{
    private readonly IInstanceProvider _instanceProvider;
    private readonly IViewProvider _viewProvider;
    private readonly ViewSystemData _viewSystemData;

    public ChampionViewFactory(IInstanceProvider instanceProvider, IViewProvider viewProvider, ViewSystemData viewSystemData)
    {
        ArgumentNullException.ThrowIfNull(instanceProvider);
        ArgumentNullException.ThrowIfNull(viewProvider);
        ArgumentNullException.ThrowIfNull(viewSystemData);
        _instanceProvider = instanceProvider;
        _viewProvider = viewProvider;
        _viewSystemData = viewSystemData;
    }

    /// <summary>
    /// Read while a figure is being made, so setting it later changes nothing for champions already
    /// on the board. Null is allowed: the figure then idles, without the camera turn or a landing.
    /// </summary>
    public IChampionLandAnimationDelegate? ChampionLandAnimationDelegate { get; set; }

    public void CreateView(DataComponent dataComponent, List<Component> createdComponents)
    {
        ArgumentNullException.ThrowIfNull(createdComponents);
        var champion = FactoryViews.As<ChampionComponent>(dataComponent);
        var entityView = FactoryViews.EntityView(_viewProvider, champion);
        var config = _viewSystemData.Configurations.GetChampionViewConfig(champion.Id ?? throw new InvalidOperationException("The champion has no id"));
        var worldView = FactoryViews.Instance<ChampionWorldView>(_instanceProvider, config.ChampionWorldViewTemplate, entityView);
        PlaySpawnAnimationOnChampion(worldView, champion);
        createdComponents.Add(worldView);
        // The overlay hangs from the canvas rather than the entity's root, so it does not follow
        // that root's transform, and its removal depends on being in this list.
        createdComponents.Add(FactoryViews.Instance<ChampionBattleUiView>(_instanceProvider, config.ChampionBattleUiView, _viewSystemData.CanvasView.SceneObject));
    }

    public void DestroyView(Component view) => _instanceProvider.ReleaseInstance(view);

    internal ChampionRotation GetChampionRotation(int entityId) =>
        ChampionLandAnimationDelegate?.GetChampionRotation(entityId) ?? ChampionRotation.TowardsEnemy;

    /// <summary>
    /// A figure without a RagdollFxPlayer skips both animations but is still turned. The rotation
    /// answer is used twice: TowardsCamera turns the figure now and also passes turnAfter as true
    /// if a landing plays; TowardsEnemy makes no turn here and passes false.
    /// </summary>
    internal void PlaySpawnAnimationOnChampion(ChampionWorldView worldView, ChampionComponent champion)
    {
        // Every figure idles, as a dragged one does; a landing plays over it on its own director.
        worldView.RagdollFxPlayer?.PlayIdleAnimation();
        var rotation = GetChampionRotation(champion.EntityId);
        if (rotation == ChampionRotation.TowardsCamera) worldView.RotateTowardsCamera();
        if (ChampionLandAnimationDelegate is { } landDelegate && landDelegate.CanPlayLandAnimation(champion.EntityId))
            worldView.RagdollFxPlayer?.PlayLandAnimation(turnAfter: rotation == ChampionRotation.TowardsCamera);
    }
}
