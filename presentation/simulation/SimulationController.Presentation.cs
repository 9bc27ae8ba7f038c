using Engine.Scene;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.Simulation;

public sealed partial class SimulationController
{
    /// <summary>The battle screen's header, whose team bars the team view system fills.</summary>
    public void BindTeamUiView(BattleHeaderUiView battleHeaderUiView) => ViewSystemData.BattleHeaderUiView = battleHeaderUiView;

    /// <param name="playSfx">Passed on as it is: the arena's reset timeline mutes its audio track when true.</param>
    public void PlayResetBattleTimeline(bool playSfx) => Arena.PlayResetBattleTimeline(playSfx);

    public void PlayOpponentStateInTimeline() => Arena.PlayOpponentInTimeline();

    public void PlayOpponentStateOutTimeline() => Arena.PlayOpponentOutTimeline();

    public void PlayTutorialHeroSelectionTimeline() => Arena.PlayTutorialHeroSelectionTimeline();

    public void StopHomeResetTimeline() => Arena.StopHomeResetTimeline();

    public void PrepareArenaForHomeState() => Arena.PlaySetHomeArenaTimeline();

    /// <summary>Moves the camera view to the transform's position and rotation in one step.</summary>
    public void BindCameraTransform(Transform cameraTransform)
    {
        ArgumentNullException.ThrowIfNull(cameraTransform);
        var camera = _worldView.CameraWorldView.Transform;
        camera.Position = cameraTransform.Position;
        camera.Rotation = cameraTransform.Rotation;
    }

    public void SetCameraFov(float customFov) => _worldView.CameraAspectRatio.OverrideFovForState(customFov);

    /// <exception cref="InvalidOperationException">The champion views are not made by a <see cref="ChampionViewFactory"/>.</exception>
    public void BindChampionRotationProvider(IChampionLandAnimationDelegate? championRotationProvider)
    {
        if (ViewProvider?.GetViewFactory<ChampionComponent>() is not ChampionViewFactory factory)
            throw new InvalidOperationException("ChampionViewFactory needs to be instantiated before calling this method");
        factory.ChampionLandAnimationDelegate = championRotationProvider;
    }

    public void ShowViews() => SetViewsVisibilityState(true);

    public void SetViewsVisibilityState(bool isVisible)
    {
        _uiView.SceneObject.SetActive(isVisible);
        _worldView.SceneObject.SetActive(isVisible);
    }

    public Transform GetPlayerHeroTransform() => Arena.PlayerHeroTransform;

    public Transform GetEnemyHeroTransform() => Arena.EnemyHeroTransform;
}
