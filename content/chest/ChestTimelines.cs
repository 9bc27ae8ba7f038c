using System.Globalization;
using Engine.Animation;
using Engine.Assets;
using Engine.Timeline;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>
/// The chest screen's own timelines: the chest dropping onto the stage, its opening (a hop and the lid thrown
/// back, then the cards let out), and the cards rising away one after another, after which the screen moves on.
/// </summary>
public static class ChestTimelines
{
    public const string FallKey = "chest/fall";
    public const string OpenKey = "chest/open";
    public const string FlyAwayKey = "chest/items-fly-away";

    /// <summary>The signal track of the open and fly-away timelines, bound to the screen's own object.</summary>
    public const string SignalTrack = "Signals";

    public const string FallAnimationTrack = "ChestFallAnimationTrack";
    public const string ActivationTrack = "ChestActivationTrack";
    public const string OpenAnimationTrack = "ChestOpenAnimationTrack";
    public const string JumpAnimationTrack = "ChestJumpAnimationTrack";
    public const string OpenShineTrack = "ChestOpenShineTrack";

    /// <summary>The most cards a chest gives, one fly-away pair of tracks each.</summary>
    public const int MaxCards = 6;

    public const float FallSeconds = 0.55f;
    public const float OpenSeconds = 0.6f;

    /// <summary>When the open timeline lets the cards out: the lid is up.</summary>
    public const float CardsOutSeconds = 0.35f;

    public const float FlyAwaySeconds = 0.35f;
    public const float FlyAwayStagger = 0.06f;

    /// <summary>How far a card rises, in its holder's units, while it shrinks away.</summary>
    public const float FlyAwayRise = 420f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.IsLoaded(FallKey)) return;
        assets.RegisterLazyTimeline(FallKey, BuildFall);
        assets.RegisterLazyTimeline(OpenKey, BuildOpen);
        assets.RegisterLazyTimeline(FlyAwayKey, BuildFlyAway);
    }

    /// <summary>The chest shows at once and drops from above with a small bounce.</summary>
    private static void BuildFall(TimelineAsset timeline)
    {
        var shown = timeline.AddTrack<ActivationTrack>(ActivationTrack);
        shown.PostPlaybackState = PostPlaybackState.Active;
        shown.CreateClip<ActivationClip>(0, FallSeconds, "shown");
        var drop = AnimationCurve.EaseInOut((0f, 4f), (0.35f, 0f), (0.45f, 0.25f), (FallSeconds, 0f));
        Animate(timeline, FallAnimationTrack, "fall", 0, FallSeconds, new AnimationClip("chest fall").SetCurve("", AnimatedProperty.LocalPositionY, drop));
    }

    /// <summary>A squash and hop of the whole chest while the lid swings back; the cards come out once it is up.</summary>
    private static void BuildOpen(TimelineAsset timeline)
    {
        var hop = AnimationCurve.EaseInOut((0f, 0f), (0.2f, 0.35f), (0.4f, 0f));
        var squash = AnimationCurve.EaseInOut((0f, 1f), (0.1f, 0.85f), (0.25f, 1.1f), (0.4f, 1f));
        Animate(timeline, JumpAnimationTrack, "hop", 0, 0.4, new AnimationClip("chest hop")
            .SetCurve("", AnimatedProperty.LocalPositionY, hop).SetCurve("", AnimatedProperty.LocalScaleY, squash));
        var lid = AnimationCurve.EaseInOut((0f, 0f), (CardsOutSeconds, -110f), (OpenSeconds, -100f));
        Animate(timeline, OpenShineTrack, "lid", 0, OpenSeconds, new AnimationClip("lid open").SetCurve("", AnimatedProperty.LocalEulerX, lid));
        // A rigged chest plays its opening here; the figure of primitives has none, and an empty binding is ignored.
        timeline.AddTrack<AnimationTrack>(OpenAnimationTrack);
        timeline.AddTrack<SignalTrack>(SignalTrack).AddSignal(CardsOutSeconds, nameof(ChestStateUiView.ShowRewards));
    }

    /// <summary>Card i rises and shrinks away after i short delays; the screen moves on when the last is gone.</summary>
    private static void BuildFlyAway(TimelineAsset timeline)
    {
        var rise = AnimationCurve.EaseInOut((0f, 0f), (FlyAwaySeconds, FlyAwayRise));
        var shrink = AnimationCurve.EaseInOut((0f, 1f), (0.08f, 1.1f), (FlyAwaySeconds, 0f));
        for (var i = 0; i < MaxCards; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            var start = i * FlyAwayStagger;
            Animate(timeline, ChestStateUiView.ItemFlyAwayTrack + index, "rise", start, FlyAwaySeconds,
                new AnimationClip("card rise").SetCurve("", AnimatedProperty.LocalPositionY, rise));
            Animate(timeline, ChestStateUiView.ItemScaleTrack + index, "shrink", start, FlyAwaySeconds,
                new AnimationClip("card shrink").SetCurve("", AnimatedProperty.LocalScaleX, shrink).SetCurve("", AnimatedProperty.LocalScaleY, shrink));
        }
        var end = (MaxCards - 1) * FlyAwayStagger + FlyAwaySeconds;
        timeline.AddTrack<SignalTrack>(SignalTrack).AddSignal(end, nameof(ChestStateUiView.FireTapToContinueButtonClickedEvent));
    }

    private static void Animate(TimelineAsset timeline, string track, string name, double start, double seconds, AnimationClip clip) =>
        timeline.AddTrack<AnimationTrack>(track).CreateClip<AnimationPlayableAsset>(start, seconds, name, a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
}
