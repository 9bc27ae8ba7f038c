using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>The duplicate-card bar of a hero or champion: the cards owned against the cards the next level needs, or the full bar at the last level.</summary>
public sealed class HeroProgressBarUiView : Component
{
    public Image CardsProgressBarImage { get; set; } = null!;

    public Label CardDuplicatesToUpgrade { get; set; } = null!;

    public Label MaxHeroLevelText { get; set; } = null!;

    public Image HeroCurrentProgressBar { get; set; } = null!;

    public Image HeroMaxProgressBar { get; set; } = null!;

    public TimelineDirector? HeroBarUpgradeTimeline { get; set; }

    public void Init(int currentCardDuplicates, int cardDuplicatesRequired, bool isHeroMaxLevel)
    {
        HeroCurrentProgressBar.SceneObject.SetActive(!isHeroMaxLevel);
        HeroMaxProgressBar.SceneObject.SetActive(isHeroMaxLevel);
        if (isHeroMaxLevel)
        {
            HeroMaxProgressBar.FillAmount = 1f;
        }
        else
        {
            // A level that needs no cards reads as a full bar, never as a division by zero.
            HeroCurrentProgressBar.FillAmount = cardDuplicatesRequired > 0 ? (float)currentCardDuplicates / cardDuplicatesRequired : 1f;
            CardDuplicatesToUpgrade.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", currentCardDuplicates, cardDuplicatesRequired);
        }
        MaxHeroLevelText.SceneObject.SetActive(isHeroMaxLevel);
        CardDuplicatesToUpgrade.SceneObject.SetActive(!isHeroMaxLevel);
        CardsProgressBarImage.SceneObject.SetActive(!isHeroMaxLevel);
    }

    public void PlayHeroBarUpgradeTimeline() => HeroBarUpgradeTimeline?.PlayFromStart(rebuildGraph: false);
}
