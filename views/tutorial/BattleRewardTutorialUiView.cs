using System.Numerics;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The first battle rewards shown over the battle reward widget: each reward's card at its own place (a champion
/// card at 1.35 times its size, an artifact's icon), with the panel of each kind shown that holds a card. It goes
/// away, and destroys itself, after its way out.
/// </summary>
public sealed class BattleRewardTutorialUiView : Component
{
    /// <summary>The size of a champion card here, against its own.</summary>
    public const float ChampionCardScale = 1.35f;

    private bool _closeListening;

    public SceneObject? ArtifactRewardsPanel { get; set; }

    public SceneObject? ChampionRewardsPanel { get; set; }

    /// <summary>Where the cards go, in the order of the rewards; at least as many as rewards are shown.</summary>
    public Transform[] CardPositions { get; set; } = [];

    /// <summary>A template holding a <see cref="ChampionCardInstanceUiView"/>, on its root or below it.</summary>
    public SceneTemplate? ChampionCardTemplate { get; set; }

    /// <summary>A template whose root image shows an artifact's icon.</summary>
    public SceneTemplate? ArtifactCardTemplate { get; set; }

    public ButtonComponent? CloseButton { get; set; }

    public TimelineDirector? TransitionInDirector { get; set; }

    public TimelineDirector? TransitionOutDirector { get; set; }

    public TimelineDirector? TapToContinueDirector { get; set; }

    public float TapToContinueDelay { get; set; } = 2f;

    /// <summary>Shows each reward at its place. The whole list is checked first, so a reward that cannot be shown leaves nothing half made.</summary>
    public void SetRewards(IReadOnlyList<IRewardViewData> rewardsViewData)
    {
        ArgumentNullException.ThrowIfNull(rewardsViewData);
        if (rewardsViewData.Count > CardPositions.Length)
            throw new ArgumentException($"{rewardsViewData.Count} rewards need as many card places, and there are {CardPositions.Length}", nameof(rewardsViewData));
        foreach (var reward in rewardsViewData) Check(reward);
        for (var i = 0; i < rewardsViewData.Count; i++)
        {
            var place = CardPositions[i].SceneObject;
            var card = rewardsViewData[i] switch
            {
                ArtifactRewardViewData artifact => ArtifactCard(place, artifact),
                ChampionRewardViewData champion => ChampionCard(place, champion),
                _ => throw new InvalidOperationException("checked above"),
            };
            card.SetActive(true);
        }
        ChampionRewardsPanel?.SetActive(rewardsViewData.Any(r => r is ChampionRewardViewData));
        ArtifactRewardsPanel?.SetActive(rewardsViewData.Any(r => r is ArtifactRewardViewData));
    }

    public void PlayTransitionIn() => TransitionInDirector?.Play();

    public void PlayTapToContinueTimeline() => TapToContinueDirector?.PlayFromStart(rebuildGraph: false);

    /// <summary>From now on a tap on the close button plays the way out.</summary>
    public void EnableCloseButton()
    {
        _closeListening = true;
        CloseButton?.RemoveClickedListener(PlayTransitionOut);
        if (IsActiveAndEnabled) CloseButton?.AddClickedListener(PlayTransitionOut);
    }

    protected override void Start()
    {
        if (TransitionOutDirector is not null) TransitionOutDirector.Stopped += DestroyView;
    }

    protected override void OnEnable()
    {
        if (_closeListening) CloseButton?.AddClickedListener(PlayTransitionOut);
    }

    protected override void OnDisable() => CloseButton?.RemoveClickedListener(PlayTransitionOut);

    protected override void OnDestroy()
    {
        if (TransitionOutDirector is not null) TransitionOutDirector.Stopped -= DestroyView;
    }

    private void PlayTransitionOut()
    {
        if (TransitionOutDirector is null) SceneObject.Destroy();
        else TransitionOutDirector.Play();
    }

    private void DestroyView(TimelineDirector director) => SceneObject.Destroy();

    private void Check(IRewardViewData reward)
    {
        switch (reward)
        {
            case ArtifactRewardViewData:
                if (ArtifactCardTemplate is null) throw new InvalidOperationException("An artifact reward needs the artifact card template");
                break;
            case ChampionRewardViewData champion:
                if (ChampionCardTemplate is null) throw new InvalidOperationException("A champion reward needs the champion card template");
                if (champion.RewardChampionViewConfig is null) throw new ArgumentException("A champion reward without its view configuration cannot be shown", nameof(reward));
                break;
            default:
                throw new NotImplementedException($"The battle reward tutorial shows no {reward?.GetType().Name ?? "null"} reward");
        }
    }

    private SceneObject ArtifactCard(SceneObject place, ArtifactRewardViewData artifact)
    {
        var card = SceneObject.Instantiate(ArtifactCardTemplate!, place);
        if (card.GetComponent<Image>() is { } icon) icon.Sprite = artifact.ViewConfig?.ArtifactIcon;
        return card;
    }

    /// <summary>A new champion: level 0 shows as level 1, not upgradable.</summary>
    private SceneObject ChampionCard(SceneObject place, ChampionRewardViewData champion)
    {
        var card = SceneObject.Instantiate(ChampionCardTemplate!, place);
        var face = card.FindInChildren<ChampionCardInstanceUiView>(includeInactive: true)
            ?? throw new InvalidOperationException($"The champion card template '{ChampionCardTemplate!.Key}' has no champion card face");
        face.Init(new ChampionPanelData(), champion.RewardChampionViewConfig!);
        card.Transform.LocalScale = new Vector3(ChampionCardScale);
        return card;
    }
}
