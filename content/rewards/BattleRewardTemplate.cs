using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Rewards;

/// <summary>The battle reward choice over a dim of the screen: a title over a row of up to three cards, and the transition-in that plays the cards' intros in turn.</summary>
public static class BattleRewardTemplate
{
    public const string Key = "rewards/battle-reward";
    public const string ChampionCardKey = "rewards/champion-card";
    public const string ArtifactCardKey = "rewards/artifact-card";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        RewardTimelines.Register(assets);
        TutorialScreenTemplates.Register(assets);
        var tutorialOverlay = assets.GetTemplate(TutorialScreenTemplates.BattleRewardKey);
        var champion = assets.RegisterTemplate(ChampionCardKey, root =>
        {
            var card = RewardCardTemplates.BuildChampionCard(root, HubKit.Line);
            RewardTimelines.AddCardIntro(root, card.IntroTimelineDirector!, card.ProgressBarFillTimeline);
        });
        var artifact = assets.RegisterTemplate(ArtifactCardKey, root =>
        {
            var card = ArtifactCardTemplate.Build(root);
            RewardTimelines.AddCardIntro(root, card.IntroTimelineDirector!, null);
        });
        return assets.RegisterTemplate(Key, root => Build(root, champion, artifact, tutorialOverlay, HubTimelines.Get(RewardTimelines.TransitionInKey)));
    }

    private static void Build(SceneObject root, SceneTemplate champion, SceneTemplate artifact, SceneTemplate tutorialOverlay, TimelineAsset transitionIn)
    {
        HubKit.ScreenCanvas(root);
        var view = root.AddComponent<BattleRewardUiView>();
        // The choice is the only thing to do while it shows: the screen behind is dimmed and takes no touches, so
        // the title and hint never read over the board or the synergies.
        root.AddStretched("Dim").AddImage(HubKit.Background.WithAlpha(0.94f));
        view.BattleRewardTitleText = HubKit.Label(root, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(1000f, 120f), "", HubKit.Title, HubKit.Text, bold: true);
        view.BattleRewardTitleText.FontSize = 80f;
        view.BattleRewardTitleText.WordWrap = false;
        HubKit.Label(root, "Hint", new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(960f, 60f), "Tap a card to take it", HubKit.Body, HubKit.SecondaryText);
        var holder = root.AddRect("RewardHolder", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(1000f, RewardCardTemplates.CardSize.Y));
        var row = holder.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 40f;
        row.ChildAlignment = LayoutAlignment.MiddleCenter;
        view.RewardHolder = holder.SceneObject;
        view.ChampionCardTemplate = champion;
        view.ArtifactCardTemplate = artifact;
        view.TutorialOverlayUiViewTemplate = tutorialOverlay;
        view.TransitionInTimeline = root.AddComponent<TimelineDirector>();
        view.TransitionInTimeline.Asset = transitionIn;
        // The cards are added right after the widget is made, before its first frame, so they are bound in time.
        view.TransitionInTimeline.PlayOnAwake = true;
    }
}
