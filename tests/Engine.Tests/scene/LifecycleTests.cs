/*
 * Checks the order and conditions in which components receive their lifecycle hooks, and what
 * happens when a hook throws. Probe components append "name:hook" entries to the loop's journal,
 * and the tests compare it with an exact sequence. Awake and OnEnable come as soon as an object is
 * active, whereas Start, Update and LateUpdate need a frame, so tests change the scene in app.Do
 * and then run frames.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.Tests.Support;

namespace Engine.Tests.Scene;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_lifecycle_order_across_frames_and_a_destroyed_object_gets_only_its_teardown()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var probe = app.Spawn<Probe>("a");
        Assert.Equal(["a:Awake", "a:OnEnable"], journal);

        app.RunFrames(2);
        // Start appears once, ahead of the first Update, and the second frame does not repeat it.
        Assert.Equal(["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate", "a:Update", "a:LateUpdate"], journal);

        journal.Clear();
        app.Do(() => probe.SceneObject.Destroy()).RunFrames(1);
        // Destroy was called before the frame began, so that frame gives the object no Update or
        // LateUpdate.
        Assert.Equal(["a:OnDisable", "a:OnDestroy"], journal);
        Assert.True(probe.IsDestroyed);
        Assert.True(probe.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Components_update_in_the_order_they_were_added()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        app.Spawn<Probe>("first");
        app.Spawn<Probe>("second");
        app.Do(() => new SceneObject("third").AddComponent<Probe>());
        journal.Clear();

        app.RunFrames(1);

        // Each phase goes through all three components before the next phase begins, so each
        // Update can rely on every Start having run.
        Assert.Equal(
            ["first:Start", "second:Start", "third:Start",
             "first:Update", "second:Update", "third:Update",
             "first:LateUpdate", "second:LateUpdate", "third:LateUpdate"],
            journal);
    }

    [Fact]
    public void A_component_added_during_update_starts_in_the_next_frame()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var spawner = app.Spawn<Probe>("spawner");
        spawner.OnUpdate = p =>
        {
            // Clearing the hook first keeps later frames from spawning another object.
            p.OnUpdate = null;
            new SceneObject("late").AddComponent<Probe>();
        };
        app.RunFrames(1);
        Assert.DoesNotContain("late:Start", journal);
        Assert.Contains("late:Awake", journal);

        journal.Clear();
        app.RunFrames(1);
        // The waiting Start runs at the head of the next frame, even before the Update of the
        // older spawner.
        Assert.Equal(["late:Start", "spawner:Update", "late:Update", "spawner:LateUpdate", "late:LateUpdate"], journal);
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_the_object_first_becomes_active()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        SceneObject holder = null!;
        app.Do(() =>
        {
            holder = new SceneObject("held");
            // Has to come before AddComponent, because a component added to an active object wakes
            // at once.
            holder.SetActive(false);
            holder.AddComponent<Probe>();
        }).RunFrames(2);
        Assert.Empty(journal);

        app.Do(() => holder.SetActive(true)).RunFrames(1);
        Assert.Equal(["held:Awake", "held:OnEnable", "held:Start", "held:Update", "held:LateUpdate"], journal);
    }

    [Fact]
    public void A_never_woken_component_is_not_told_of_its_destruction()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        app.Do(() =>
        {
            var holder = new SceneObject("held");
            holder.SetActive(false);
            holder.AddComponent<Probe>();
            holder.Destroy();
        }).RunFrames(1);
        // Awake never ran, so OnDisable and OnDestroy are withheld as well.
        Assert.Empty(journal);
    }

    [Fact]
    public void A_disabled_component_wakes_but_starts_only_once_enabled()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        Probe probe = null!;
        app.Do(() =>
        {
            var holder = new SceneObject("p");
            holder.SetActive(false);
            probe = holder.AddComponent<Probe>();
            // Disabled while the object is still inactive, so the first activation finds the
            // component already off.
            probe.Enabled = false;
            holder.SetActive(true);
        }).RunFrames(1);
        // Awake depends on the object being active, while OnEnable and Start also need the
        // component to be enabled.
        Assert.Equal(["p:Awake"], journal);

        app.Do(() => probe.Enabled = true).RunFrames(1);
        Assert.Equal(["p:Awake", "p:OnEnable", "p:Start", "p:Update", "p:LateUpdate"], journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_subtree_and_reactivating_enables_it_without_waking_again()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        SceneObject parent = null!;
        app.Do(() =>
        {
            parent = new SceneObject("parent");
            parent.AddComponent<Probe>();
            var child = new SceneObject("child");
            child.SetParent(parent);
            child.AddComponent<Probe>();
        }).RunFrames(1);
        journal.Clear();

        app.Do(() => parent.SetActive(false));
        // The hooks run within SetActive, parent first, without waiting for a frame.
        Assert.Equal(["parent:OnDisable", "child:OnDisable"], journal);
        app.RunFrames(1);
        // A frame on the inactive subtree adds nothing to the journal.
        Assert.Equal(["parent:OnDisable", "child:OnDisable"], journal);

        journal.Clear();
        app.Do(() => parent.SetActive(true)).RunFrames(1);
        // Neither Awake nor Start is repeated, since both ran before the subtree was switched off.
        Assert.Equal(
            ["parent:OnEnable", "child:OnEnable", "parent:Update", "child:Update", "parent:LateUpdate", "child:LateUpdate"],
            journal);
    }

    [Fact]
    public void An_error_in_one_component_is_logged_and_the_others_still_run()
    {
        // Must be off here, or the first logged error would make RunFrames throw before the
        // journal could be checked.
        using var app = new HeadlessEngine { FailOnLoggedErrors = false };
        var journal = Journal.For(app.Loop);
        app.Spawn<Probe>("faulty").OnUpdate = _ => throw new InvalidOperationException("boom");
        app.Spawn<Probe>("healthy");

        app.RunFrames(2);

        Assert.Equal(2, journal.Count(e => e == "healthy:LateUpdate"));
        // One error for each of the two frames: a throwing component stays enabled and is called
        // again in the next frame.
        Assert.Equal(2, app.LoggedErrors.Count);
        Assert.Contains("boom", app.LoggedErrors[0].Message);
    }

    [Fact]
    public void The_headless_engine_fails_the_frame_that_logged_an_error()
    {
        using var app = new HeadlessEngine();
        app.Spawn<Probe>("faulty").OnUpdate = _ => throw new InvalidOperationException("boom");

        // With the default setting, the logged error comes out of RunFrames as an exception that
        // carries the original message.
        var error = Assert.Throws<InvalidOperationException>(() => app.RunFrames(1));
        Assert.Contains("boom", error.Message);
    }
}
