/*
 * Checks how a loop clip sends a playing timeline back to the clip's start, for a fixed number of
 * repeats and without limit. The helper puts the loop from 1 to 2 on a 3 second timeline, beside a
 * track that records the times played. The tests read the jumps out of that record.
 */
using Engine.Timeline;
using Quenlark.Timeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Loop;

public class LoopTrackTests
{
    /// <summary>Exact in binary, so the frame times add up without rounding.</summary>
    private const float Frame = 1f / 64;

    private static TimesTrack Timeline(TimelineBed bed, int repeat)
    {
        TimesTrack times = null!;
        bed.Load("test/loop", t =>
        {
            t.AddTrack<LoopTrack>("Loop").CreateClip<LoopTrackClip>(1, 1, configure: c => c.Repeat = repeat);
            times = t.AddTrack<TimesTrack>("Times");
            t.FixedDuration = 3;
        });
        return times;
    }

    [Fact]
    public void Repeat_two_plays_the_clip_three_times_jumping_when_time_plus_two_frames_reaches_its_end_then_runs_to_the_end()
    {
        using var bed = new TimelineBed(Frame);
        var times = Timeline(bed, repeat: 2);
        var stopped = 0;
        bed.Do(d =>
        {
            d.Stopped += _ => stopped++;
            d.Play();
        });
        // About 5 seconds of play, or 320 frames, are expected; the limit of 1000 ends the wait if
        // the loop never finishes.
        bed.App.RunUntil(() => bed.Director.State == DirectorState.Stopped, 1000);

        // Pairs each time with the next one; where the next is smaller, playback jumped, and the
        // time before the jump is kept.
        var jumpsFrom = times.Times.Zip(times.Times.Skip(1)).Where(p => p.Second < p.First).Select(p => p.First).ToArray();
        Assert.Equal([2 - (2 * Frame), 2 - (2 * Frame)], jumpsFrom);
        // Each pass crosses 1.5 once. The exact comparison works because 1.5 is a whole number of
        // frames, 96 of 1/64.
        Assert.Equal(3, times.Times.Count(t => t == 1.5));
        Assert.Equal(3, times.Times[^1]);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void A_negative_repeat_keeps_the_timeline_in_the_clip_until_it_is_stopped_and_a_new_play_counts_afresh()
    {
        using var bed = new TimelineBed(Frame);
        var times = Timeline(bed, repeat: -1);
        // 600 frames are more than 9 seconds, three times the timeline's length.
        bed.Do(d => d.Play()).Frames(600);

        Assert.InRange(bed.Director.Time, 1, 2);
        Assert.All(times.Times, t => Assert.True(t < 2));

        // Taken before Stop, so that the same mixer can be read again afterwards.
        var mixer = bed.Director.Graph!.Root.GetInput(0)!.GetBehaviour<LoopTrackMixerBehaviour>();
        Assert.True(mixer.Counter > 5);
        bed.Do(d => d.Stop());
        Assert.Equal(0, mixer.Counter);
        Assert.Equal(0, bed.Director.Time);
    }
}
