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

    /// <summary>The intro's track that scales the card's own object.</summary>
    public const string CardTrack = "Card";

    /// <summary>The intro's track that runs the card's bar fill.</summary>
    public const string BarFillTrack = "BarFill";

    public const double PopSeconds = 0.3;
    public const double CardStagger = 0.12;

    public static double CardIntroSeconds => PopSeconds + HubTimelines.FillSeconds * 2;

    public static void Register(AssetDatabase assets, int maxCards)
    {
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        if (assets.IsLoaded(CardIntroKey)) return;
        assets.RegisterTimeline(CardIntroKey, t =>
        {
            var pop = AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1.15f), ((float)PopSeconds, 1f));
            var clip = new AnimationClip("card pop").SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop);
            t.AddTrack<AnimationTrack>(CardTrack).CreateClip<AnimationPlayableAsset>(0, PopSeconds, "pop", a => a.Clip = clip)
                .PostExtrapolation = ClipExtrapolation.Hold;
            Sequence(t, BarFillTrack, PopSeconds, HubTimelines.FillSeconds * 2);
        });
        assets.RegisterTimeline(TransitionInKey, t =>
        {
            for (var i = 1; i <= maxCards; i++)
            {
                Sequence(t, string.Format(CultureInfo.InvariantCulture, BattleRewardUiView.RewardTrackFormat, i), (i - 1) * CardStagger, CardIntroSeconds);
            }
        });
    }

    /// <summary>Gives a battle reward card its intro: it waits unseen until the transition-in reaches its track.</summary>
    public static void AddCardIntro(SceneObject cardRoot, CharacterRewardUiView card)
    {
        ArgumentNullException.ThrowIfNull(cardRoot);
        ArgumentNullException.ThrowIfNull(card);
        var intro = card.IntroTimelineDirector ?? throw new ArgumentException("The card has no intro director.", nameof(card));
        intro.Asset = HubTimelines.Get(CardIntroKey);
        intro.SetBinding(CardTrack, cardRoot.Transform);
        intro.SetBinding(BarFillTrack, card.ProgressBarFillTimeline);
        cardRoot.Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
    }

    private static void Sequence(TimelineAsset timeline, string track, double start, double seconds) =>
        timeline.AddTrack<SequenceTrack>(track).CreateClip<SequenceClip>(start, seconds, track).PostExtrapolation = ClipExtrapolation.Hold;
}
