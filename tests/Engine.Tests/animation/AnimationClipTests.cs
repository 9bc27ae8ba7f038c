/*
 * Samples animation clips directly, without an animator, and checks what they write to objects,
 * transforms and materials. Each test starts a headless engine, builds a small hierarchy, attaches
 * curves by path and property, and calls SampleAnimation at a chosen time. The expected values
 * follow from linear curves, so they can be worked out by hand.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Tests.Animation;

public class AnimationClipTests
{
    [Fact]
    public void Sampling_poses_named_descendants_and_skips_paths_the_root_lacks()
    {
        using var app = new HeadlessEngine();
        var root = new SceneObject("Root");
        var head = new SceneObject("Head");
        head.SetParent(new SceneObject("Body") { }, keepWorldPlacement: false);
        head.Parent!.SetParent(root, keepWorldPlacement: false);
        var clip = new AnimationClip("nod")
            .SetCurve("Body/Head", AnimatedProperty.LocalEulerX, AnimationCurve.Linear((0f, 0f), (1f, 90f)))
            .SetCurve("Body", AnimatedProperty.LocalScaleY, AnimationCurve.Linear((0f, 1f), (1f, 3f)))
            .SetCurve("Body/Missing", AnimatedProperty.LocalPositionY, AnimationCurve.Constant(5f));

        // Halfway through, the angle is 45 degrees (PI / 4) and the scale from 1 to 3 stands at 2.
        // The curve for the missing child is passed over without an exception.
        clip.SampleAnimation(root, 0.5f);

        Assert.Equal(2f, head.Parent.Transform.LocalScale.Y, 4);
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared with 1 instead of the components.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, head.Transform.LocalRotation)) > 0.9999f);
        Assert.Equal(1f, clip.Length);
    }

    /// <summary>
    /// With a length of 1, time 2.25 wraps to 0.25 when looping. Otherwise it holds the last key's
    /// value, and a time before the start holds the first.
    /// </summary>
    [Theory]
    [InlineData(true, 2.25f, 0.25f)]
    [InlineData(false, 2.25f, 1f)]
    [InlineData(false, -1f, 0f)]
    public void Looping_clips_wrap_and_others_hold_their_ends(bool looping, float time, float expectedX)
    {
        using var app = new HeadlessEngine();
        var root = new SceneObject("Root");
        var clip = new AnimationClip { IsLooping = looping }.SetCurve("", AnimatedProperty.LocalPositionX, AnimationCurve.Linear((0f, 0f), (1f, 1f)));
        clip.SampleAnimation(root, time);
        Assert.Equal(expectedX, root.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Material_curves_write_to_the_renderers_own_copy_and_leave_the_shared_material_alone()
    {
        using var app = new HeadlessEngine();
        var root = new SceneObject("Root");
        var shared = Material.Colored(Color.White, "Skin");
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        var clip = new AnimationClip("flash")
            .SetCurve("", AnimatedProperty.MaterialColor("_Color", 1), AnimationCurve.Linear((0f, 1f), (1f, 0f)))
            .SetCurve("", AnimatedProperty.MaterialFloat("_Glow"), AnimationCurve.Linear((0f, 0f), (1f, 2f)));

        // At 0.5 the green curve gives 0.5, and half weight blends it with the present 1 to 0.75.
        // The glow curve gives 1, blended with 0 to 0.5. Index 1 selects green alone, so red stays
        // 1.
        clip.SampleAnimation(root, 0.5f, weight: 0.5f);

        Assert.Equal(Color.White, shared.GetColor("_Color"));
        Assert.Equal("Skin (Instance)", renderer.SharedMaterial!.Name);
        Assert.Equal(0.75f, renderer.Material.Color.G, 4);
        Assert.Equal(1f, renderer.Material.Color.R);
        Assert.Equal(0.5f, renderer.Material.GetFloat("_Glow"), 4);
    }

    [Fact]
    public void The_active_flag_follows_its_curve()
    {
        using var app = new HeadlessEngine();
        var root = new SceneObject("Root");
        var flash = new SceneObject("Flash");
        flash.SetParent(root, keepWorldPlacement: false);
        // The value drops from 1 to 0 between 0.5 and 0.51. Time 0.8 lies past the last key and
        // holds 0; sampling 0.2 afterwards shows that the flag is also switched back on.
        var clip = new AnimationClip().SetCurve("Flash", AnimatedProperty.Active, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 1f), new Keyframe(0.51f, 0f)));
        clip.SampleAnimation(root, 0.8f);
        Assert.False(flash.ActiveSelf);
        clip.SampleAnimation(root, 0.2f);
        Assert.True(flash.ActiveSelf);
    }
}
