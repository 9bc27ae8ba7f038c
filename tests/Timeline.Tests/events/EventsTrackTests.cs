/*
 * Checks that clips on an events track raise their configured event when they become active, once
 * per activation and with the argument that fits the config. Listeners record what was raised, the
 * bed plays the timeline in quarter-second frames, and the record is compared at the end. Events
 * are attached through AddEvent, which also returns the clip asset so that a test can set the
 * argument afterwards.
 */
using Quenlark.Timeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Events;

public class EventsTrackTests
{
    /// <summary>
    /// The event is set while the clip is being configured; null leaves the clip without one.
    /// </summary>
    private static EventsTrackClip AddEvent(EventsTrack track, double start, double duration, EventBaseConfig? raised) =>
        (EventsTrackClip)track.CreateClip<EventsTrackClip>(start, duration, configure: c => c.EventsTrackBehaviour.TrackEvent = raised).Asset;

    [Fact]
    public void A_two_clip_events_track_raises_each_event_once()
    {
        using var bed = new TimelineBed();
        var first = new EventConfig();
        var second = new EventConfig();
        var raised = new List<string>();
        first.EventTrigger.AddListener(() => raised.Add("first"));
        second.EventTrigger.AddListener(() => raised.Add("second"));
        bed.Load("test/events", t =>
        {
            var track = t.AddTrack<EventsTrack>("Events");
            AddEvent(track, 0, 0.75, first);
            AddEvent(track, 1.25, 0.75, second);
            t.FixedDuration = 2.5;
        });
        // Twelve frames make 3 seconds, past the fixed duration of 2.5, so both clips have begun
        // and ended.
        bed.Do(d => d.Play()).Frames(12);

        Assert.Equal(["first", "second"], raised);
    }

    [Fact]
    public void A_clip_raises_again_each_time_it_becomes_active_also_when_playback_starts_inside_it()
    {
        using var bed = new TimelineBed();
        var config = new EventConfig();
        var raised = 0;
        config.EventTrigger.AddListener(() => raised++);
        bed.Load("test/again", t =>
        {
            AddEvent(t.AddTrack<EventsTrack>("Events"), 0.5, 1, config);
            t.FixedDuration = 2;
        });
        bed.Do(d =>
        {
            // The clip covers 0.5 to 1.5, so playback starts inside it and the event is raised by
            // Play itself, before a frame runs.
            d.Time = 1;
            d.Play();
        });
        Assert.Equal(1, raised);

        // Three frames lead from 1 to 1.75, past the clip's end. Time then goes back to 0.25,
        // before its start, and two frames reach 0.75, which makes the clip active a second time.
        bed.Frames(3).Do(d => d.Time = 0.25).Frames(2);
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Each_config_class_raises_its_own_argument_and_a_clip_without_event_raises_nothing()
    {
        using var bed = new TimelineBed();
        var withFloat = new EventFloatConfig();
        var withInt = new EventIntConfig();
        var withString = new EventStringConfig();
        var withObject = new EventObjectConfig();
        var raised = new List<object?>();
        // Float and int need a lambda to box the value; a method group taking object converts only
        // for reference types, as in the string and object cases below.
        withFloat.EventTrigger.AddListener(v => raised.Add(v));
        withInt.EventTrigger.AddListener(v => raised.Add(v));
        withString.EventTrigger.AddListener(raised.Add);
        withObject.EventTrigger.AddListener(raised.Add);
        var payload = new object();
        bed.Load("test/arguments", t =>
        {
            var track = t.AddTrack<EventsTrack>("Events");
            // This clip has no event and must add nothing, so five clips starting together give
            // four entries, in the order the clips were created.
            AddEvent(track, 0, 0.5, null);
            AddEvent(track, 0, 0.5, withFloat).EventsTrackBehaviour.FloatParam = 1.5f;
            AddEvent(track, 0, 0.5, withInt).EventsTrackBehaviour.IntParam = 7;
            AddEvent(track, 0, 0.5, withString).EventsTrackBehaviour.StringParam = "switch";
            AddEvent(track, 0, 0.5, withObject).EventsTrackBehaviour.ObjectParam = payload;
        });
        bed.Do(d => d.Play()).Frames(1);

        Assert.Equal([1.5f, 7, "switch", payload], raised);
    }
}
