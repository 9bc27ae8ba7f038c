/*
 * Checks the typed wrappers that drive an Animator through named parameters and states. Scenes are
 * built and changed inside app.Do on a headless engine, and the results are read afterwards from
 * the wrapper or from the current state of layer 0. The private helpers at the end build a
 * two-state controller and an object carrying an animator and its wrapper; the hero test builds
 * its own, because it needs a trigger and a transition.
 */
using Engine.Animation;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Animators;

namespace Timeline.Tests.Animators;

public class AnimatorWrapperTests
{
    [Fact]
    public void The_wrappers_hashes_are_the_crc32_of_their_names()
    {
        Assert.Equal(ChampionAnimatorController.WalkingParameterHash, NameHash.Of("Walking"));
        Assert.Equal(HeroAnimatorController.IdleParameterHash, NameHash.Of("Idle"));
        // The literals pin the hash itself: if NameHash and the wrapper constants changed
        // together, the two comparisons above would still pass, but these would not.
        Assert.Equal(1744665739u, ChampionAnimatorController.WalkingParameterHash);
        Assert.Equal(2081823275u, HeroAnimatorController.IdleParameterHash);
        Assert.Equal(2565662862u, NameHash.Of("Standing"));
    }

    [Fact]
    public void A_wrapper_without_an_animator_fails_on_first_use()
    {
        using var app = new HeadlessEngine();
        // Spawning the wrapper alone succeeds; the missing animator is reported only when a
        // property is used.
        var wrapper = app.Spawn<ChampionAnimatorController>();
        var error = Assert.Throws<InvalidOperationException>(() => wrapper.Walking = true);
        Assert.Contains("has no animator", error.Message);
    }

    [Fact]
    public void Walking_reads_back_true_only_when_the_asset_has_the_walking_bool()
    {
        using var app = new HeadlessEngine();
        var with = Champion(app, ChampionController());
        // This controller knows only "Running". Setting Walking on it below must not throw, and
        // the value is dropped, so it reads back false.
        var without = Champion(app, new AnimatorController().AddParameter("Running", AnimatorParameterType.Bool));
        app.Do(() =>
        {
            with.Walking = true;
            without.Walking = true;
        });
        Assert.True(with.Walking);
        Assert.False(without.Walking);
    }

    [Fact]
    public void Champion_states_play_at_once_on_the_base_layer()
    {
        using var app = new HeadlessEngine();
        var champion = Champion(app, ChampionController());
        app.Do(champion.PlayWalkingState);
        Assert.True(champion.Animator.GetCurrentAnimatorStateInfo(0).IsName("Walking"));
        app.Do(champion.PlayStandingState);
        Assert.True(champion.Animator.GetCurrentAnimatorStateInfo(0).IsName("Standing"));
    }

    [Fact]
    public void The_hero_idle_trigger_sets_resets_and_the_idle_state_plays()
    {
        using var app = new HeadlessEngine();
        HeroAnimatorController hero = null!;
        app.Do(() =>
        {
            var figure = new SceneObject("Hero");
            var controller = new AnimatorController("Hero").AddParameter("Idle", AnimatorParameterType.Trigger);
            var layer = controller.AddLayer("Base");
            // The first state added is the one the layer starts in, so "Cheer" comes before
            // "Idle"; otherwise the hero would already be idle and the trigger would prove
            // nothing.
            layer.AddState("Cheer");
            var idle = layer.AddState("Idle");
            layer.AddAnyStateTransition(idle).When("Idle");
            figure.AddComponent<Animator>().Controller = controller;
            hero = figure.AddComponent<HeroAnimatorController>();
        });

        app.Do(() =>
        {
            // Set and reset happen in one step, before a frame can evaluate the transition. The
            // trigger is therefore gone when the frame runs, and the hero stays in "Cheer".
            hero.SetIdleTrigger();
            hero.ResetIdleTrigger();
        }).RunFrames(1);
        Assert.True(hero.Animator.GetCurrentAnimatorStateInfo(0).IsName("Cheer"));

        // Now the trigger is still set when the frame runs, so the any-state transition fires.
        app.Do(hero.SetIdleTrigger).RunFrames(1);
        Assert.True(hero.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        // Goes back to "Cheer" first, so that reaching "Idle" can only come from PlayIdleState,
        // with no trigger set.
        app.Do(() => hero.Animator.Play("Cheer")).Do(hero.PlayIdleState);
        Assert.True(hero.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void The_base_flags_pass_through_to_the_animator()
    {
        using var app = new HeadlessEngine();
        var champion = Champion(app, ChampionController());
        app.Do(() =>
        {
            champion.Enabled = false;
            champion.KeepStateOnDisable = true;
            champion.CullingMode = AnimatorCullingMode.CullCompletely;
        });
        Assert.False(champion.Animator.Enabled);
        // The wrapper's Enabled hides the one it inherits and forwards to the animator. The cast
        // reaches the component's own flag, which must stay true.
        Assert.True(((Component)champion).Enabled);
        Assert.True(champion.Animator.KeepAnimatorStateOnDisable);
        Assert.Equal(AnimatorCullingMode.CullCompletely, champion.Animator.CullingMode);
        Assert.Same(champion.Animator.Controller, champion.ControllerAsset);
    }

    private static AnimatorController ChampionController()
    {
        var controller = new AnimatorController("Champion").AddParameter("Walking", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base");
        layer.AddState("Standing");
        layer.AddState("Walking");
        return controller;
    }

    private static ChampionAnimatorController Champion(HeadlessEngine app, AnimatorController controller)
    {
        ChampionAnimatorController wrapper = null!;
        app.Do(() =>
        {
            var figure = new SceneObject("Champion");
            // The animator has its controller before the wrapper joins it on the same object.
            figure.AddComponent<Animator>().Controller = controller;
            wrapper = figure.AddComponent<ChampionAnimatorController>();
        });
        return wrapper;
    }
}
