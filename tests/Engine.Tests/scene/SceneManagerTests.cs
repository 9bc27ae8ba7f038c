/*
 * Checks scene loading, object lookup, template instantiation and the separation of engines.
 * Builders registered with Scenes or Assets create the objects; a scene is swapped in at the end
 * of the frame, while Instantiate builds its tree at once. Objects made by a builder wake only
 * after it has returned, and several tests here depend on that. As elsewhere, Probe hooks land in
 * the loop's journal, and tests clear it after setup when only later events matter.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.Tests.Support;

namespace Engine.Tests.Scene;

public class SceneManagerTests
{
    [Fact]
    public void Loading_a_scene_at_the_end_of_the_frame_replaces_the_scene_objects_but_keeps_the_survivors()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        app.Loop.Scenes.Register("scenes/home", _ => new SceneObject("home").AddComponent<Probe>());
        var survivor = app.Spawn<Probe>("survivor");
        var leaver = app.Spawn<Probe>("leaver");
        // Keeps the object through the load below, which destroys the other one.
        app.Do(() => survivor.SceneObject.DontDestroyOnLoad()).RunFrames(1);
        journal.Clear();

        Task loaded = null!;
        app.Do(() => loaded = app.Loop.Scenes.LoadScene("scenes/home"));
        // LoadScene has only queued the swap; the old objects stay until a frame ends.
        Assert.False(leaver.IsDestroyed);
        app.RunFrames(1);

        Assert.True(loaded.IsCompletedSuccessfully);
        Assert.Equal("scenes/home", app.Loop.Scenes.ActiveScene);
        Assert.True(leaver.IsDestroyed);
        Assert.False(survivor.IsDestroyed);
        // The leaver still gets its full last frame and is torn down before the new scene's object
        // wakes. The new object has no Start yet, because the swap comes after that frame's
        // updates.
        Assert.Equal(
            ["survivor:Update", "leaver:Update", "survivor:LateUpdate", "leaver:LateUpdate",
             "leaver:OnDisable", "leaver:OnDestroy", "home:Awake", "home:OnEnable"],
            journal);
        Assert.NotNull(app.Loop.Scenes.Find("home"));
    }

    [Fact]
    public void Objects_built_by_a_scene_wake_together_after_the_builder_returns()
    {
        using var app = new HeadlessEngine();
        var seenOnWake = new List<bool>();
        app.Loop.Scenes.Register("arena", _ =>
        {
            var first = new SceneObject("first");
            // Seen is assigned after AddComponent returns, which works only because Awake is held
            // back. An immediate Awake would find Seen null and record nothing.
            first.AddComponent<LooksForSibling>().Seen = seenOnWake;
            // Created last on purpose: the first object can find it only if waking waits for the
            // whole builder.
            new SceneObject("sibling");
        });
        app.Do(() => app.Loop.Scenes.LoadScene("arena")).RunFrames(1);

        Assert.Equal([true], seenOnWake);
    }

    [Fact]
    public void A_live_object_moved_to_the_roots_by_a_builder_stays_enabled()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var parent = app.Spawn<Probe>("parent");
        SceneObject child = null!;
        app.Do(() =>
        {
            child = new SceneObject("child");
            child.SetParent(parent.SceneObject);
            child.AddComponent<Probe>();
        });
        // The builder ignores the root it is given and instead moves an object that is already
        // awake to the top level.
        var template = app.Loop.Assets.RegisterTemplate("views/stealer", _ => child.SetParent(null));
        journal.Clear();

        app.Do(() => SceneObject.Instantiate(template));

        Assert.Null(child.Parent);
        Assert.True(child.ActiveInHierarchy);
        // No hook at all may run: the moved child must not be treated as newly built, nor be
        // disabled and enabled again.
        Assert.Empty(journal);
    }

    [Fact]
    public void Scene_and_survivor_mistakes_get_clear_errors()
    {
        using var app = new HeadlessEngine();
        app.Do(() =>
        {
            // Storing the call in an Action drops the returned task, so the error has to be thrown
            // by the call itself.
            Action loadUnknown = () => app.Loop.Scenes.LoadScene("nowhere");
            var unknown = Assert.Throws<ArgumentException>(loadUnknown);
            Assert.StartsWith("Scene 'nowhere' is not registered", unknown.Message);

            var parent = new SceneObject("parent");
            var child = new SceneObject("child");
            child.SetParent(parent);
            var notRoot = Assert.Throws<InvalidOperationException>(child.DontDestroyOnLoad);
            Assert.Equal("Only a root object can survive scene loads, and 'child' has a parent", notRoot.Message);
        });
    }

    [Fact]
    public void Find_returns_the_first_active_object_of_that_name_and_FindChild_follows_a_path()
    {
        using var app = new HeadlessEngine();
        app.Do(() =>
        {
            var hidden = new SceneObject("NativeInterface");
            // The hidden object bears the same name and was created first, so Find returns the
            // right one only if it skips inactive objects.
            hidden.SetActive(false);
            var shell = new SceneObject("shell");
            var target = new SceneObject("NativeInterface");
            target.SetParent(shell);
            var deep = new SceneObject("button");
            deep.SetParent(target);

            // The target sits under another object, so the search has to go below the roots.
            Assert.Same(target, app.Loop.Scenes.Find("NativeInterface"));
            Assert.Same(deep, shell.FindChild("NativeInterface/button"));
            Assert.Null(shell.FindChild("NativeInterface/missing"));
        });
    }

    [Fact]
    public void Instantiating_a_template_builds_a_fresh_tree_each_time_under_the_given_parent()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var template = app.Loop.Assets.RegisterTemplate("views/card", root =>
        {
            root.AddComponent<Probe>();
            var face = new SceneObject("face");
            // Keeps the face's placement relative to the root, so it follows wherever the instance
            // is put.
            face.SetParent(root, keepWorldPlacement: false);
            face.Transform.LocalPosition = new System.Numerics.Vector3(0, 1, 0);
        });

        SceneObject holder = null!, first = null!, second = null!;
        app.Do(() =>
        {
            holder = new SceneObject("hand");
            holder.Transform.LocalPosition = new System.Numerics.Vector3(5, 0, 0);
            first = SceneObject.Instantiate(template, holder);
            second = SceneObject.Instantiate(template);
        });

        Assert.NotSame(first, second);
        // The name comes from the last segment of the path "views/card".
        Assert.Equal("card", first.Name);
        Assert.Same(holder, first.Parent);
        Assert.Null(second.Parent);
        // The holder at (5,0,0) plus the face's local (0,1,0) gives (5,1,0).
        Assert.Equal(new System.Numerics.Vector3(5, 1, 0), first.FindChild("face")!.Transform.Position);
        Assert.Equal(["card:Awake", "card:OnEnable", "card:Awake", "card:OnEnable"], journal);
    }

    [Fact]
    public void A_template_builder_that_fails_leaves_no_object_behind()
    {
        using var app = new HeadlessEngine();
        var template = app.Loop.Assets.RegisterTemplate("views/broken", root =>
        {
            root.AddComponent<Probe>();
            throw new InvalidOperationException("no face");
        });

        // The frame afterwards gives any pending removal its chance to finish before the roots are
        // checked.
        app.Do(() => Assert.Throws<InvalidOperationException>(() => SceneObject.Instantiate(template))).RunFrames(1);

        Assert.Empty(app.Loop.Scenes.Roots);
        // The Probe was added before the failure, yet it never woke and so has no teardown to
        // report.
        Assert.Empty(Journal.For(app.Loop));
    }

    [Fact]
    public void Engines_are_isolated_from_each_other()
    {
        using var slow = new HeadlessEngine(fixedDeltaTime: 0.5f);
        using var fast = new HeadlessEngine(fixedDeltaTime: 0.1f);
        slow.RunFrames(2);
        fast.RunFrames(3);

        Assert.Equal(2, slow.Loop.Time.FrameCount);
        Assert.Equal(3, fast.Loop.Time.FrameCount);
        Assert.Same(fast.Loop, EngineLoop.Current);
        // Do makes its own engine's loop current while the action runs, even though the other
        // engine was current just before.
        slow.Do(() => Assert.Same(slow.Loop, EngineLoop.Current));
    }

    /// <summary>
    /// Records on waking whether an object named "sibling" can already be found.
    /// </summary>
    private sealed class LooksForSibling : Component
    {
        public List<bool>? Seen { get; set; }

        protected override void Awake() => Seen?.Add(Engine.Scenes.Find("sibling") is not null);
    }
}
