using System.Globalization;
using Engine.Assets;
using Engine.Loop;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The choice of rewards after a won tournament battle: one card per offered champion or artifact, each bound to
/// its own track of the transition-in timeline, which the template starts.
/// </summary>
public sealed class BattleRewardUiView : Component
{
    /// <summary>The transition-in track of card n (from 1), by the card's place among the widget's cards.</summary>
    public const string RewardTrackFormat = "RewardTimelineTrack{0}";

    private readonly List<RewardCardBase> _cards = [];

    public event Action<RewardCardBase, IRewardViewData>? OnRewardSelected;

    /// <summary>A template whose root holds a champion reward card.</summary>
    public SceneTemplate ChampionCardTemplate { get; set; } = null!;

    /// <summary>A template whose root holds an artifact reward card.</summary>
    public SceneTemplate ArtifactCardTemplate { get; set; } = null!;

    public SceneObject RewardHolder { get; set; } = null!;

    public TextAsset? ChampionRewardAmountsAsset { get; set; }

    public Label BattleRewardTitleText { get; set; } = null!;

    public TimelineDirector TransitionInTimeline { get; set; } = null!;

    public SceneTemplate? TutorialOverlayUiViewTemplate { get; set; }

    /// <summary>The JSON list of champion card amounts.</summary>
    public string ChampionRewardAmounts => ChampionRewardAmountsAsset?.Text ?? string.Empty;

    public IReadOnlyList<RewardCardBase> Cards => _cards;

    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    /// <exception cref="ArgumentException">The reward is neither a champion nor an artifact.</exception>
    public void AddReward(IRewardViewData? rewardViewData)
    {
        var template = rewardViewData switch
        {
            ArtifactRewardViewData => ArtifactCardTemplate,
            ChampionRewardViewData => ChampionCardTemplate,
            _ => throw new ArgumentException("IRewardData type not supported.", nameof(rewardViewData)),
        };
        BattleRewardTitleText.Text = rewardViewData.LocalisedReward ?? string.Empty;
        CreateCard(template, rewardViewData);
    }

    private void CreateCard(SceneTemplate template, IRewardViewData data)
    {
        var instance = SceneObject.Instantiate(template, RewardHolder);
        var card = instance.GetComponent<RewardCardBase>()
            ?? throw new InvalidOperationException($"The template '{template.Name}' holds no reward card.");
        card.Init(data);
        card.OnClicked += (sender, viewData) => OnRewardSelected?.Invoke(sender, viewData);
        _cards.Add(card);
        // Numbered by the card's own place, not the holder's children, which may hold other objects.
        var track = string.Format(CultureInfo.InvariantCulture, RewardTrackFormat, _cards.Count);
        if (!HasTrack(TransitionInTimeline, track))
        {
            EngineLoop.Current.Log.Error($"The transition-in timeline has no track '{track}': the card '{instance.Name}' plays no intro.");
            return;
        }
        TransitionInTimeline.SetBinding(track, card.IntroTimeline);
    }

    private static bool HasTrack(TimelineDirector director, string trackName) =>
        director.Asset?.Outputs.Any(output => string.Equals(output.StreamName, trackName, StringComparison.Ordinal)) == true;
}
