/*
 * Checks how ScreenMachineLoader turns catalogue entries into bound views, by running it inside a
 * real ScreenMachine on a headless engine. The constructor registers view templates, names them in
 * a small catalogue and wires loader, machine and touch locker together. A test starts a change
 * inside _engine.Do and then runs frames, because loaded views arrive on a later frame, and
 * afterwards looks at the current state, its views and the lock. Failures take two routes: a bad
 * catalogue lookup throws out of the call itself, while a view that cannot be loaded is logged
 * some frames later.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Game.ScreenStack;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Game;

/// <summary>
/// xUnit builds a new instance for each test, so the engine, journal, log and machine start fresh
/// and Dispose runs after each one.
/// </summary>
public sealed class ScreenMachineLoaderTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Journal _journal = new();
    private readonly LogCapture _log = new();
    private readonly ScreenMachineLoader _loader;
    private readonly ScreenMachine _machine;
    private readonly DummyTouchLocker _locker = new();

    public ScreenMachineLoaderTests()
    {
        _engine.Loop.Assets.RegisterTemplate("screens/home/ui", root => root.AddComponent<TestUiView>());
        _engine.Loop.Assets.RegisterTemplate("screens/home/world", root => root.AddComponent<TestWorldView>());
        _engine.Loop.Assets.RegisterTemplate("screens/popup/ui", root => root.AddComponent<TestUiView>());
        // This template loads but puts no view component on its root, so the Bare entry fails
        // after its asset is found. The Missing entry differs: its path has no template
        // registered.
        _engine.Loop.Assets.RegisterTemplate("screens/bare/ui", _ => { });
        _loader = new ScreenMachineLoader(new ScreenStatesCatalog(
            Entry("Home", "screens/home/ui", "screens/home/world"),
            Entry("Popup", "screens/popup/ui", null),
            Entry("Missing", "screens/missing/ui", null),
            Entry("Bare", "screens/bare/ui", null),
            Entry("Empty", null, null)));
        _machine = new ScreenMachine(new ScreenMachineSettings { Loader = _loader, TouchLocker = _locker });
    }

    public void Dispose()
    {
        _log.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void A_states_views_arrive_on_a_later_frame_instantiated_and_bound()
    {
        var home = new TestState(_journal, "Home");

        _engine.Do(() => _machine.PresentState(home, null));
        // Right after the call the load is still pending: no state is current yet, but input is
        // already locked. The lock goes once the transition has ended.
        Assert.Null(_machine.CurrentState);
        Assert.True(_locker.IsLocked);
        _engine.RunUntil(() => _machine.CurrentState is not null);

        IStateBase state = home;
        Assert.IsType<TestUiView>(state.BaseUiView);
        Assert.IsType<TestWorldView>(state.BaseWorldView);
        Assert.Null(state.BaseUiView!.Transform.SceneObject.Parent);
        Assert.False(_locker.IsLocked);
    }

    [Fact]
    public void An_entry_with_only_a_ui_view_gives_no_world_view()
    {
        Present("Home");
        var popup = new TestState(_journal, "Popup", ScreenType.Popup);

        _engine.Do(() => _machine.PushState(popup, null));
        _engine.RunUntil(() => _machine.CurrentState == popup);

        Assert.NotNull(((IStateBase)popup).BaseUiView);
        Assert.Null(((IStateBase)popup).BaseWorldView);
    }

    [Fact]
    public void Popping_destroys_the_popped_states_views_and_logs_the_release()
    {
        Present("Home");
        var popup = new TestState(_journal, "Popup", ScreenType.Popup);
        _engine.Do(() => _machine.PushState(popup, null));
        _engine.RunUntil(() => _machine.CurrentState == popup);
        // Fetched before the pop, while the popup still has its view, so that the same scene
        // object can be checked for destruction afterwards.
        var view = ((IStateBase)popup).BaseUiView!.Transform.SceneObject;

        _engine.Do(() => _machine.PopState());
        _engine.RunFrames(1);

        Assert.True(view.IsDestroyed);
        Assert.Contains("Release state: TestState", _log.Lines);
        Assert.Equal("Home", _machine.CurrentState!.ToString());
    }

    [Fact]
    public void A_descriptor_missing_from_the_catalogue_fails_at_once_and_frees_the_lock()
    {
        // The lookup by descriptor fails while PresentState is still running, so the exception
        // comes straight out of the call and no frame has to run.
        var error = Assert.Throws<ArgumentException>(() => _engine.Do(() => _machine.PresentState(new TestState(_journal, "Nowhere"), null)));

        Assert.Equal("Unable to find state with ID Nowhere inside the catalog.", error.Message);
        Assert.False(_locker.IsLocked);
    }

    [Theory]
    [InlineData("Missing", "Asset 'screens/missing/ui' not found")]
    [InlineData("Bare", "The root of view template 'screens/bare/ui' has no StateUiView")]
    public void A_view_that_fails_to_load_is_reported_with_the_states_name_and_leaves_input_and_the_stack_as_before(string screen, string cause)
    {
        var home = Present("Home");
        // The failure surfaces in the engine's error log during later frames, not as an exception
        // from PushState, so logged errors must be tolerated while this test provokes one.
        _engine.FailOnLoggedErrors = false;

        _engine.Do(() => _machine.PushState(new BrokenState(_journal, screen), null));
        _engine.RunFrames(3);

        var logged = Assert.Single(_engine.LoggedErrors);
        Assert.Contains("Unable to load asset for state BrokenState", logged.Message);
        Assert.Contains(cause, logged.StackTrace);
        Assert.False(_locker.IsLocked);
        Assert.Same(home, _machine.CurrentState);
        Assert.False(_machine.IsInTransitionOut || _machine.IsInTransitionIn);
        Assert.DoesNotContain("Broken.create ", _journal.Entries);
    }

    [Fact]
    public void An_entry_with_no_view_refuses_to_load_and_frees_the_lock()
    {
        Assert.Throws<NotSupportedException>(() => _engine.Do(() => _machine.PresentState(new TestState(_journal, "Empty"), null)));

        Assert.False(_locker.IsLocked);
    }

    [Fact]
    public void An_interrupted_load_is_released_and_never_delivers()
    {
        var delivered = 0;
        var home = new TestState(_journal, "Home");
        // Both callbacks raise the same counter, so 0 means that neither ran and 1 means that
        // exactly one of them ran once.
        _engine.Do(() => _loader.LoadState(home, null, _ => delivered++, _ => delivered++));

        // No frame has run since the load began, so the interrupt hits it while it is still
        // pending.
        _loader.Interrupt();
        _engine.RunFrames(3);

        Assert.Equal(0, delivered);
        // Loading the same state again shows that the interrupt leaves the loader usable and that
        // the dropped load does not add a late delivery: the count ends at 1, not 2.
        _engine.Do(() => _loader.LoadState(home, null, _ => delivered++, _ => delivered++));
        _engine.RunFrames(3);
        Assert.Equal(1, delivered);
    }

    [Fact]
    public void The_screen_states_catalogue_of_the_catalogue_index_drives_the_loader()
    {
        // Registered before the index is loaded, because the JSON names its class through "$type"
        // and the name has to be known by then.
        ConfigAssetTypes.Register(_engine.Loop.Assets.Types);
        _engine.WriteAsset("catalogs/index.json", """
            { "$type": "CatalogIndex",
              "screenStatesCatalog": { "entries": [ { "id": "Home", "uiView": "screens/home/ui", "worldView": null } ] } }
            """);
        var index = _engine.LoadNow<CatalogIndex>("catalogs/index");
        var machine = new ScreenMachine(new ScreenMachineSettings { Loader = new ScreenMachineLoader(index.ScreenStatesCatalog) });
        IStateBase home = new TestState(_journal, "Home");

        _engine.Do(() => machine.PresentState(home, null));
        _engine.RunUntil(() => machine.CurrentState == home);

        Assert.IsType<TestUiView>(home.BaseUiView);
        Assert.Null(home.BaseWorldView);
    }

    [Fact]
    public void Releasing_a_null_state_is_a_missing_argument()
    {
        Assert.Equal("state", Assert.Throws<ArgumentNullException>(() => _loader.ReleaseState(null!)).ParamName);
    }

    /// <summary>
    /// Waits for the lock as well as the state, because a state becomes current before its in phase
    /// ends and input is unlocked. Tests that go on from here therefore start with no transition
    /// running.
    /// </summary>
    private TestState Present(string name)
    {
        var state = new TestState(_journal, name);
        _engine.Do(() => _machine.PresentState(state, null));
        _engine.RunUntil(() => _machine.CurrentState == state && !_locker.IsLocked);
        return state;
    }

    /// <summary>
    /// A null path becomes AssetReference.Unset, which is how an entry says that it lacks that
    /// view. With both null, as in Empty, the loader refuses the state with NotSupportedException.
    /// </summary>
    private static ScreenStateCatalogEntry Entry(string id, string? ui, string? world) => new()
    {
        Id = id,
        UiView = ui is null ? AssetReference.Unset : new AssetReference(ui),
        WorldView = world is null ? AssetReference.Unset : new AssetReference(world),
    };

    /// <summary>
    /// Has its own class because the load error names the state's type, not its descriptor: the
    /// message ends in BrokenState whether the entry is Missing or Bare.
    /// </summary>
    private sealed class BrokenState(Journal journal, string descriptor) : TestState(journal, descriptor);
}
