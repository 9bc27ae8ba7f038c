/*
 * Checks a timeline entry, which pairs a director with tracks to leave out while it plays.
 * PlayTimelineEntry starts the director and returns the timeline's length in seconds, and Stop
 * ends it. The listed tracks are muted only for the start, so the asset is left unmuted while the
 * running graph still lacks them.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;

namespace Timeline.Tests.Utils;

public class TimelineEntryTests
{
    /// <summary>
    /// The second case puts a null before the real track, so the entry has to skip it and still
    /// mute the one that follows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayTimelineEntry_plays_without_the_listed_tracks_and_unmutes_them_before_it_returns(bool withNullEntry)
    {
        using var bed = new TimelineBed();
        ActivationTrack left = null!, kept = null!;
        bed.Load("test/entry", t =>
        {
            left = t.AddTrack<ActivationTrack>("Left");
            left.CreateClip<ActivationClip>(0, 2.5);
            kept = t.AddTrack<ActivationTrack>("Kept");
            kept.CreateClip<ActivationClip>(0, 2.5);
        });
        SceneObject leftObject = null!, keptObject = null!;
        var duration = 0f;
        bed.Do(d =>
        {
            leftObject = new SceneObject("left");
            // Both objects start inactive, so one that is active later must have been switched on
            // by its track.
            leftObject.SetActive(false);
            keptObject = new SceneObject("kept");
            keptObject.SetActive(false);
            d.SetBinding("Left", leftObject);
            d.SetBinding("Kept", keptObject);
            var entry = new TimelineEntry(d, withNullEntry ? [null, left] : [left]);
            duration = entry.PlayTimelineEntry(0);
        }).Frames(2);

        Assert.Equal(2.5f, duration);
        // The track is unmuted again although its object stays off, because the playing graph was
        // made while it was muted.
        Assert.False(left.Muted);
        Assert.True(keptObject.ActiveSelf);
        Assert.False(leftObject.ActiveSelf);
    }

    [Fact]
    public void An_entry_with_no_tracks_to_mute_plays_its_director()
    {
        using var bed = new TimelineBed();
        bed.Load("test/plain-entry", t => t.FixedDuration = 1.25);
        var duration = 0f;
        bed.Do(d => duration = new TimelineEntry(d, []).PlayTimelineEntry(0));

        Assert.Equal(1.25f, duration);
        Assert.Equal(DirectorState.Playing, bed.Director.State);
        // A second entry made with a null track list stops the same director, so Stop depends on
        // the director alone and accepts a missing list.
        bed.Do(d => new TimelineEntry(d, null).Stop());
        Assert.Equal(DirectorState.Stopped, bed.Director.State);
    }
}
