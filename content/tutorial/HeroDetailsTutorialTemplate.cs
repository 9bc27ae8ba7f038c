using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Rewards;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tutorial;

/// <summary>
/// The hero details screen's tutorial layer on the 1080 x 1920 reference: a dim over the screen, which swallows the
/// touches it covers; the layer above it into which the taught button is lifted; the collected hero card, which
/// flies from where the reward was to the card bar in 0.6 s, hides there while the bar fills and reports the bar
/// full 0.9 s later; and the hand, which points at the upgrade button (below the middle) and at the exit (top left).
/// </summary>
public static class HeroDetailsTutorialTemplate
{
    public const string Key = "tutorial/hero-details";

    /// <summary>The centre of the hero details screen's upgrade button, from the screen's centre, in reference units.</summary>
    public static readonly Vector2 UpgradeButtonFromCentre = new(-240f, -784f);

    /// <summary>The centre of the hero details screen's close button, from the screen's centre, in reference units.</summary>
    public static readonly Vector2 CloseButtonFromCentre = new(-430f, 822f);
    public const string CollectTimeline = "timelines/tutorial/hero-details-collect";
    public const string FlightTrack = "Flight";
    public const string SignalsTrack = "Signals";
    public const string FromReference = "from";
    public const string ToReference = "to";
    public const double FlightSeconds = 0.6;
    public const double BarFillSeconds = 0.9;

    /// <summary>The layer's sorting order: above the details screen and its dim, below the hand.</summary>
    public const int SortingOrder = 50;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.IsLoaded(Key)) return;
        HubTimelines.Register(assets);
        assets.RegisterLazyTimeline(CollectTimeline, static t =>
        {
            t.AddTrack<TweenPositionTrack>(FlightTrack).CreateClip<PositionTweenClip>(0, FlightSeconds, "fly", c =>
            {
                (c.Start.ExposedName, c.End.ExposedName) = (FromReference, ToReference);
                c.Interpolation = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f));
            });
            var signals = t.AddTrack<SignalTrack>(SignalsTrack);
            signals.AddSignal(FlightSeconds, nameof(HeroDetailsTutorialUiView.OnCollectFreeDuplicatesSignal));
            signals.AddSignal(FlightSeconds + BarFillSeconds, nameof(HeroDetailsTutorialUiView.OnFillHeroUpgradeBarSignal));
        });
        assets.RegisterTemplate(Key, static root => Build(root));
    }

    public static void Build(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rect = root.AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var canvas = root.AddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, SortingOrder);
        var view = root.AddComponent<HeroDetailsTutorialUiView>();
        root.AddStretched("Dim").AddImage(TutorialDimTemplate.Dim);
        view.TutorialOverlayScreen = root.AddStretched("AboveDim").Transform;

        var flying = HubKit.Rect(root, "CollectedReward", new Vector2(0.5f, 0.5f), Vector2.Zero, RewardCardTemplates.CardSize).SceneObject;
        flying.Transform.LocalScale = new Vector3(0.7f);
        view.HeroRewardUiView = RewardCardTemplates.BuildHeroCard(flying, HouseColors.Common);
        view.CollectedRewardImage = flying.Transform;
        // Hidden until its flight: the card shows only once it carries the hero's cards.
        flying.SetActive(false);
        view.CollectedRewardStartPosition = HubKit.Child(root, "CollectFrom").Transform;
        view.CollectedRewardEndPosition = HubKit.Child(root, "CollectTo").Transform;
        var collect = HubKit.Child(root, "CollectTimeline").AddComponent<TimelineDirector>();
        collect.Asset = root.Engine.Assets.GetTimeline(CollectTimeline);
        collect.SetReferenceValue(FromReference, view.CollectedRewardStartPosition);
        collect.SetReferenceValue(ToReference, view.CollectedRewardEndPosition);
        collect.SetBinding(FlightTrack, flying.Transform);
        collect.SetBinding(SignalsTrack, root);
        view.CollectedRewardTimeline = collect;

        view.TutorialHand = TutorialHandTemplate.Build(root, root.Engine.Assets);
        // On the hero details screen's buttons; that screen's panel is centred, so the hints are placed from the centre.
        view.UpgradeButtonHintPosition = HubKit.Rect(root, "UpgradeHint", new Vector2(0.5f, 0.5f), UpgradeButtonFromCentre, Vector2.Zero).Transform;
        view.CloseButtonHintPosition = HubKit.Rect(root, "CloseHint", new Vector2(0.5f, 0.5f), CloseButtonFromCentre, Vector2.Zero).Transform;
    }
}
