/*
 * Drives animators through a headless engine and checks which state they are in and how they pose
 * their object. Controller builds the state machine most tests share, and its clips each hold the
 * local X at a constant, so the X position tells which clip is playing and how strongly it is
 * blended: 0 for standing, 1 for walking, 2 for attacking. Spawn attaches a controller to a new
 * object; tests then change parameters inside Do and run frames, because transitions are taken as
 * frames pass. Only Play is expected to act without one.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Parameters and states are both looked up by the hash of their name, so one value serves the
    /// bool or trigger as well as the state of the same name.
    /// </summary>
    private static readonly uint s_walking = NameHash.Of("Walking");
    private static readonly uint s_standing = NameHash.Of("Standing");
    private static readonly uint s_attack = NameHash.Of("Attack");

    /// <summary>Standing and Walking switched by a bool; Attack entered from any state by a trigger and left at its end.</summary>
    private static AnimatorController Controller(float fade = 0f)
    {
        var controller = new AnimatorController("Champion")
            .AddParameter("Walking", AnimatorParameterType.Bool)
            .AddParameter("Attack", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var standing = layer.AddState("Standing", Clip("stand", 0f));
        var walking = layer.AddState("Walking", Clip("walk", 1f));
        var attack = layer.AddState("Attack", Clip("attack", 2f, length: 0.5f));
        // The fade applies to this transition alone; the way back is tested as a change within one
        // frame.
        standing.AddTransition(walking).When("Walking").Duration = fade;
        walking.AddTransition(standing).When("Walking", false);
        layer.AddAnyStateTransition(attack).When("Attack");
        // No condition is attached, so the end of the 0.5 s clip is what ends the attack. The clip
        // itself loops and would otherwise go on.
        attack.AddTransition(standing).HasExitTime = true;
        return controller;
    }

    /// <summary>A clip that holds the root's local X at <paramref name="x"/>.</summary>
    private static AnimationClip Clip(string name, float x, float length = 1f) =>
        new AnimationClip(name) { IsLooping = true }.SetCurve("", AnimatedProperty.LocalPositionX, AnimationCurve.Linear((0f, x), (length, x)));

    private static Animator Spawn(HeadlessEngine app, AnimatorController controller)
    {
        // Assigned inside the callback, which has run by the time Do returns; the null is never
        // seen by callers.
        Animator animator = null!;
        app.Do(() =>
        {
            animator = new SceneObject("Figure").AddComponent<Animator>();
            animator.Controller = controller;
        });
        return animator;
    }

    [Fact]
    public void A_bool_moves_between_states_and_the_clip_poses_the_object()
    {
        using var app = new HeadlessEngine();
        var animator = Spawn(app, Controller());
        app.RunFrames(1);
        Assert.Equal(s_standing, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
        Assert.Equal(0f, animator.Transform.LocalPosition.X);

        app.Do(() => animator.SetBool(s_walking, true)).RunFrames(1);
        Assert.True(animator.GetBool(s_walking));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Walking"));
        Assert.Equal(1f, animator.Transform.LocalPosition.X);

        app.Do(() => animator.SetBool("Walking", false)).RunFrames(1);
        Assert.Equal(s_standing, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
    }

    [Fact]
    public void A_trigger_is_consumed_by_its_transition_and_a_reset_trigger_fires_nothing()
    {
        using var app = new HeadlessEngine();
        var animator = Spawn(app, Controller());
        // Set and reset happen within one callback, before a frame can act on the trigger, so the
        // two frames that follow must leave the state alone.
        app.Do(() =>
        {
            animator.SetTrigger(s_attack);
            animator.ResetTrigger(s_attack);
        }).RunFrames(2);
        Assert.Equal(s_standing, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
        Assert.False(animator.IsTriggerSet(s_attack));

        app.Do(() => animator.SetTrigger("Attack")).RunFrames(1);
        Assert.Equal(s_attack, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
        // Taking the transition clears the trigger. If it stayed set, the transition from any
        // state could start the attack again.
        Assert.False(animator.IsTriggerSet(s_attack));

        // The attack lasts 0.5 s and then leaves by exit time; the spent trigger does not bring it back.
        app.RunFrames(40);
        Assert.Equal(s_standing, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
    }

    [Fact]
    public void Parameters_the_controller_lacks_are_ignored_and_read_false()
    {
        using var app = new HeadlessEngine();
        var animator = Spawn(app, new AnimatorController().AddParameter("Other", AnimatorParameterType.Bool));
        // Setting an unknown parameter neither throws nor creates it, as the two checks below
        // show.
        app.Do(() => animator.SetBool(s_walking, true));
        Assert.False(animator.GetBool(s_walking));
        Assert.False(animator.HasParameter(s_walking));
        // A trigger cannot be set through the bool setter either.
        var withTrigger = Spawn(app, Controller());
        app.Do(() => withTrigger.SetBool(s_attack, true));
        Assert.False(withTrigger.IsTriggerSet(s_attack));
    }

    [Fact]
    public void Play_switches_at_once_and_an_unknown_state_is_logged_and_ignored()
    {
        // Logged errors fail this test, so the unknown state may be reported as a warning at most.
        using var app = new HeadlessEngine { FailOnLoggedErrors = true };
        var animator = Spawn(app, Controller());
        var warnings = new List<string>();
        app.Loop.Log.MessageLogged += (message, _, type) => { if (type == Engine.Diagnostics.LogType.Warning) warnings.Add(message); };

        app.Do(() => animator.Play(s_walking, 0, 0f));
        // No frame was requested after Play, yet both the state and the pose have already changed.
        Assert.Equal(s_walking, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
        Assert.Equal(1f, animator.Transform.LocalPosition.X);

        app.Do(() => animator.Play(NameHash.Of("Nowhere")));
        Assert.Equal(s_walking, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
        Assert.Single(warnings);
        // An unknown state is tolerated but a layer index is not: the controller has a single
        // layer, so index 3 throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.Play(s_walking, 3));
    }

    [Fact]
    public void A_cross_fade_blends_the_two_clips_by_its_progress()
    {
        // With steps of 0.1 s and a fade of 0.4 s, the first frame reaches 0.1 / 0.4 = 0.25, and X
        // is 0 * 0.75 + 1 * 0.25. Four more frames bring the time to 0.5 s, past the end of the
        // fade.
        using var app = new HeadlessEngine(fixedDeltaTime: 0.1f);
        var animator = Spawn(app, Controller(fade: 0.4f));
        app.RunFrames(1).Do(() => animator.SetBool(s_walking, true)).RunFrames(1);
        Assert.True(animator.IsInTransition(0));
        Assert.Equal(0.25f, animator.Transform.LocalPosition.X, 3);
        app.RunFrames(4);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(1f, animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_higher_layer_blends_over_the_base_by_its_weight_and_the_base_stays_whole()
    {
        using var app = new HeadlessEngine();
        var controller = Controller();
        // The layer starts at weight 0, so its X of 10 has no effect on the first frame.
        controller.AddLayer("Lean", defaultWeight: 0f).AddState("Lean", Clip("lean", 10f));
        var animator = Spawn(app, controller);
        app.RunFrames(1);
        Assert.Equal(0f, animator.Transform.LocalPosition.X);

        app.Do(() =>
        {
            animator.SetLayerWeight(1, 0.5f);
            // The base layer ignores this and keeps weight 1. The upper layer at 0.5 moves X
            // halfway from 0 to 10, which gives 5.
            animator.SetLayerWeight(0, 0f);
        }).RunFrames(1);
        Assert.Equal(5f, animator.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, animator.GetLayerWeight(0));
    }

    /// <summary>
    /// Without the keep flag, disabling returns the animator to its default state and clears the
    /// bool; with it, both survive three disabled frames. The checks come straight after enabling,
    /// with no further frames requested that could move the state.
    /// </summary>
    [Theory]
    [InlineData(false, "Standing", false)]
    [InlineData(true, "Walking", true)]
    public void Disabling_resets_states_and_parameters_unless_told_to_keep_them(bool keep, string stateAfter, bool walkingAfter)
    {
        using var app = new HeadlessEngine();
        var animator = Spawn(app, Controller());
        app.Do(() =>
        {
            animator.KeepAnimatorStateOnDisable = keep;
            animator.SetBool(s_walking, true);
        }).RunFrames(1);

        app.Do(() => animator.Enabled = false).RunFrames(3).Do(() => animator.Enabled = true);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(stateAfter));
        Assert.Equal(walkingAfter, animator.GetBool(s_walking));
    }

    [Fact]
    public void A_disabled_animator_stands_still()
    {
        using var app = new HeadlessEngine();
        var animator = Spawn(app, Controller());
        app.Do(() =>
        {
            // Keeping the state rules out a reset as the reason for still standing, so the zero
            // time shows that no update ran.
            animator.KeepAnimatorStateOnDisable = true;
            animator.Enabled = false;
            animator.SetBool(s_walking, true);
        }).RunFrames(3);
        Assert.Equal(s_standing, animator.GetCurrentAnimatorStateInfo(0).ShortNameHash);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
    }

    /// <summary>
    /// Each row gives a mode, whether its time advances while hidden and whether it writes the
    /// pose: always both, time only, or neither.
    /// </summary>
    [Theory]
    [InlineData(AnimatorCullingMode.AlwaysAnimate, true, true)]
    [InlineData(AnimatorCullingMode.CullUpdateTransforms, true, false)]
    [InlineData(AnimatorCullingMode.CullCompletely, false, false)]
    public void Culling_decides_what_runs_while_no_renderer_is_shown(AnimatorCullingMode mode, bool timeRuns, bool posed)
    {
        using var app = new HeadlessEngine();
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Walking", Clip("walk", 1f));
        var animator = Spawn(app, controller);
        MeshRenderer renderer = null!;
        app.Do(() =>
        {
            renderer = animator.SceneObject.AddComponent<MeshRenderer>();
            // This is the object's only renderer, so disabling it makes the animator count as not
            // shown.
            renderer.Enabled = false;
            animator.CullingMode = mode;
            // Puts X back to 0, so that a 1 seen later must have been written after the mode was
            // set.
            animator.Transform.LocalPosition = Vector3.Zero;
        }).RunFrames(6);

        Assert.Equal(timeRuns, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime > 0f);
        Assert.Equal(posed ? 1f : 0f, animator.Transform.LocalPosition.X);

        // Once the renderer is shown again, a single frame restores the pose in all three modes.
        app.Do(() => renderer.Enabled = true).RunFrames(1);
        Assert.Equal(1f, animator.Transform.LocalPosition.X);
    }
}
