using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The screen that introduces a newly won champion: its card, which flies into the bench where its card waits
/// hidden. When the card arrives, or at the latest when the screen closes, the bench card shows and wobbles.
/// </summary>
public sealed class ChampionIntroductionTutorialStateUiView : BaseStateUiView
{
    private ChampionCardUiView? _benchCard;

    public ChampionCardInstanceUiView? ChampionCard { get; set; }

    public ButtonComponent? ContinueButton { get; set; }

    /// <summary>Where the flying card goes: the bench card's place.</summary>
    public Transform? ToPositionTransform { get; set; }

    public TimelineDirector? ContinueTimeline { get; set; }

    public float TapToContinueDelay { get; set; } = 2f;

    public event Action? OnContinueButtonClicked;

    public event Action? OnChampionCollected;

    /// <summary>Shows the champion and aims its flight at <paramref name="championCardUiView"/>, the champion's card in the bench.</summary>
    public void Init(ChampionPanelData championPanelData, ChampionViewConfig championViewConfig, ChampionCardUiView championCardUiView)
    {
        ArgumentNullException.ThrowIfNull(championViewConfig);
        ArgumentNullException.ThrowIfNull(championCardUiView);
        ChampionCard?.Init(championPanelData, championViewConfig);
        if (ToPositionTransform is not null) ToPositionTransform.Position = championCardUiView.Transform.Position;
        // One handler for the bench card of the last Init, so a second Init never wobbles two cards.
        if (_benchCard is null) OnChampionCollected += ShowBenchCard;
        _benchCard = championCardUiView;
    }

    /// <summary>Called by the flight's timeline when the card reaches the bench.</summary>
    [TimelineSignal]
    public void FireChampionCollectedEvent() => OnChampionCollected?.Invoke();

    public void PlayTapToContinueTimeline() => ContinueTimeline?.PlayFromStart(rebuildGraph: false);

    protected override void OnEnable() => ContinueButton?.AddClickedListener(FireContinueButtonClicked);

    /// <summary>The bench card shows even when the screen closes before the card has arrived.</summary>
    protected override void OnDisable()
    {
        ContinueButton?.RemoveClickedListener(FireContinueButtonClicked);
        OnChampionCollected?.Invoke();
    }

    private void FireContinueButtonClicked() => OnContinueButtonClicked?.Invoke();

    private void ShowBenchCard()
    {
        if (_benchCard is null || _benchCard.IsDestroyed) return;
        _benchCard.Visible = true;
        _benchCard.PlayWobbleAnimation();
    }
}
