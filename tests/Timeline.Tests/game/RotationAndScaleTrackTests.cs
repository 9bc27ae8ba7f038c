/*
 * Checks that the rotation and scale tracks start from the transform the figure had before the
 * timeline touched it, and what they leave behind. Figure sets a known orientation and scale and
 * binds the transform to the track named "Figure", the name the tests give their tracks. Tests
 * then either evaluate at a chosen time or play a few frames and stop. Orientations are compared
 * by the angle between them rather than by components.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Timeline.RotationTrack;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;
using Scale3D = Quenlark.Tessarine.Timeline.ScaleTweenTrack;

namespace Timeline.Tests.Game;

public class RotationAndScaleTrackTests
{
    /// <summary>
    /// Tilted on purpose: with no rotation at all, a track that ignored the remembered orientation
    /// would still pass.
    /// </summary>
    private static readonly Quaternion Start = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);

    private static (TimelineBed Bed, Transform Figure) Figure(Action<TimelineAsset> build)
    {
        var bed = new TimelineBed();
        bed.Load("test/rotation", build);
        var figure = bed.Object("figure").Transform;
        bed.Do(d =>
        {
            figure.LocalRotation = Start;
            // Three different values, so mixed-up axes would show.
            figure.LocalScale = new Vector3(1, 2, 3);
            d.SetBinding("Figure", figure);
        });
        return (bed, figure);
    }

    /// <summary>
    /// Gives degrees. A quaternion and its negative are the same rotation, hence the absolute
    /// value; the clamp keeps rounding from pushing the dot product above 1, where Acos gives NaN.
    /// The dot product is the cosine of half the angle: for a quarter turn it is 0.7071, Acos gives
    /// 45 degrees, and doubling gives 90.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0f, 1f)) * 180f / MathF.PI;

    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(1.0, 45f)]
    [InlineData(2.0, 90f)]
    [InlineData(3.0, 90f)]
    public void Ninety_degrees_about_the_up_axis_turns_the_figure_from_its_remembered_orientation_clamped_past_the_end(double time, float degrees)
    {
        var (bed, figure) = Figure(t =>
        {
            t.AddTrack<RotationTrack>("Figure").CreateClip<RotationAroundAxisClip>(0, 2, configure: c => (c.Angle, c.Axis) = (90, Vector3.UnitY))
                .PostExtrapolation = ClipExtrapolation.Hold;
            // Longer than the clip, so time 3 is still on the timeline and shows the held end
            // value.
            t.FixedDuration = 4;
        });
        using (bed)
        {
            bed.At(time);
            Assert.Equal(degrees, AngleBetween(Start, figure.LocalRotation), 1);
            // The angle alone would accept a turn about any axis, so the orientation is compared
            // too. With the turn on the right of the product, it is applied first, which makes it
            // a turn about the figure's own up axis.
            var expected = Start * Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
            Assert.True(AngleBetween(expected, figure.LocalRotation) < 1f);
        }
    }

    [Fact]
    public void The_first_weighted_rotation_clip_wins_and_a_tween_without_its_start_begins_at_the_remembered_orientation()
    {
        var (bed, figure) = Figure(t =>
        {
            var track = t.AddTrack<RotationTrack>("Figure");
            track.CreateClip<RotationTweenClip>(0, 2, configure: c => (c.UseStartRotation, c.EndRotation) = (false, new Vector3(0, 180, 0)));
            // Covers the same time as the tween but comes second. Had it won, the figure would be
            // 10 degrees from its start at time 2, not at the tween's end.
            track.CreateClip<RotationAroundAxisClip>(0, 2, configure: c => c.Angle = 10);
        });
        using (bed)
        {
            bed.At(0);
            Assert.True(AngleBetween(Start, figure.LocalRotation) < 0.5f);
            bed.At(2);
            Assert.True(AngleBetween(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), figure.LocalRotation) < 0.5f);
        }
    }

    [Theory]
    [InlineData(RotationTrackExtrapolateBehaviour.Reset, true)]
    [InlineData(RotationTrackExtrapolateBehaviour.Hold, false)]
    public void Stopping_resets_the_orientation_only_with_reset(RotationTrackExtrapolateBehaviour extrapolate, bool backAtStart)
    {
        var (bed, figure) = Figure(t =>
        {
            var track = t.AddTrack<RotationTrack>("Figure");
            track.ExtrapolateBehaviour = extrapolate;
            track.CreateClip<RotationAroundAxisClip>(0, 1, configure: c => c.Angle = 90);
        });
        using (bed)
        {
            // Two frames are half of the one-second clip, so the figure has turned about 45
            // degrees when it stops. Hold leaves it there, while Reset returns it to the start.
            bed.Do(d => d.Play()).Frames(2).Do(d => d.Stop());
            Assert.Equal(backAtStart, AngleBetween(Start, figure.LocalRotation) < 0.01f);
        }
    }

    [Theory]
    [InlineData(0.0, 1f, 2f, 3f)]
    [InlineData(1.0, 2f, 2f, 2f)]
    [InlineData(2.0, 3f, 2f, 1f)]
    [InlineData(3.0, 3f, 2f, 1f)]
    public void The_3d_scale_gives_each_axis_its_own_curve_holds_past_the_end_and_puts_the_scale_back_on_stop(double time, float x, float y, float z)
    {
        var (bed, figure) = Figure(t =>
        {
            t.AddTrack<Scale3D.TweenScaleTrack>("Figure").CreateClip<Scale3D.ScaleTweenClip>(0, 2, configure: c =>
            {
                (c.StartScale, c.EndScale) = (new Vector3(1, 2, 3), new Vector3(3, 2, 1));
                c.XInterpolation = AnimationCurve.Linear((0f, 0f), (2f, 2f));
                // Halfway, both curves give 0.5: x is 1 + 2 × 0.5 = 2 and z is 3 - 2 × 0.5 = 2. Y
                // has no curve here because it starts and ends at 2.
                c.ZInterpolation = AnimationCurve.Linear((0f, 0f), (1f, 1f));
            }).PostExtrapolation = ClipExtrapolation.Hold;
            t.FixedDuration = 4;
        });
        using (bed)
        {
            bed.At(time);
            Assert.Equal(new Vector3(x, y, z), figure.LocalScale);
            // Stopping must bring back the scale that Figure set, even though the evaluation above
            // had already changed it.
            bed.Do(d => d.Play()).Frames(1).Do(d => d.Stop());
            Assert.Equal(new Vector3(1, 2, 3), figure.LocalScale);
        }
    }
}
