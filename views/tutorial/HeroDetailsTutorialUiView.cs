/*
 * Runs the hero upgrade lesson as steps that its caller starts one by one. Init hands over the
 * screen's own buttons, exit timeline and progress bar, which the later steps act on.
 * ShowRewardCollected starts the collect timeline, whose signals call back into this view to hide
 * the card, play the bar and raise OnCollectedRewardTimeLineFinishes. The upgrade button is then
 * borrowed by reparenting and given back through the remembered parent, while the exit button is
 * brought forward and pointed at by two separate calls. A part that is not set has its step
 * skipped.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;
using System.Numerics;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The hero details screen's tutorial layer: the collected hero card flies into the progress bar, then the hand
/// points at the upgrade button and at last at the exit, each lifted above the dimming while it is taught.
/// </summary>
public sealed class HeroDetailsTutorialUiView : Component
{
    private ButtonComponent? _screenExitButton;
    private ButtonComponent? _upgradeButton;
    /// <summary>
    /// The parent the upgrade button had when it was last lifted; null until then.
    /// </summary>
    private SceneObject? _upgradeButtonParent;
    /// <summary>
    /// Only its scene object is used here, switched on with the exit button; this view does not
    /// play it.
    /// </summary>
    private TimelineDirector? _tutorialExitTimeline;
    private HeroProgressBarUiView? _heroProgressBarUiView;

    /// <summary>The flying reward image.</summary>
    public Transform? CollectedRewardImage { get; set; }

    public TutorialHandUiView? TutorialHand { get; set; }

    public TimelineDirector? CollectedRewardTimeline { get; set; }

    /// <summary>The layer above the dimming.</summary>
    public Transform? TutorialOverlayScreen { get; set; }

    public HeroRewardUiView? HeroRewardUiView { get; set; }

    public Transform? CollectedRewardStartPosition { get; set; }

    public Transform? CollectedRewardEndPosition { get; set; }

    public Transform? UpgradeButtonHintPosition { get; set; }

    public Transform? CloseButtonHintPosition { get; set; }

    public float CloseButtonHintDelay { get; set; } = 2f;

    public float UpgradeButtonHintDelay { get; set; } = 2f;

    /// <summary>
    /// Raised by the bar-filled signal inside the collect timeline, not by the director stopping.
    /// </summary>
    public event Action? OnCollectedRewardTimeLineFinishes;

    public event Action? OnTutorialProgress;

    public void Init(ButtonComponent screenExitButtonComponent, ButtonComponent upgradeButtonComponent, TimelineDirector? tutorialExitButtonTimeline, HeroProgressBarUiView heroProgressBar)
    {
        ArgumentNullException.ThrowIfNull(screenExitButtonComponent);
        ArgumentNullException.ThrowIfNull(upgradeButtonComponent);
        // All three checks come before the assignment, so a rejected call leaves the earlier
        // references in place.
        ArgumentNullException.ThrowIfNull(heroProgressBar);
        (_screenExitButton, _upgradeButton, _tutorialExitTimeline, _heroProgressBarUiView) =
            (screenExitButtonComponent, upgradeButtonComponent, tutorialExitButtonTimeline, heroProgressBar);
    }

    public void ShowRewardCollected(IRewardViewData rewardViewData, Vector3 startPosition, Vector3 endPosition)
    {
        ArgumentNullException.ThrowIfNull(rewardViewData);
        // Both ends of the flight and the reward's content are set before the image is shown and
        // the timeline starts.
        if (CollectedRewardStartPosition is not null) CollectedRewardStartPosition.Position = startPosition;
        if (CollectedRewardEndPosition is not null) CollectedRewardEndPosition.Position = endPosition;
        HeroRewardUiView?.Init(rewardViewData);
        // Shown with its cards on it, never blank.
        CollectedRewardImage?.SceneObject.SetActive(true);
        CollectedRewardTimeline?.PlayFromStart(rebuildGraph: false);
    }

    /// <summary>Called by the collect timeline when the card reaches the bar.</summary>
    [TimelineSignal]
    public void OnCollectFreeDuplicatesSignal()
    {
        CollectedRewardImage?.SceneObject.SetActive(false);
        _heroProgressBarUiView?.PlayHeroBarUpgradeTimeline();
    }

    /// <summary>Called by the collect timeline when the bar has filled.</summary>
    [TimelineSignal]
    public void OnFillHeroUpgradeBarSignal() => OnCollectedRewardTimeLineFinishes?.Invoke();

    /// <summary>Called by the progress timeline.</summary>
    [TimelineSignal]
    public void OnTutorialProgressSignalReceived() => OnTutorialProgress?.Invoke();

    public void SetUpgradeButtonToFront()
    {
        if (_upgradeButton is null) return;
        // Must be read before the move below, since ReturnUpgradeButton restores this parent. Pair
        // each call with a return: lifting twice would record the overlay itself.
        _upgradeButtonParent = _upgradeButton.SceneObject.Parent;
        _upgradeButton.SceneObject.SetParent(TutorialOverlayScreen?.SceneObject, keepWorldPlacement: true);
        StartTutorialHandAtUpgradeButton();
    }

    public void ReturnUpgradeButton()
    {
        // Needs an earlier SetUpgradeButtonToFront, which records the parent; world placement is
        // kept so the button does not jump.
        _upgradeButton?.SceneObject.SetParent(_upgradeButtonParent, keepWorldPlacement: true);
        TutorialHand?.HideHint();
    }

    public void SetExitButtonToFront()
    {
        // Comes before the null check, so the timeline's object is switched on even without an
        // exit button.
        _tutorialExitTimeline?.SceneObject.SetActive(true);
        if (_screenExitButton is null) return;
        _screenExitButton.SceneObject.SetActive(true);
        _screenExitButton.SceneObject.SetParent(TutorialOverlayScreen?.SceneObject, keepWorldPlacement: true);
    }

    public void StartTutorialHandAtExitButton()
    {
        if (CloseButtonHintPosition is not null) TutorialHand?.ShowClickHint(CloseButtonHintPosition, CloseButtonHintDelay);
    }

    /// <summary>
    /// Hides just the hand; a lifted button stays on the overlay.
    /// </summary>
    public void Hide() => TutorialHand?.HideHint();

    private void StartTutorialHandAtUpgradeButton()
    {
        if (UpgradeButtonHintPosition is not null) TutorialHand?.ShowClickHint(UpgradeButtonHintPosition, UpgradeButtonHintDelay);
    }
}
