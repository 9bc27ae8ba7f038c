using Engine.Animation;
using Engine.Assets;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Content.Details;

/// <summary>
/// The hero details screen's animations: the entry, the hero switch (which raises the switch event at its middle,
/// when the new numbers appear), the coins spent, the level-up that reveals the new health, army and abilities one
/// after another, and the exit button appearing at the end of the tutorial.
/// </summary>
public static class HeroDetailsTimelines
{
    public const string IntroKey = "details/hero-intro";
    public const string SwitchKey = "details/hero-switch";
    public const string CoinsKey = "details/hero-coins";
    public const string LevelUpKey = "details/hero-level-up";
    public const string ExitButtonKey = "details/hero-exit-button";

    /// <summary>The track of every timeline here that moves one object: the one it is bound to.</summary>
    public const string TargetTrack = "Target";

    /// <summary>The level-up's signals, bound to the hero info view.</summary>
    public const string SignalTrack = "Signals";

    public const string SwitchEventTrack = "SwitchEvent";

    public const double SwitchSeconds = 0.3;
    public const double LevelUpSeconds = 0.9;

    /// <summary>Registers the timelines; the switch raises <paramref name="switchEvent"/>.</summary>
    public static void Register(AssetDatabase assets, EventConfig switchEvent)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(switchEvent);
        assets.RegisterLazyTimeline(IntroKey, t => Scale(t, 0, 0.3, (0f, 0.92f), (0.3f, 1f)));
        assets.RegisterLazyTimeline(SwitchKey, t =>
        {
            Scale(t, 0, SwitchSeconds, (0f, 1f), (0.15f, 0.94f), ((float)SwitchSeconds, 1f));
            t.AddTrack<EventsTrack>(SwitchEventTrack).CreateClip<EventsTrackClip>(SwitchSeconds / 2, 0.05, "switch",
                c => c.EventsTrackBehaviour.TrackEvent = switchEvent);
        });
        assets.RegisterLazyTimeline(CoinsKey, t => Scale(t, 0, 0.3, (0f, 1f), (0.12f, 1.3f), (0.3f, 1f)));
        assets.RegisterLazyTimeline(LevelUpKey, t =>
        {
            Scale(t, 0, 0.4, (0f, 1f), (0.2f, 1.3f), (0.4f, 1f));
            var signals = t.AddTrack<SignalTrack>(SignalTrack);
            signals.AddSignal(0.3, nameof(HeroInfoUiView.OnSignalUpgradeHpReceived));
            signals.AddSignal(0.5, nameof(HeroInfoUiView.OnSignalUpgradeArmyReceived));
            signals.AddSignal(0.7, nameof(HeroInfoUiView.OnSignalUpgradeAbilitiesReceived));
            t.FixedDuration = LevelUpSeconds;
        });
        assets.RegisterLazyTimeline(ExitButtonKey, t => Scale(t, 0, 0.3, (0f, 0f), (0.2f, 1.15f), (0.3f, 1f)));
    }

    private static void Scale(TimelineAsset timeline, double start, double seconds, params (float Time, float Value)[] points)
    {
        var curve = AnimationCurve.EaseInOut(points);
        var clip = new AnimationClip(timeline.Name).SetCurve("", AnimatedProperty.LocalScaleX, curve).SetCurve("", AnimatedProperty.LocalScaleY, curve);
        timeline.AddTrack<AnimationTrack>(TargetTrack).CreateClip<AnimationPlayableAsset>(start, seconds, "scale", a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
    }
}
