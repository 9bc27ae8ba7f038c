/*
 * Register stores three scale timelines in the asset database, each as a callback that builds its
 * curves and hands them to Clip, which adds one track with one clip. Potential and Activated scale
 * a pip on PipTrack, while Removal briefly dips a whole panel on PanelTrack. X and Y share one
 * curve throughout, so shapes keep their proportions.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Timeline;

namespace Quenlark.Tessarine.Content.Synergies;

/// <summary>
/// The pips' timelines, each animating the pip bound to <see cref="PipTrack"/>: a slow pulse while a placement is
/// previewed, and a pop of the pip with a spark shrinking where the champion was dropped.
/// </summary>
public static class SynergyTimelines
{
    public const string Potential = "synergies/pip-potential";
    public const string Activated = "synergies/pip-activated";
    public const string Removal = "synergies/panel-removal";

    public const string PipTrack = "Pip";
    public const string PanelTrack = "Panel";

    /// <summary>The pip's child that the activation starts from.</summary>
    public const string SparkPath = "Spark";

    public const float PulseSeconds = 0.8f;
    public const float PopSeconds = 0.35f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Potential answers for all three keys, so a timeline added below is skipped as well once
        // Potential counts as loaded.
        if (assets.IsLoaded(Potential)) return;
        assets.RegisterLazyTimeline(Potential, t =>
        {
            // Peaks at 1.35 after 0.4 s and is back at 1 after 0.8 s; equal ends let it repeat
            // without a jump.
            var pulse = AnimationCurve.EaseInOut((0f, 1f), (PulseSeconds / 2f, 1.35f), (PulseSeconds, 1f));
            Clip(t, PipTrack, "pulse", PulseSeconds, new AnimationClip("pulse").SetCurve("", AnimatedProperty.LocalScaleX, pulse).SetCurve("", AnimatedProperty.LocalScaleY, pulse));
        });
        assets.RegisterLazyTimeline(Activated, t =>
        {
            var pop = AnimationCurve.EaseInOut((0f, 1f), (PopSeconds / 2f, 1.6f), (PopSeconds, 1f));
            // Ends at 0, and the hold set in Clip keeps the spark invisible after the pop instead
            // of letting it reappear.
            var spark = AnimationCurve.EaseInOut((0f, 1.4f), (PopSeconds, 0f));
            // The empty path addresses the bound pip itself, SparkPath its child.
            Clip(t, PipTrack, "pop", PopSeconds, new AnimationClip("pop")
                .SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop)
                .SetCurve(SparkPath, AnimatedProperty.LocalScaleX, spark).SetCurve(SparkPath, AnimatedProperty.LocalScaleY, spark));
        });
        assets.RegisterLazyTimeline(Removal, t =>
        {
            var dip = AnimationCurve.EaseInOut((0f, 1f), (0.15f, 0.94f), (0.3f, 1f));
            Clip(t, PanelTrack, "dip", 0.3f, new AnimationClip("dip").SetCurve("", AnimatedProperty.LocalScaleX, dip).SetCurve("", AnimatedProperty.LocalScaleY, dip));
        });
    }

    private static void Clip(TimelineAsset timeline, string track, string name, float seconds, AnimationClip clip) =>
        timeline.AddTrack<AnimationTrack>(track).CreateClip<AnimationPlayableAsset>(0, seconds, name, a => a.Clip = clip)
            .PostExtrapolation = ClipExtrapolation.Hold;
}
