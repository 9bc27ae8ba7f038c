using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// A card of champion or hero cards: the name, how many cards, and for a character the player owns a bar of the
/// cards owned before (current) and after (new) the reward, which the card's fill timeline tweens up from zero.
/// </summary>
public class CharacterRewardUiView : RewardCardBase
{
    public const string CurrentTrack = "ProgressBarCurrentTrack";
    public const string NewTrack = "ProgressBarNewTrack";

    public SceneObject NewCardTransform { get; set; } = null!;

    public Label CardNameText { get; set; } = null!;

    public Label ProgressBarText { get; set; } = null!;

    public Label CardsReceivedText { get; set; } = null!;

    public Image CardBackgroundImage { get; set; } = null!;

    /// <summary>The cards owned before the reward.</summary>
    public Image CurrentProgressBar { get; set; } = null!;

    /// <summary>The cards owned after the reward.</summary>
    public ImageSlicedFillComponent NewProgressBar { get; set; } = null!;

    public SceneObject ProgressBarTransform { get; set; } = null!;

    public TimelineDirector ProgressBarFillTimeline { get; set; } = null!;

    /// <summary>The caption of a card whose character is at its last level.</summary>
    public string MaxLevelCaption { get; set; } = CardProgress.DefaultMaxLevelCaption;

    public FloatTweenTrack? ProgressBarCurrentTweenTrack { get; private set; }

    public FloatTweenTrack? ProgressBarNewTweenTrack { get; private set; }

    public TimelineDirector? IntroTimelineDirector { get; set; }

    public override TimelineDirector? IntroTimeline => IntroTimelineDirector;

    public override void Init(IRewardViewData rewardViewData)
    {
        var data = Expect<ICharacterRewardViewData>(rewardViewData);
        AddButtonListener(data);
        var reward = data.CharacterRewardData ?? throw new ArgumentException("The reward carries no character data.", nameof(rewardViewData));
        NewCardTransform.SetActive(reward.IsNewCard);
        CardNameText.Text = data.LocalizedCharacterName ?? string.Empty;
        CardsReceivedText.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", reward.CardAmount);
        CardBackgroundImage.Sprite = data.CardBackground;
        if (reward.IsNewCard)
        {
            ProgressBarTransform.SetActive(false);
            return;
        }
        SetProgressBar(CardProgress.Of(reward.CardCurrencyBalance, reward.CardAmount, reward.CardCurrencyToUpgrade, MaxLevelCaption));
    }

    private void SetProgressBar(CardProgress progress)
    {
        CurrentProgressBar.FillAmount = 0f;
        NewProgressBar.FillAmount = 0f;
        ProgressBarText.Text = progress.Caption;
        ProgressBarCurrentTweenTrack = ProgressBarFillTimeline.GetTweenTrack(CurrentTrack, value => CurrentProgressBar.FillAmount = value);
        ProgressBarNewTweenTrack = ProgressBarFillTimeline.GetTweenTrack(NewTrack, value => NewProgressBar.FillAmount = value);
        ProgressBarCurrentTweenTrack.StartValue = 0f;
        ProgressBarCurrentTweenTrack.FinalValue = progress.CurrentFill;
        ProgressBarNewTweenTrack.StartValue = 0f;
        ProgressBarNewTweenTrack.FinalValue = progress.NewFill;
    }
}
