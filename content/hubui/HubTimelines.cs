using Engine.Animation;
using Engine.Assets;
using Engine.Loop;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>
/// The count-ups and bar fills of the hub screens: value tracks under the names the views bind their sinks to,
/// easing in and out over a UI move's length.
/// </summary>
public static class HubTimelines
{
    public const string CurrencyCollect = "hub/currency-collect";
    public const string CardBarFill = "rewards/card-bar-fill";
    public const string HealthChange = "hub/health-change";

    public const float CountUpSeconds = 0.8f;
    public const float FillSeconds = 0.35f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.IsLoaded(CurrencyCollect)) return;
        assets.RegisterLazyTimeline(CurrencyCollect, t => Tween(t, CurrencyPanelUiView.CurrencyCollectTrack, 0f, CountUpSeconds));
        assets.RegisterLazyTimeline(CardBarFill, t =>
        {
            // The cards owned before fill first, then the reward's cards on top of them.
            Tween(t, CharacterRewardUiView.CurrentTrack, 0f, FillSeconds);
            Tween(t, CharacterRewardUiView.NewTrack, FillSeconds, FillSeconds);
        });
        assets.RegisterLazyTimeline(HealthChange, t => Tween(t, HeroStatsUiView.HealthTweenValueTrack, 0.2f, FillSeconds * 2f));
    }

    public static TimelineAsset Get(string key) => EngineLoop.Current.Assets.GetTimeline(key);

    private static void Tween(TimelineAsset timeline, string track, double start, double seconds)
    {
        timeline.AddTrack<TweenValueTrack>(track)
            .CreateClip<TweenValueTrackClip>(start, seconds, track, c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f)))
            .PostExtrapolation = ClipExtrapolation.Hold;
    }
}
