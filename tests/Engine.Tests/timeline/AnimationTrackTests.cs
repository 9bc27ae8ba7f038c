/*
 * Checks that an animation track poses the object it is bound to, through a Transform or an
 * Animator, by sampling the clip's curve at the clip's local time. Both tests register a timeline,
 * bind the track and play inside Do, then step frames of 0.25 s.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class AnimationTrackTests
{
    /// <summary>
    /// Moves local x in a straight line over one second. Equal ends, as in Slide(8, 8), give a
    /// constant pose, so only the clip's weight shapes the result.
    /// </summary>
    private static AnimationClip Slide(float from, float to) =>
        new AnimationClip("slide").SetCurve("", AnimatedProperty.LocalPositionX, AnimationCurve.Linear((0, from), (1, to)));

    [Fact]
    public void A_transform_bound_track_poses_its_object_at_the_clips_local_time()
    {
        using var bed = new TimelineBed();
        AnimationTrack track = null!;
        var asset = bed.Register("test/slide", t =>
        {
            track = t.AddTrack<AnimationTrack>("Panel");
            track.CreateClip<AnimationPlayableAsset>(0.5, 1, configure: a => a.Clip = Slide(0, 10));
            t.FixedDuration = 2;
        });
        SceneObject panel = null!;
        bed.Do(d =>
        {
            panel = new SceneObject("panel");
            d.SetGenericBinding(track, panel.Transform);
            d.Play(asset);
        }).Frames(4);

        // Four frames reach t = 1, which is 0.5 into a clip that starts at 0.5, so x is halfway
        // from 0 to 10.
        Assert.Equal(new Vector3(5, 0, 0), panel.Transform.LocalPosition);
    }

    [Fact]
    public void An_animator_bound_track_poses_the_animators_object_and_an_easing_clip_moves_it_its_weights_fraction_each_frame()
    {
        using var bed = new TimelineBed();
        AnimationTrack track = null!;
        var asset = bed.Register("test/figure", t =>
        {
            track = t.AddTrack<AnimationTrack>("Figure");
            var clip = track.CreateClip<AnimationPlayableAsset>(0, 1, configure: a => a.Clip = Slide(8, 8));
            // An ease as long as the clip makes the weight equal to t.
            clip.EaseInDuration = 1;
            t.FixedDuration = 2;
        });
        Animator animator = null!;
        bed.Do(d =>
        {
            animator = new SceneObject("figure").AddComponent<Animator>();
            d.SetGenericBinding(track, animator);
            d.Play(asset);
        }).Frames(2);

        // 0.25 of the way to 8 at t = 0.25, then half of the rest at t = 0.5.
        Assert.Equal(5, animator.Transform.LocalPosition.X, 3);
    }
}
