/*
 * Checks how a position track moves the transform bound to it, with offset clips, anchor tweens
 * and a UI element. Moving loads a five-second timeline with one track, lets the test add its
 * clips, and binds an object placed at (1, 2, 3). Tests then scrub or play to a time and compare
 * the position. Clips build on each other: a clip starts from the position the one before it ended
 * at.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.Timeline.Utils;
using Engine.UI;
using Quenlark.Timeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Position;

public class PositionTrackTests
{
    private const string Track = "Mover";

    /// <summary>
    /// The start position is set in the same step as the binding and before any evaluation, so it
    /// is the base the offsets are added to. Passing isLocal as false makes the track work on the
    /// world position.
    /// </summary>
    private static (TimelineBed Bed, Transform Mover) Moving(Action<TweenPositionTrack> clips, bool isLocal = true)
    {
        var bed = new TimelineBed();
        bed.Load("test/position", t =>
        {
            var track = t.AddTrack<TweenPositionTrack>(Track);
            track.IsLocal = isLocal;
            clips(track);
            t.FixedDuration = 5;
        });
        var mover = bed.Object("mover").Transform;
        bed.Do(d =>
        {
            mover.LocalPosition = new Vector3(1, 2, 3);
            d.SetBinding(Track, mover);
        });
        return (bed, mover);
    }

    /// <summary>
    /// The first clip moves x from 1 to 5 and the second moves y from 2 to 6. At 1.5 the first is
    /// complete and the second half done, which gives (5, 2 + 4 * 0.5, 3) = (5, 4, 3).
    /// </summary>
    [Theory]
    [InlineData(0.0, 1f, 2f)]
    [InlineData(0.5, 3f, 2f)]
    [InlineData(1.0, 5f, 2f)]
    [InlineData(1.5, 5f, 4f)]
    [InlineData(2.0, 5f, 6f)]
    public void Offset_clips_chain_each_starting_where_the_one_before_left_the_object(double time, float x, float y)
    {
        var (bed, mover) = Moving(track =>
        {
            track.CreateClip<PositionOffsetClip>(0, 1, configure: c => c.Offset = new Vector3(4, 0, 0));
            track.CreateClip<PositionOffsetClip>(1, 1, configure: c => c.Offset = new Vector3(0, 4, 0));
        });
        using (bed)
        {
            bed.At(time);
            Assert.Equal(new Vector3(x, y, 3), mover.LocalPosition);
        }
    }

    [Fact]
    public void Where_no_clip_has_weight_the_object_stays_where_it_is()
    {
        var (bed, mover) = Moving(track => track.CreateClip<PositionOffsetClip>(1, 1, configure: c => c.Offset = Vector3.One));
        using (bed)
        {
            // The time jumps straight past the clip, which ends at 2, so its offset is never
            // applied and must not appear afterwards.
            bed.At(3);
            Assert.Equal(new Vector3(1, 2, 3), mover.LocalPosition);
        }
    }

    [Fact]
    public void A_tween_between_anchors_follows_its_curve_and_without_anchors_keeps_the_previous_position_plus_its_extra_curves()
    {
        var (bed, mover) = Moving(track =>
        {
            track.CreateClip<PositionTweenClip>(0, 1, configure: c =>
            {
                c.Start.ExposedName = "from";
                c.End.ExposedName = "to";
            });
            // Without anchors this clip stays at the end of the first tween, (10, 0, 0), and adds
            // its y curve. Halfway through, the curve gives 1, hence (10, 1, 0) at 1.5.
            track.CreateClip<PositionTweenClip>(1, 1, configure: c => c.YExtrapolation = Engine.Animation.AnimationCurve.Linear((0f, 0f), (1f, 2f)));
        }, isLocal: false);
        using (bed)
        {
            var from = bed.Object("from").Transform;
            var to = bed.Object("to").Transform;
            bed.Do(d =>
            {
                to.Position = new Vector3(10, 0, 0);
                d.SetReferenceValue("from", from);
                d.SetReferenceValue("to", to);
                // The graph is rebuilt once both names are in the reference table, so the clips
                // evaluated next belong to a graph made with the anchors present.
                d.RebuildGraph();
            }).At(0.25);
            // A quarter of the way from the origin to x = 10 is 2.5; the object's own start at (1,
            // 2, 3) plays no part when anchors are given.
            Assert.Equal(new Vector3(2.5f, 0, 0), mover.Position);
            bed.At(1.5);
            Assert.Equal(new Vector3(10, 1, 0), mover.Position);
        }
    }

    [Fact]
    public void A_ui_element_keeps_its_anchored_z_and_stopping_puts_the_object_back()
    {
        var (bed, mover) = Moving(track => track.CreateClip<PositionOffsetClip>(0, 1, configure: c => c.Offset = new Vector3(100, 50, 40)));
        using (bed)
        {
            RectTransform rect = null!;
            bed.App.Do(() =>
            {
                rect = UiObjects.CreateCanvas("ui").SceneObject.AddRect("panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
                rect.AnchoredPosition3D = new Vector3(0, 0, 7);
            });
            bed.Do(d =>
            {
                // Replaces the binding to mover before playing starts, which is why mover is still
                // at (1, 2, 3) at the end.
                d.SetBinding(Track, rect.Transform);
                d.Play();
            }).Frames(2);
            // Half of (100, 50, 40) is added to x and y, but z stays 7 instead of becoming 27.
            Assert.Equal(new Vector3(50, 25, 7), rect.AnchoredPosition3D);
            bed.Do(d => d.Stop());
            Assert.Equal(new Vector3(0, 0, 7), rect.AnchoredPosition3D);
            Assert.Equal(new Vector3(1, 2, 3), mover.LocalPosition);
        }
    }
}
