/*
 * Checks when a clip asset learns its timing and that the behaviour built from it receives the
 * same numbers. One test evaluates a timeline and compares the clip with its behaviour in the
 * graph; the other uses a small probe track to read a clip's duration at the moment of creation.
 */
using Quenlark.Timeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Base;

public class TimelineClipBaseTests
{
    [Fact]
    public void A_clip_keeps_its_timing_and_hands_it_to_each_behaviour_it_builds()
    {
        using var bed = new TimelineBed();
        LoopTrackClip clip = null!;
        bed.Load("test/timing", t => clip = (LoopTrackClip)t.AddTrack<LoopTrack>("Loop").CreateClip<LoopTrackClip>(0.5, 1.25).Asset);
        bed.Do(d => d.Evaluate());
        // Evaluate has built the graph by now. The first input of the root belongs to the track,
        // and that one's first input to the clip.
        var behaviour = bed.Director.Graph!.Root.GetInput(0)!.GetInput(0)!.GetBehaviour<LoopTrackBehaviour>();

        // The end is start plus duration, 0.5 + 1.25 = 1.75. These values are exact in binary, so
        // float and double compare without a tolerance.
        Assert.Equal((1.25f, 0.5f, 1.75f), (clip.ClipDuration, clip.StartTime, clip.EndTime));
        Assert.Equal((1.25, 0.5, 1.75), (behaviour.ClipDuration, behaviour.StartTime, behaviour.EndTime));
        Assert.EndsWith(", clipDuration: 1.25, startTime: 0.5, endTime: 1.75, clipCaps: None", clip.ToString());
    }

    [Fact]
    public void A_new_clip_on_a_library_track_is_one_second_long_until_the_builder_times_it()
    {
        using var bed = new TimelineBed();
        var seen = 0.0;
        bed.Register("test/default", t => t.AddTrack<ProbeTrack>("Probe").Created = clip => seen = clip.Duration);
        bed.Register("test/default-used", t =>
        {
            var track = t.AddTrack<ProbeTrack>("Probe");
            // The hook has to be in place before CreateClip, which calls it while the clip is
            // being made.
            track.Created = clip => seen = clip.Duration;
            track.CreateClip<LoopTrackClip>(0, 3);
        });

        // A result of 3 would mean that the builder's duration was applied before the hook ran.
        Assert.Equal(1, seen);
    }

    private sealed class ProbeTrack : TrackAssetBase
    {
        public Action<Engine.Timeline.TimelineClip>? Created { get; set; }

        protected override void OnClipCreated(Engine.Timeline.TimelineClip clip) => Created?.Invoke(clip);
    }
}
