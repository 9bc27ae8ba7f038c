using Engine.Animation;
using Engine.Assets;
using Engine.Timeline;

namespace Quenlark.Tessarine.Content.Transitions;

/// <summary>
/// The screens' default transitions: a panel comes up from below the screen into place, or goes down out of it. Each
/// binds the screen's root panel (its transform, resting at the canvas centre) to the track <see cref="PanelTrack"/>
/// and shows or hides it with <see cref="PanelActivationTrack"/>; they play on unscaled time where the screen says so.
/// </summary>
public static class ScreenTransitionTimelines
{
    public const string PanelIn = "transitions/panel-in";
    public const string PanelOut = "transitions/panel-out";
    public const string PanelTrack = "Panel";
    public const string PanelActivationTrack = "PanelActivation";

    /// <summary>Seconds a panel takes to come in or go out.</summary>
    public const float Seconds = 0.35f;

    /// <summary>How far below its rest place a panel starts and ends, in reference units: the reference screen's height.</summary>
    public const float Offscreen = 1920f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterLazyTimeline(PanelIn, t => Slide(t, "panel in", -Offscreen, 0f, PostPlaybackState.Active));
        assets.RegisterLazyTimeline(PanelOut, t => Slide(t, "panel out", 0f, -Offscreen, PostPlaybackState.Inactive));
    }

    private static void Slide(TimelineAsset timeline, string name, float fromY, float toY, PostPlaybackState after)
    {
        var clip = new AnimationClip(name).SetCurve("", AnimatedProperty.LocalPositionY, AnimationCurve.EaseInOut((0f, fromY), (Seconds, toY)));
        // Held past its end, so the panel rests exactly at its last key whatever the frame times.
        timeline.AddTrack<AnimationTrack>(PanelTrack).CreateClip<AnimationPlayableAsset>(0, Seconds, name, a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
        var shown = timeline.AddTrack<ActivationTrack>(PanelActivationTrack);
        shown.PostPlaybackState = after;
        shown.CreateClip<ActivationClip>(0, Seconds, "shown");
    }
}
