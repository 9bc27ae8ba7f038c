using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The tutorial layer of the tournament screen: the hand's hints, the invisible blockers that keep touches to the
/// area the player is meant to use, the dim's timelines and the dim with its hole. The tournament tutorial decides
/// which hint plays when.
/// </summary>
public sealed class TournamentTutorialUiView : Component
{
    private bool _touchDecided;

    public TutorialHandUiView? TutorialHandUiView { get; set; }

    public Transform? FirstChampionCard { get; set; }

    public Transform? SecondChampionCard { get; set; }

    public Transform? ChampionUpgradeTutorialOffsetTransform { get; set; }

    public Transform? BattleButton { get; set; }

    public SceneObject? InvisibleRaycastTop { get; set; }

    public SceneObject? InvisibleRaycastTopMiddle { get; set; }

    public SceneObject? InvisibleRaycastBottom { get; set; }

    public SceneObject? InvisibleRaycastLeft { get; set; }

    public SceneObject? InvisibleRaycastRight { get; set; }

    /// <summary>Swallows every touch.</summary>
    public SceneObject? InvisibleRaycastFull { get; set; }

    public TimelineDirector? DimIntroTimeline { get; set; }

    public TimelineDirector? DimOutroTimeline { get; set; }

    public UpgradeHeroTutorialUiView? UpgradeHeroTutorialUiView { get; set; }

    /// <summary>The hero lesson's layer, made while the lesson shows and destroyed after it.</summary>
    public SceneTemplate? UpgradeHeroTutorialUiViewTemplate { get; set; }

    public TutorialOverlayMeshComponent? OverlayMesh { get; set; }

    public float ChampionDragHintDelay { get; set; } = 1f;

    public float BattleButtonHintDelay1 { get; set; } = 1f;

    public float BattleButtonHintDelay2 { get; set; } = 1f;

    public float BattleButtonHintDelay3 { get; set; } = 1f;

    public float UpgradeHeroButtonHintDelay { get; set; } = 2f;

    public float SynergyTooltipHintDelay { get; set; } = 1f;

    public float ArtifactTooltipHintDelay { get; set; } = 1f;

    public void SetTouchEnabled(bool enabled) => SetBlockAll(!enabled);

    public void DisableAllSideInvisibleRaycasts()
    {
        foreach (var blocker in SideBlockers()) blocker?.SetActive(false);
    }

    /// <summary>Switches blockers on, never off: the top ones always, the bottom and the sides unless they are to be clickable.</summary>
    public void EnableSideInvisibleRaycasts(bool isBottomClickable, bool areSidesClickable)
    {
        InvisibleRaycastTop?.SetActive(true);
        InvisibleRaycastTopMiddle?.SetActive(true);
        if (!isBottomClickable) InvisibleRaycastBottom?.SetActive(true);
        if (areSidesClickable) return;
        InvisibleRaycastLeft?.SetActive(true);
        InvisibleRaycastRight?.SetActive(true);
    }

    public void EnableChampionDragGesture(bool areTooltipsClickable) => OpenGesture(isBottomClickable: false, areTooltipsClickable);

    public void EnableStartBattleButtonGesture(bool areTooltipsClickable) => OpenGesture(isBottomClickable: true, areTooltipsClickable);

    /// <summary>The drag hint from the first bench card to a point over the board tile the champion is to go to.</summary>
    public void PlayDragFirstChampionHintAnimation(Vector3 target, bool areTooltipsClickable) =>
        PlayDragChampionHint(FirstChampionCard, target, areTooltipsClickable);

    public void PlayDragSecondChampionHintAnimation(Vector3 target, bool areTooltipsClickable) =>
        PlayDragChampionHint(SecondChampionCard, target, areTooltipsClickable);

    public void PlayBattleButtonHintAnimation(int numberOfCurrentBattle, bool areTooltipsClickable)
    {
        var delay = GetBattleButtonHintDelay(numberOfCurrentBattle);
        if (BattleButton is not null) Hand.ShowClickHint(BattleButton, delay);
        EnableStartBattleButtonGesture(areTooltipsClickable);
    }

    /// <summary>The tutorial has three battles; any other number is a fault of its caller.</summary>
    public float GetBattleButtonHintDelay(int battle) => battle switch
    {
        1 => BattleButtonHintDelay1,
        2 => BattleButtonHintDelay2,
        3 => BattleButtonHintDelay3,
        _ => throw new NotImplementedException($"No battle button hint delay for battle {battle}"),
    };

    /// <summary>The click hint on the hero button; the hand then draws in the hero lesson's layer.</summary>
    public void PlayHeroButtonHintAnimation(UpgradeHeroTutorialUiView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (view.HeroHintPosition is { } hint) Hand.ShowClickHint(hint, UpgradeHeroButtonHintDelay);
        Hand.SceneObject.SetParent(view.SceneObject, keepWorldPlacement: true);
    }

    /// <summary>Brings the hand back into this layer and hides its hint.</summary>
    public void HideHand()
    {
        Hand.SceneObject.SetParent(SceneObject, keepWorldPlacement: true);
        Hand.HideHint();
    }

    /// <summary>The click hint at the champion button, moved by the offset transform's own local position; every blocker off.</summary>
    public void PlayChampionButtonHintAnimation(Transform championButtonHint, float delay)
    {
        ArgumentNullException.ThrowIfNull(championButtonHint);
        if (ChampionUpgradeTutorialOffsetTransform is { } offset)
        {
            offset.Position = championButtonHint.Position + offset.LocalPosition;
            Hand.ShowClickHint(offset, delay);
        }
        DisableAllSideInvisibleRaycasts();
        SetBlockAll(false);
    }

    public void PlaySynergyTooltipHint(Transform target) => PlayTooltipHint(target, SynergyTooltipHintDelay);

    public void PlayArtifactTooltipHint(Transform target) => PlayTooltipHint(target, ArtifactTooltipHintDelay);

    /// <summary>The click hint on a tooltip; only the top blockers stay.</summary>
    public void PlayTooltipHint(Transform target, float delay)
    {
        ArgumentNullException.ThrowIfNull(target);
        Hand.ShowClickHint(target, delay);
        DisableAllSideInvisibleRaycasts();
        EnableSideInvisibleRaycasts(isBottomClickable: true, areSidesClickable: true);
        SetBlockAll(false);
    }

    public void PlayDimIntro()
    {
        DimOutroTimeline?.Stop();
        DimIntroTimeline?.PlayFromStart(rebuildGraph: false);
        TutorialCanvasComponent.InFront = true;
    }

    public void PlayDimOutro()
    {
        DimIntroTimeline?.Stop();
        DimOutroTimeline?.PlayFromStart(rebuildGraph: false);
        TutorialCanvasComponent.InFront = false;
    }

    // Start, not Awake: the template sets the blockers after adding the view. Until a hint opens a gesture, nothing
    // under the layer can be touched; a lesson presented in the frame the layer was made has already decided.
    protected override void Start()
    {
        if (!_touchDecided) InvisibleRaycastFull?.SetActive(true);
    }

    private void SetBlockAll(bool blocked)
    {
        _touchDecided = true;
        InvisibleRaycastFull?.SetActive(blocked);
    }

    private TutorialHandUiView Hand => TutorialHandUiView ?? throw new InvalidOperationException("The tournament tutorial layer has no hand");

    private void PlayDragChampionHint(Transform? card, Vector3 target, bool areTooltipsClickable)
    {
        if (card is not null) Hand.ShowDragHint(new TutorialHandInfo(card), new TutorialHandInfo(target), ChampionDragHintDelay);
        EnableChampionDragGesture(areTooltipsClickable);
    }

    private void OpenGesture(bool isBottomClickable, bool areTooltipsClickable)
    {
        SetBlockAll(false);
        DisableAllSideInvisibleRaycasts();
        EnableSideInvisibleRaycasts(isBottomClickable, areTooltipsClickable);
    }

    private SceneObject?[] SideBlockers() =>
        [InvisibleRaycastTop, InvisibleRaycastTopMiddle, InvisibleRaycastBottom, InvisibleRaycastLeft, InvisibleRaycastRight];
}
