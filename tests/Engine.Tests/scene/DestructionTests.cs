/*
 * Checks when destruction takes effect and in which order the teardown hooks run. Destroy only
 * requests removal; the object goes at the end of the frame, so each test calls it and then runs a
 * frame before looking at the outcome. Probe components write their hooks to the loop's journal,
 * which is cleared after setup so that it holds only what the destruction caused.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.Tests.Support;

namespace Engine.Tests.Scene;

public class DestructionTests
{
    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_stops_later_hooks_of_that_frame()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var victim = app.Spawn<Probe>("victim");
        var killer = app.Spawn<Probe>("killer");
        app.RunFrames(1);
        journal.Clear();

        var aliveDuringFrame = false;
        // The victim was spawned first, so it has already had its Update when this runs. Its
        // LateUpdate is still to come in the same frame, and must be skipped.
        killer.OnUpdate = _ =>
        {
            killer.OnUpdate = null;
            victim.SceneObject.Destroy();
            // Read inside the hook because the state between the request and the end of the frame
            // cannot be seen once RunFrames returns.
            aliveDuringFrame = !victim.SceneObject.IsDestroyed && app.Loop.Scenes.Roots.Contains(victim.SceneObject);
        };
        app.RunFrames(1);

        Assert.True(aliveDuringFrame);
        Assert.Equal(["victim:Update", "killer:Update", "killer:LateUpdate", "victim:OnDisable", "victim:OnDestroy"], journal);
        Assert.True(victim.SceneObject.IsDestroyed);
        Assert.DoesNotContain(victim.SceneObject, app.Loop.Scenes.Roots);
    }

    [Fact]
    public void Destroying_a_parent_disables_then_destroys_its_subtree_depth_first()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        SceneObject root = null!;
        app.Do(() =>
        {
            root = new SceneObject("root");
            root.AddComponent<Probe>();
            var a = new SceneObject("a");
            a.SetParent(root);
            a.AddComponent<Probe>();
            var a1 = new SceneObject("a1");
            a1.SetParent(a);
            a1.AddComponent<Probe>();
            var b = new SceneObject("b");
            b.SetParent(root);
            b.AddComponent<Probe>();
        });
        journal.Clear();

        app.Do(() => root.Destroy()).RunFrames(1);

        // The whole subtree is disabled before anything in it is destroyed, so an OnDestroy hook
        // runs when its relatives are already disabled. Within each pass a1 comes before b,
        // because a's branch is finished first.
        Assert.Equal(
            ["root:OnDisable", "a:OnDisable", "a1:OnDisable", "b:OnDisable",
             "root:OnDestroy", "a:OnDestroy", "a1:OnDestroy", "b:OnDestroy"],
            journal);
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_child_detaches_it_from_its_parent_at_the_end_of_the_frame()
    {
        using var app = new HeadlessEngine();
        SceneObject parent = null!, child = null!;
        app.Do(() =>
        {
            parent = new SceneObject("parent");
            child = new SceneObject("child");
            child.SetParent(parent);
            child.Destroy();
        });
        // No frame has run since Destroy, so the child is still attached and can be found.
        Assert.Same(child, parent.FindChild("child"));

        app.RunFrames(1);

        Assert.Empty(parent.Children);
        Assert.False(parent.IsDestroyed);
    }

    [Fact]
    public void Destroying_only_a_component_leaves_the_object_and_its_other_components()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var probe = app.Spawn<Probe>("holder");
        Marker marker = null!;
        app.Do(() => marker = probe.SceneObject.AddComponent<Marker>());
        journal.Clear();

        app.Do(() => probe.Destroy()).RunFrames(1);

        // The object stays, so its probe gets its own teardown and the Marker beside it is
        // untouched.
        Assert.Equal(["holder:OnDisable", "holder:OnDestroy"], journal);
        Assert.Null(probe.SceneObject.GetComponent<Probe>());
        Assert.Same(marker, probe.SceneObject.GetComponent<Marker>());
        Assert.False(probe.SceneObject.IsDestroyed);
    }

    [Fact]
    public void An_object_destroyed_by_a_destroy_hook_goes_in_the_same_pass()
    {
        using var app = new HeadlessEngine();
        var chained = app.Spawn<Probe>("chained");
        var trigger = app.Spawn<DestroysOnDestroy>("trigger");
        trigger.Other = chained.SceneObject;

        // Only one frame is run, so the object destroyed from inside the trigger's OnDestroy has
        // to go in that same frame, not the next.
        app.Do(() => trigger.SceneObject.Destroy()).RunFrames(1);

        Assert.True(chained.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// A bystander with no behaviour, used to show that other components survive.
    /// </summary>
    private sealed class Marker : Component;

    /// <summary>
    /// Requests another object's destruction while its own is under way. With Other unset it does
    /// nothing.
    /// </summary>
    private sealed class DestroysOnDestroy : Component
    {
        public SceneObject? Other { get; set; }

        protected override void OnDestroy() => Other?.Destroy();
    }
}
