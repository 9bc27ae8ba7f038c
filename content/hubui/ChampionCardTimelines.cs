/*
 * Registers the two animations a bench card plays, each a timeline with one track and one clip.
 * The clips are made through a shared helper when a timeline is built, and their curves reach the
 * card's parts by the path constants of the card template.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Timeline;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>The bench card's scale-in pop and its wobble, on the card bound to <see cref="CardTrack"/>.</summary>
public static class ChampionCardTimelines
{
    public const string ScaleIn = "hub/champion-card/scale-in";
    public const string Wobble = "hub/champion-card/wobble";
    public const string CardTrack = "Card";

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // ScaleIn stands for both keys, since they are registered together in this one call.
        if (assets.IsLoaded(ScaleIn)) return;
        // Both faces grow from nothing, overshoot a little and settle.
        var pop = AnimationCurve.EaseInOut((0f, 0f), (0.22f, 1.15f), (0.35f, 1f));
        assets.RegisterLazyTimeline(ScaleIn, t => Clip(t, "scale-in", 0.35f, c =>
        {
            foreach (var face in new[] { ChampionCardTemplate.ForegroundPath, ChampionCardTemplate.BackgroundName })
            {
                c.SetCurve(face, AnimatedProperty.LocalScaleX, pop);
                c.SetCurve(face, AnimatedProperty.LocalScaleY, pop);
                c.SetCurve(face, AnimatedProperty.LocalScaleZ, pop);
            }
            return c;
        }));
        // Only the draggable part turns; the dimmed copy beneath stays still. The swings shrink
        // from 8 to -6 to 3 degrees and end at 0.
        assets.RegisterLazyTimeline(Wobble, t => Clip(t, "wobble", 0.35f, c => c
            .SetCurve(ChampionCardTemplate.DraggableName, AnimatedProperty.LocalEulerZ, AnimationCurve.EaseInOut((0f, 0f), (0.1f, 8f), (0.2f, -6f), (0.28f, 3f), (0.35f, 0f)))));
    }

    private static void Clip(TimelineAsset timeline, string name, float seconds, Func<AnimationClip, AnimationClip> curves)
    {
        var clip = curves(new AnimationClip(name));
        // Hold keeps the last key after the clip ends: scale 1 or rotation 0.
        timeline.AddTrack<AnimationTrack>(CardTrack).CreateClip<AnimationPlayableAsset>(0, seconds, name, a => a.Clip = clip).PostExtrapolation = ClipExtrapolation.Hold;
    }
}
