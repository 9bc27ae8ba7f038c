/*
 * Checks the value track, which feeds numbers to a sink, and the 2D scale track, which writes to a
 * transform. Counter loads a value track and binds a sink that runs from 10 to 20 and appends what
 * it receives to a list. The two tracks treat overlapping clips differently: the value track
 * applies them one after another, so the last stands, while the scale track takes the first with
 * weight. Most checks scrub to a time and read the list or the scale.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;

namespace Timeline.Tests.Tween;

public class TweenTrackTests
{
    private const string Track = "Counter";

    /// <summary>
    /// Returns the live list that the sink writes to, so a test sees values as soon as it
    /// evaluates. The clips callback runs while the timeline is being built, before the sink is
    /// bound.
    /// </summary>
    private static (TimelineBed Bed, List<float> Values) Counter(Action<TimelineAsset, TweenValueTrack> clips)
    {
        var bed = new TimelineBed();
        bed.Load("test/tween/value", t => clips(t, t.AddTrack<TweenValueTrack>(Track)));
        var values = new List<float>();
        bed.Do(d =>
        {
            var sink = d.GetTweenTrack(Track, values.Add);
            sink.StartValue = 10;
            sink.FinalValue = 20;
        });
        return (bed, values);
    }

    [Theory]
    [InlineData(0.0, 10f)]
    [InlineData(1.0, 15f)]
    [InlineData(2.0, 20f)]
    [InlineData(3.0, 20f)]
    public void A_linear_value_clip_feeds_the_sink_from_start_to_final_and_holds_its_end_past_the_clip(double time, float expected)
    {
        var (bed, values) = Counter((_, track) => track.CreateClip<TweenValueTrackClip>(0, 2).PostExtrapolation = ClipExtrapolation.Hold);
        using (bed)
        {
            // Lengthens the timeline beyond the clip's end at 2, so that 3.0 is a time inside it
            // and only the hold extrapolation can supply 20.
            bed.Do(d => d.Asset!.FixedDuration = 4).At(time);
            Assert.Equal(expected, values[^1], 4);
        }
    }

    [Fact]
    public void A_curve_reaching_one_and_a_half_extrapolates_the_sink_past_its_final_value()
    {
        var (bed, values) = Counter((_, track) => track.CreateClip<TweenValueTrackClip>(0, 1,
            configure: c => c.TweenBehaviour.InterpolationCurve = AnimationCurve.Linear((0f, 0f), (1f, 1.5f))));
        using (bed)
        {
            bed.At(1);
            // The curve ends at 1.5 and the sink does not clamp: 10 + (20 - 10) * 1.5 = 25.
            Assert.Equal(25f, values[^1], 4);
        }
    }

    [Fact]
    public void Overlapping_value_clips_are_applied_in_input_order_so_the_last_weighted_one_stands()
    {
        var (bed, values) = Counter((_, track) =>
        {
            track.CreateClip<TweenValueTrackClip>(0, 2);
            track.CreateClip<TweenValueTrackClip>(1, 2);
        });
        using (bed)
        {
            bed.At(1.5);
            // At 1.5 the first clip is at 0.75 and gives 17.5, the second at 0.25 and gives 12.5.
            // The exact list also shows one call per clip for a single evaluation.
            Assert.Equal([17.5f, 12.5f], values);
        }
    }

    [Fact]
    public void Without_a_sink_the_value_track_does_nothing()
    {
        using var bed = new TimelineBed();
        bed.Load("test/tween/none", t => t.AddTrack<TweenValueTrack>(Track).CreateClip<TweenValueTrackClip>(0, 1));
        // Eight frames are 2 s, enough to run past the one-second timeline, so the director
        // reaches Stopped by itself.
        bed.At(0.5).Do(d => d.Play()).Frames(8);
        Assert.Equal(DirectorState.Stopped, bed.Director.State);
    }

    /// <summary>
    /// At 0.5 both clips cover the time, yet the result is the first clip's plain (1.5, 1.25), with
    /// nothing of the second's 9 blended in. At 2.0 the second clip supplies the scale, even though
    /// the first is set to hold.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1f, 1f)]
    [InlineData(0.5, 1.5f, 1.25f)]
    [InlineData(1.0, 2f, 1.5f)]
    [InlineData(2.0, 9f, 9f)]
    public void A_2d_scale_track_sets_x_and_y_from_the_first_weighted_of_two_overlapping_clips_and_keeps_the_node_s_z(double time, float x, float y)
    {
        using var bed = new TimelineBed();
        bed.Load("test/tween/scale", t =>
        {
            var track = t.AddTrack<TweenScaleTrack>("Panel");
            track.CreateClip<ScaleTweenClip>(0, 1, configure: c => (c.StartScale, c.EndScale) = (Vector2.One, new Vector2(2f, 1.5f)))
                .PostExtrapolation = ClipExtrapolation.Hold;
            track.CreateClip<ScaleTweenClip>(0.25, 2, configure: c => (c.StartScale, c.EndScale) = (new Vector2(9f), new Vector2(9f)));
        });
        var panel = bed.Object("panel");
        bed.Do(d =>
        {
            // A z of 3 differs from x and y, so a track that wrote all three axes would show up in
            // the check.
            panel.Transform.LocalScale = new Vector3(1f, 1f, 3f);
            d.SetBinding("Panel", panel.Transform);
        }).At(time);
        Assert.Equal(new Vector3(x, y, 3f), panel.Transform.LocalScale);
    }

    [Fact]
    public void A_2d_scale_track_puts_x_and_y_back_when_the_timeline_stops_and_leaves_z_alone()
    {
        using var bed = new TimelineBed();
        bed.Load("test/tween/scale-stop", t => t.AddTrack<TweenScaleTrack>("Panel")
            .CreateClip<ScaleTweenClip>(0, 1, configure: c => (c.StartScale, c.EndScale) = (Vector2.Zero, new Vector2(3f))));
        var panel = bed.Object("panel");
        bed.Do(d =>
        {
            panel.Transform.LocalScale = new Vector3(0.5f, 0.75f, 2f);
            // Binds the scene object itself, where the test above binds its transform; the track
            // has to accept both.
            d.SetBinding("Panel", panel);
            d.Play();
        }).Frames(2);
        // Two frames reach the middle of the clip: half of the way from 0 to 3 is 1.5.
        Assert.Equal(new Vector3(1.5f, 1.5f, 2f), panel.Transform.LocalScale);
        bed.Do(d => d.Stop());
        Assert.Equal(new Vector3(0.5f, 0.75f, 2f), panel.Transform.LocalScale);
    }
}
