/*
 * Checks that one timeline asset can play different animation clips without being changed. The
 * first test replaces a named clip through the director, then looks at both the bound object and
 * the stored asset. The second lets two directors share an asset whose clip is looked up by name
 * on the director that plays it. The test clips pin local X to a constant, so the object's
 * position tells which clip was played.
 */
using Engine.Animation;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Animation;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;

namespace Timeline.Tests.Animation;

public class AnimationBindingTests
{
    private static AnimationClip To(float x) =>
        new AnimationClip("to " + x).SetCurve("", AnimatedProperty.LocalPositionX, AnimationCurve.Constant(x));

    [Fact]
    public void SetAnimationBinding_plays_the_new_clip_while_the_stored_asset_keeps_its_own()
    {
        using var bed = new TimelineBed();
        AnimationPlayableAsset stored = null!;
        var authored = To(1);
        bed.Load("test/anim-binding", t =>
            stored = (AnimationPlayableAsset)t.AddTrack<AnimationTrack>("ChestFallAnimationTrack")
                .CreateClip<AnimationPlayableAsset>(0, 1, "Fall", a => a.Clip = authored).Asset);
        SceneObject chest = null!;
        bed.Do(d =>
        {
            chest = new SceneObject("chest");
            d.SetBinding("ChestFallAnimationTrack", chest.Transform);
            // Set before Play, so the chest must end at 7; the authored clip would have put it at
            // 1.
            d.SetAnimationBinding("ChestFallAnimationTrack", "Fall", To(7));
            d.Play();
        });

        Assert.Equal(7, chest.Transform.LocalPosition.X);
        Assert.Same(authored, stored.Clip);
        var error = Assert.Throws<ArgumentNullException>(() => bed.Director.SetAnimationBinding("ChestFallAnimationTrack", "Open", To(2)));
        // The one-string constructor of ArgumentNullException takes a parameter name, so the whole
        // message is read from ParamName. The timeline appears there by the last part of its path.
        Assert.Equal("Could not find clip [Open] on [ChestFallAnimationTrack] at [anim-binding] timeline.", error.ParamName);
    }

    [Fact]
    public void An_override_clip_is_supplied_by_each_director_under_the_name_clip()
    {
        using var bed = new TimelineBed();
        AnimationClipOverride clip = null!;
        var asset = bed.Load("test/override", t =>
            clip = (AnimationClipOverride)t.AddTrack<AnimationTrack>("Action").CreateClip<AnimationClipOverride>(0, 1).Asset);
        SceneObject first = null!, second = null!;
        bed.Do(d =>
        {
            first = new SceneObject("first");
            d.SetBinding("Action", first);
            d.SetReferenceValue("clip", To(3));
            d.Play();
            // A second director plays the same asset with its own value for "clip". If the value
            // were kept on the asset, both objects would end at the same X.
            var other = new SceneObject("other").AddComponent<TimelineDirector>();
            second = new SceneObject("second");
            other.Asset = asset;
            other.SetBinding("Action", second);
            other.SetReferenceValue("clip", To(5));
            other.Play();
        });

        Assert.Equal("clip", clip.OverrideClip.ExposedName);
        Assert.Equal(3, first.Transform.LocalPosition.X);
        Assert.Equal(5, second.Transform.LocalPosition.X);
    }
}
