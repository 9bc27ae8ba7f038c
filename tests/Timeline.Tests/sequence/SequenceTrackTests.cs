/*
 * Checks that a sequence clip drives a second director, whose timeline follows the clip's progress
 * rather than its own clock. The outer clip lasts 1 s and the nested timeline 2 s, so nested time
 * moves twice as fast. A TimesTrack in the nested timeline records the times it was really
 * evaluated at. Stopping the outer director must stop the nested one and restore its update mode.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Sequence;

public class SequenceTrackTests
{
    /// <summary>
    /// One frame puts the clip at progress 0.25. Forwards that is 0.25 * 2 = 0.5 in the nested
    /// timeline, and backwards (1 - 0.25) * 2 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 1.5)]
    public void A_sequence_clip_shows_the_nested_timeline_at_the_clips_progress(bool backwards, double nestedTime)
    {
        using var bed = new TimelineBed();
        TimesTrack nestedTimes = null!;
        var nestedAsset = bed.Register("test/nested", t =>
        {
            nestedTimes = t.AddTrack<TimesTrack>("Times");
            t.FixedDuration = 2;
        });
        bed.Load("test/sequence", t =>
        {
            t.AddTrack<SequenceTrack>("Nested").CreateClip<SequenceClip>(0, 1, configure: c => c.PlayBackwards = backwards);
            t.FixedDuration = 2;
        });
        TimelineDirector nested = null!;
        bed.Do(d =>
        {
            nested = new SceneObject("nested").AddComponent<TimelineDirector>();
            nested.Asset = nestedAsset;
            d.SetGenericBinding(d.Asset!.RootTracks[0], nested);
            d.Play();
        }).Frames(1);

        Assert.Equal(nestedTime, nested.Time);
        Assert.Equal(nestedTime, nestedTimes.Times[^1]);
        // While the clip drives it, the nested director must not advance by itself, or its time
        // would drift from the clip's progress.
        Assert.Equal(DirectorUpdateMode.Manual, nested.TimeUpdateMode);

        bed.Do(d => d.Stop());
        Assert.Equal(DirectorState.Stopped, nested.State);
        Assert.Equal(DirectorUpdateMode.GameTime, nested.TimeUpdateMode);
    }
}
