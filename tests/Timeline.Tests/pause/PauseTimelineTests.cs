/*
 * Checks that a pause clip halts its director once, lets it resume, and halts again only after it
 * has been re-armed. The bed runs at 0.25 s a frame and the clip covers 0.5 to 1.0, so the second
 * frame lands exactly on its start. A counter on the Paused event tells a new halt from a director
 * that merely stays paused.
 */
using Engine.Timeline;
using Quenlark.Timeline.ClipAssets.PauseTimeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Pause;

public class PauseTimelineTests
{
    [Fact]
    public void A_pause_clip_halts_on_its_first_frame_and_resuming_plays_through_it()
    {
        using var bed = new TimelineBed();
        bed.Load("test/pause", t =>
        {
            t.AddTrack<TimesTrack>("Pauses").CreateClip<PauseTimelineAsset>(0.5, 0.5);
            t.FixedDuration = 2;
        });
        var paused = 0;
        // The second frame reaches 0.5 and halts; the other two must neither move time nor raise
        // Paused again.
        bed.Do(d =>
        {
            d.Paused += _ => paused++;
            d.Play();
        }).Frames(4);

        Assert.Equal(DirectorState.Paused, bed.Director.State);
        Assert.Equal(0.5, bed.Director.Time);
        Assert.Equal(1, paused);

        // Three more frames go through 0.75 and 1.0 to 1.25, so the resumed pass crosses the clip
        // without a second halt.
        bed.Do(d => d.Play()).Frames(3);
        Assert.Equal(DirectorState.Playing, bed.Director.State);
        Assert.Equal(1.25, bed.Director.Time);
        Assert.Equal(1, paused);
    }

    [Fact]
    public void Only_a_pass_that_left_the_clip_past_ninety_percent_arms_it_to_halt_again()
    {
        using var bed = new TimelineBed();
        bed.Load("test/pause-again", t =>
        {
            t.AddTrack<TimesTrack>("Pauses").CreateClip<PauseTimelineAsset>(0.5, 0.5);
            t.FixedDuration = 3;
        });
        var paused = 0;
        bed.Do(d =>
        {
            d.Paused += _ => paused++;
            d.Play();
        }).Frames(2);
        Assert.Equal(1, paused);

        // Rewinds from 0.75, only halfway through the clip, so it is not re-armed and the next
        // three frames pass 0.5 and reach 0.75.
        bed.Do(d => d.Play()).Frames(1).Do(d => d.Time = 0).Frames(3);
        Assert.Equal(1, paused);
        Assert.Equal(0.75, bed.Director.Time);

        // Two frames take time from 0.75 to 1.25, past the clip's end, which arms it; after the
        // rewind the second frame halts at 0.5.
        bed.Frames(2).Do(d => d.Time = 0).Frames(2);
        Assert.Equal(2, paused);
        Assert.Equal(DirectorState.Paused, bed.Director.State);
    }
}
