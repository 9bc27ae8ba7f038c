using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The tournament screen's layer that teaches upgrading the hero: it lifts the champion limit view, then (on
/// continue) the hero and the name-and-level panel into its own layer above the dim, each 250 units towards the
/// viewer, and puts all three back where they were when the hero is clicked.
/// </summary>
public sealed class UpgradeHeroTutorialUiView : Component
{
    public const string HeroGlowTrack = "HeroGlowTrack";

    /// <summary>How far the lifted elements come towards the viewer, in local units.</summary>
    public const float LiftTowardsViewer = 250f;

    private Transform? _playerHeroTransform;
    private Transform? _playerNameAndLevel;
    private ChampionPlaceLimitUiView? _championPlaceLimitUiView;
    private Transform? _playerHeroParent;
    private Transform? _playerNameAndLevelParent;
    private Transform? _championPlaceParent;
    private Vector3 _playerHeroLocalPosition;
    private Vector3 _playerNameAndLevelLocalPosition;
    private Vector3 _championPlaceLocalPosition;
    private bool _continueListening = true;

    public Transform? OverlayComponent { get; set; }

    public ButtonComponent? ContinueToHeroTutorial { get; set; }

    public TimelineDirector? TransitionInDirector { get; set; }

    public TimelineDirector? HeroButtonTutorialDirector { get; set; }

    public TimelineDirector? TransitionOutDirector { get; set; }

    /// <summary>Where the hand points at the hero button.</summary>
    public Transform? HeroHintPosition { get; set; }

    public HeroWorldView? HeroWorldView { get; private set; }

    public event Action? TimelineResumed;

    public void Init(Transform playerHero, Transform playerNameLevel, ChampionPlaceLimitUiView championPlaceLimit, HeroWorldView heroView)
    {
        ArgumentNullException.ThrowIfNull(playerHero);
        ArgumentNullException.ThrowIfNull(playerNameLevel);
        ArgumentNullException.ThrowIfNull(championPlaceLimit);
        ArgumentNullException.ThrowIfNull(heroView);
        (_playerHeroTransform, _playerNameAndLevel, _championPlaceLimitUiView, HeroWorldView) = (playerHero, playerNameLevel, championPlaceLimit, heroView);
        (_playerHeroParent, _playerHeroLocalPosition) = (playerHero.Parent, playerHero.LocalPosition);
        (_playerNameAndLevelParent, _playerNameAndLevelLocalPosition) = (playerNameLevel.Parent, playerNameLevel.LocalPosition);
        (_championPlaceParent, _championPlaceLocalPosition) = (championPlaceLimit.Transform.Parent, championPlaceLimit.Transform.LocalPosition);
        Lift(championPlaceLimit.Transform);
        HeroButtonTutorialDirector?.SetBinding(HeroGlowTrack, heroView.GlowDirector);
        TransitionInDirector?.PlayFromStart(rebuildGraph: false);
    }

    /// <summary>Puts the hero, the name-and-level panel and the champion limit view back under their parents, where they were.</summary>
    public void RevertChanges()
    {
        TransitionOutDirector?.PlayFromStart(rebuildGraph: false);
        Restore(_playerHeroTransform, _playerHeroParent, _playerHeroLocalPosition);
        Restore(_playerNameAndLevel, _playerNameAndLevelParent, _playerNameAndLevelLocalPosition);
        Restore(_championPlaceLimitUiView?.Transform, _championPlaceParent, _championPlaceLocalPosition);
    }

    /// <summary>Called by the layer's limit animation.</summary>
    [TimelineSignal]
    public void PlayChampionPlacedLimitTimelines()
    {
        if (_championPlaceLimitUiView is null) return;
        _championPlaceLimitUiView.SetLimitExceededSprite();
        _championPlaceLimitUiView.PlayChampionLimitExceededTimeline();
    }

    protected override void OnEnable()
    {
        if (_continueListening) ContinueToHeroTutorial?.AddClickedListener(Continue);
    }

    protected override void OnDisable() => ContinueToHeroTutorial?.RemoveClickedListener(Continue);

    /// <summary>Runs once: the hero button's lesson starts and the hero with its panel come up into the layer.</summary>
    private void Continue()
    {
        _continueListening = false;
        ContinueToHeroTutorial?.RemoveClickedListener(Continue);
        TransitionInDirector?.Stop();
        HeroButtonTutorialDirector?.PlayFromStart(rebuildGraph: false);
        TimelineResumed?.Invoke();
        if (_playerHeroTransform is not null) Lift(_playerHeroTransform);
        if (_playerNameAndLevel is not null) Lift(_playerNameAndLevel);
    }

    private void Lift(Transform element)
    {
        element.SceneObject.SetParent(OverlayComponent?.SceneObject, keepWorldPlacement: true);
        element.LocalPosition -= new Vector3(0f, 0f, LiftTowardsViewer);
    }

    private static void Restore(Transform? element, Transform? parent, Vector3 localPosition)
    {
        if (element is null) return;
        element.SceneObject.SetParent(parent?.SceneObject, keepWorldPlacement: false);
        element.LocalPosition = localPosition;
    }
}
