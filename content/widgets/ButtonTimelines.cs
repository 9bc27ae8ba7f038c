using Engine.Animation;
using Engine.Assets;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Content.Widgets;

/// <summary>
/// The buttons' pressed timelines, each animating the button bound to <see cref="ButtonComponent.PressedTrack"/>:
/// a pop of 1.0 → 1.15 → 1.0 for an accepted press, a short dip for a refused one; and the slide of a toggle's knob.
/// </summary>
public static class ButtonTimelines
{
    public const string Pressed = "widgets/button-pressed";
    public const string Refused = "widgets/button-refused";

    /// <summary>A switch's knob sliding across; the track <see cref="SwitchTrack"/> feeds the slider's value.</summary>
    public const string Switch = "widgets/toggle-switch";

    public const string SwitchTrack = "Slider";

    public const float SwitchSeconds = 0.2f;

    /// <summary>Seconds of the pop.</summary>
    public const float PressedSeconds = 0.2f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (!assets.IsLoaded(Pressed)) assets.RegisterLazyTimeline(Pressed, t => Scale(t, "pop", 1.15f, PressedSeconds));
        if (!assets.IsLoaded(Refused)) assets.RegisterLazyTimeline(Refused, t => Scale(t, "dip", 0.94f, 0.15f));
        if (!assets.IsLoaded(Switch))
        {
            assets.RegisterLazyTimeline(Switch, t => t.AddTrack<TweenValueTrack>(SwitchTrack)
                .CreateClip<TweenValueTrackClip>(0, SwitchSeconds, "slide", c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.EaseInOut((0f, 0f), (1f, 1f))));
        }
    }

    private static void Scale(TimelineAsset timeline, string name, float peak, float seconds)
    {
        var curve = AnimationCurve.EaseInOut((0f, 1f), (seconds / 2f, peak), (seconds, 1f));
        var clip = new AnimationClip(name)
            .SetCurve("", AnimatedProperty.LocalScaleX, curve)
            .SetCurve("", AnimatedProperty.LocalScaleY, curve);
        timeline.AddTrack<AnimationTrack>(ButtonComponent.PressedTrack).CreateClip<AnimationPlayableAsset>(0, seconds, name, a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
    }
}
