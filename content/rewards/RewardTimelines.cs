using System.Globalization;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Rewards;

/// <summary>
/// The battle reward's entrance: each card pops in (0 to 1.15 and back to 1) and then fills its bar, and the
/// transition-in plays the cards' intros one after another on its numbered tracks.
/// </summary>
public static class RewardTimelines
{
    public const string CardIntroKey = "rewards/card-intro";
    public const string TransitionInKey = "rewards/battle-reward-in";
    public const string CollectKey = "rewards/card-collect";

    /// <summary>The collect flight's tracks: the card's position and its scale, and the signal of its arrival.</summary>
    public const string FlightTrack = "Flight";
    public const string ShrinkTrack = "Shrink";
    public const string ArrivalTrack = "Arrival";

    /// <summary>The exposed name of the collect flight's end: the card's collect locator.</summary>
    public const string CollectTarget = "CollectTarget";

    public const double CollectSeconds = 0.45;

    /// <summary>The intro's track that scales the card's own object.</summary>
    public const string CardTrack = "Card";

    /// <summary>The intro's track that runs the card's bar fill.</summary>
    public const string BarFillTrack = "BarFill";

    public const double PopSeconds = 0.3;
    public const double CardStagger = 0.12;

    public static double CardIntroSeconds => PopSeconds + HubTimelines.FillSeconds * 2;

    /// <summary>The most cards the battle reward offers, one transition-in track each.</summary>
    public const int MaxBattleRewardCards = 3;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        if (assets.IsLoaded(CardIntroKey)) return;
        assets.RegisterLazyTimeline(CardIntroKey, t =>
        {
            var pop = AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1.15f), ((float)PopSeconds, 1f));
            var clip = new AnimationClip("card pop").SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop);
            t.AddTrack<AnimationTrack>(CardTrack).CreateClip<AnimationPlayableAsset>(0, PopSeconds, "pop", a => a.Clip = clip)
                .PostExtrapolation = ClipExtrapolation.Hold;
            Sequence(t, BarFillTrack, PopSeconds, HubTimelines.FillSeconds * 2);
        });
        assets.RegisterLazyTimeline(CollectKey, BuildCollect);
        assets.RegisterLazyTimeline(TransitionInKey, t =>
        {
            for (var i = 1; i <= MaxBattleRewardCards; i++)
            {
                Sequence(t, string.Format(CultureInfo.InvariantCulture, BattleRewardUiView.RewardTrackFormat, i), (i - 1) * CardStagger, CardIntroSeconds);
            }
        });
    }

    /// <summary>
    /// Gives a battle reward card its intro, which fills <paramref name="barFill"/> (when the card has a bar) after
    /// the pop; the card waits unseen until the transition-in reaches its track.
    /// </summary>
    public static void AddCardIntro(SceneObject cardRoot, TimelineDirector intro, TimelineDirector? barFill)
    {
        ArgumentNullException.ThrowIfNull(cardRoot);
        ArgumentNullException.ThrowIfNull(intro);
        Register(cardRoot.Engine.Assets);
        intro.Asset = HubTimelines.Get(CardIntroKey);
        intro.SetBinding(CardTrack, cardRoot.Transform);
        intro.SetBinding(BarFillTrack, barFill);
        cardRoot.Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
    }

    /// <summary>
    /// Gives a card its flight into the collection: the card flies to its collect locator, wherever the collection
    /// puts it, and shrinks away as it arrives, which it reports at the end.
    /// </summary>
    public static void AddCollectFlight(SceneObject cardRoot, RewardCardBase card)
    {
        ArgumentNullException.ThrowIfNull(cardRoot);
        ArgumentNullException.ThrowIfNull(card);
        Register(cardRoot.Engine.Assets);
        var locator = new SceneObject("CollectTarget");
        locator.SetParent(cardRoot, keepWorldPlacement: false);
        var flight = new SceneObject("Collect");
        flight.SetParent(cardRoot, keepWorldPlacement: false);
        var director = flight.AddComponent<TimelineDirector>();
        director.Asset = HubTimelines.Get(CollectKey);
        director.SetBinding(FlightTrack, cardRoot.Transform);
        director.SetBinding(ShrinkTrack, cardRoot.Transform);
        director.SetBinding(ArrivalTrack, cardRoot);
        director.SetReferenceValue(CollectTarget, locator.Transform);
        card.CollectTimeline = director;
        card.CollectTargetPositionTransform = locator;
    }

    private static void BuildCollect(TimelineAsset timeline)
    {
        timeline.AddTrack<TweenPositionTrack>(FlightTrack).CreateClip<PositionTweenClip>(0, CollectSeconds, "flight", c =>
        {
            c.End.ExposedName = CollectTarget;
            c.Interpolation = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f));
        }).PostExtrapolation = ClipExtrapolation.Hold;
        // Held at nothing: the card is gone once it arrives, wherever its flight leaves it.
        var shrink = AnimationCurve.EaseInOut((0f, 1f), ((float)(CollectSeconds * 0.8), 0.45f), ((float)CollectSeconds, 0f));
        var clip = new AnimationClip("card shrink").SetCurve("", AnimatedProperty.LocalScaleX, shrink).SetCurve("", AnimatedProperty.LocalScaleY, shrink);
        timeline.AddTrack<AnimationTrack>(ShrinkTrack).CreateClip<AnimationPlayableAsset>(0, CollectSeconds, "shrink", a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
        timeline.AddTrack<SignalTrack>(ArrivalTrack).AddSignal(CollectSeconds, nameof(RewardCardBase.OnCardCollected));
    }

    private static void Sequence(TimelineAsset timeline, string track, double start, double seconds) =>
        timeline.AddTrack<SequenceTrack>(track).CreateClip<SequenceClip>(start, seconds, track).PostExtrapolation = ClipExtrapolation.Hold;
}
