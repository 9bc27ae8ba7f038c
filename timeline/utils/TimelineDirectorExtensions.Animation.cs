using Engine.Animation;
using Engine.Timeline;

namespace Quenlark.Timeline.Utils;

public static partial class TimelineDirectorExtensions
{
    /// <summary>Rebuilds the graph with <paramref name="animationClip"/> in the named clip; the stored timeline keeps its own clip.</summary>
    public static void SetAnimationBinding(this TimelineDirector director, string trackName, string clipName, AnimationClip? animationClip)
    {
        var asset = GetClip<AnimationPlayableAsset>(director, trackName, clipName)
            ?? throw new NullReferenceException($"Clip [{clipName}] on [{trackName}] is not an animation clip");
        var remembered = asset.Clip;
        asset.Clip = animationClip;
        try
        {
            director.RebuildGraph();
        }
        finally
        {
            asset.Clip = remembered;
        }
    }
}
