/*
 * Checks the helper methods that work on a director through track and clip names: binding, muting,
 * restarting, playing at a speed, and filling control or tween tracks. Each test loads a small
 * timeline, calls the helper inside Do, and then reads the director or the bound object. Frames
 * last 0.25 s, so expected times are frame counts times that step. Several tests start a director
 * that is already playing again, which separates a restart from a stop.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;

namespace Timeline.Tests.Utils;

public class DirectorHelperTests
{
    /// <summary>
    /// Two tracks share the name, one of them inside a group, and both must receive the object. The
    /// third differs only in its first letter's case and stays unbound, so names are matched by
    /// case. "Nobody" matches no track and must not throw.
    /// </summary>
    [Fact]
    public void SetBinding_binds_every_output_of_the_name_and_ignores_an_unknown_one()
    {
        using var bed = new TimelineBed();
        ActivationTrack first = null!, second = null!, other = null!;
        bed.Load("test/bind", t =>
        {
            first = t.AddTrack<ActivationTrack>("Panel");
            second = t.AddTrack<ActivationTrack>("Panel", t.AddTrack<GroupTrack>("Group"));
            other = t.AddTrack<ActivationTrack>("panel");
        });
        bed.Do(d =>
        {
            var panel = new SceneObject("panel");
            d.SetBinding("Panel", panel);
            d.SetBinding("Nobody", panel);
            Assert.Same(panel, d.GetGenericBinding(first));
            Assert.Same(panel, d.GetGenericBinding(second));
            Assert.Null(d.GetGenericBinding(other));
        });
    }

    [Fact]
    public void A_mute_on_a_playing_director_waits_for_the_next_rebuild()
    {
        using var bed = new TimelineBed();
        bed.Load("test/mute", t =>
        {
            t.AddTrack<ActivationTrack>("Panel").CreateClip<ActivationClip>(0.5, 2);
            t.FixedDuration = 4;
        });
        SceneObject panel = null!;
        bed.Do(d =>
        {
            panel = new SceneObject("panel");
            d.SetBinding("Panel", panel);
            d.PlayFromStart(false);
            // The mute comes after the director has started, so it changes a track whose graph is
            // already running.
            d.MuteTrack("Panel");
        }).Frames(3);
        Assert.True(panel.ActiveSelf);

        bed.Do(d => d.PlayFromStart(rebuildGraph: true)).Frames(3);
        Assert.True(panel.ActiveSelf);
        // Three frames from zero give 0.75; going on from the earlier 0.75 would have given 1.5.
        Assert.Equal(0.75, bed.Director.Time);
    }

    [Fact]
    public void PlayFromStart_restarts_a_playing_director_and_StopAndReset_shows_the_first_frame_then_stops()
    {
        using var bed = new TimelineBed();
        bed.Load("test/restart", t =>
        {
            t.AddTrack<ActivationTrack>("Panel").CreateClip<ActivationClip>(0, 0.5);
            t.FixedDuration = 2;
        });
        SceneObject panel = null!;
        var stopped = 0;
        bed.Do(d =>
        {
            panel = new SceneObject("panel");
            d.SetBinding("Panel", panel);
            d.Stopped += _ => stopped++;
            d.PlayFromStart(false);
        }).Frames(3);
        // Three frames reach 0.75, beyond the clip's end at 0.5, so the panel is off before the
        // restart.
        Assert.False(panel.ActiveSelf);

        bed.Do(d => d.PlayFromStart(false)).Frames(1);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0.25, bed.Director.Time);
        // Moves beyond the clip so that the panel is off again; its being on after StopAndReset
        // then needs a change made by that call.
        bed.Do(d => d.Time = 1).Frames(1);
        Assert.False(panel.ActiveSelf);
        // Neither the restart nor the jump in time may raise Stopped, so the single event counted
        // below comes from StopAndReset.
        Assert.Equal(0, stopped);

        bed.Do(d => d.StopAndReset());
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1, stopped);
        Assert.Equal(DirectorState.Stopped, bed.Director.State);
    }

    [Fact]
    public void PlayWithSpeed_runs_time_at_that_speed()
    {
        using var bed = new TimelineBed();
        // An empty timeline needs a fixed length, or there would be no time to play through.
        bed.Load("test/speed", t => t.FixedDuration = 10);
        bed.Do(d => d.PlayWithSpeed(3)).Frames(2);

        // Two frames of 0.25 s at speed 3 make 1.5.
        Assert.Equal(1.5, bed.Director.Time);
    }

    /// <summary>
    /// The track and clip are found by the names "Nested" and "Run". The helper writes the clip's
    /// instance id, in invariant culture, as the exposed name and stores the object under it in the
    /// director's table, which is why Resolve finds it.
    /// </summary>
    [Fact]
    public void SetControlTrackSourceObject_names_the_clips_reference_after_its_instance_id_and_fills_the_table()
    {
        using var bed = new TimelineBed();
        ControlClip clip = null!;
        bed.Load("test/control", t => clip = (ControlClip)t.AddTrack<ControlTrack>("Nested").CreateClip<ControlClip>(0, 1, "Run").Asset);
        bed.Do(d =>
        {
            var source = new SceneObject("source");
            d.SetControlTrackSourceObject("Nested", "Run", source);
            Assert.Equal(clip.InstanceId.ToString(System.Globalization.CultureInfo.InvariantCulture), clip.SourceGameObject.ExposedName);
            Assert.Same(source, clip.SourceGameObject.Resolve(d));
        });
    }

    [Fact]
    public void GetTweenTrack_binds_a_new_sink_of_the_value_type_to_the_track()
    {
        using var bed = new TimelineBed();
        TrackAsset track = null!;
        bed.Load("test/tween", t => track = t.AddTrack<ActivationTrack>("HealthTweenValueTrack"));
        var values = new List<float>();
        bed.Do(d =>
        {
            // The value type is inferred as float from values.Add. Start and final values are set
            // after the sink is bound, since it reads them when it interpolates.
            var sink = d.GetTweenTrack("HealthTweenValueTrack", values.Add);
            sink.StartValue = 10;
            sink.FinalValue = 20;
            Assert.Same(sink, d.GetGenericBinding(track));
            sink.InterpolateValue(0.5f);
            // A factor above 1 is not clamped: 10 + 10 * 1.5 = 25.
            sink.InterpolateValue(1.5f);
        });

        Assert.Equal([15f, 25f], values);
    }
}
