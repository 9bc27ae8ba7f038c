using Engine.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>The hero details screen's animations: the entries, the hero switch, the coins spent and the level-up.</summary>
public sealed partial class HeroDetailsStateUiView
{
    /// <summary>The entry once the tutorial is done.</summary>
    public TimelineDirector? IntroScalingTimeline { get; set; }

    /// <summary>The entry during the tutorial.</summary>
    public TimelineDirector? TutorialIntroTimeLine { get; set; }

    public TimelineDirector? TutorialExitButtonTimeline { get; set; }

    /// <summary>Raises <see cref="SwitchHeroDetailsEvent"/> at the moment the shown numbers change.</summary>
    public TimelineDirector? SwitchHeroDetailsTimeline { get; set; }

    public TimelineDirector? CoinsCurrencySpendTimeline { get; set; }

    public TimelineDirector? LevelUpgradeTimeline { get; set; }

    public TimelineDirector? TutorialLevelUpgradeTimeline { get; set; }

    public void PlayIntroScalingTimeline() => IntroScalingTimeline?.PlayFromStart(rebuildGraph: false);

    public void PlayTutorialIntroTimeline() => TutorialIntroTimeLine?.PlayFromStart(rebuildGraph: false);

    public void PlayUpgradeHeroEffects() => LevelUpgradeTimeline?.PlayFromStart(rebuildGraph: false);

    public void PlaySwitchHeroTimeLine() => SwitchHeroDetailsTimeline?.PlayFromStart(rebuildGraph: false);

    /// <summary>Plays on from where the coins last stopped.</summary>
    public void PlayCoinCurrencyTimeLine() => CoinsCurrencySpendTimeline?.Play();

    /// <summary>Plays the tutorial's level-up; its stop raises <see cref="OnUpgradeSequenceFinished"/> once per stop, however often it was played.</summary>
    public void PlayTutorialUpgradeHeroEffects()
    {
        if (TutorialLevelUpgradeTimeline is null) return;
        if (!_listensToTutorialUpgrade)
        {
            TutorialLevelUpgradeTimeline.Stopped += FireUpgradeSequenceFinished;
            _listensToTutorialUpgrade = true;
        }
        TutorialLevelUpgradeTimeline.PlayFromStart(rebuildGraph: false);
    }

    private void FireUpgradeSequenceFinished(TimelineDirector director) => OnUpgradeSequenceFinished?.Invoke();
}
