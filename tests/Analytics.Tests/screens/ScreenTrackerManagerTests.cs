/*
 * Drives a real ScreenMachine through presents, pushes and pops, and checks what happens to the
 * per-screen trackers that the analytics service builds from a ScreenTrackerTable. The constructor
 * registers a factory for two controller classes; a factory runs when the machine brings in a
 * matching state, and Keep stores the new tracker in a list. The trackers append their hook names
 * to one shared journal, so tests can assert on instances as well as on order. Machine calls go
 * through _bed.Do, which runs them as main-thread code. xUnit builds a new instance of the class
 * per test, so lists, bed and machine start fresh.
 */
using Analytics.Tests.Support;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics;
using Tessarine.Testing;

namespace Analytics.Tests.Screens;

[Collection(SerialCollections.NativeLayer)]
public sealed class ScreenTrackerManagerTests : IDisposable
{
    private readonly AnalyticsBed _bed = new();
    private readonly List<string> _journal = [];
    /// <summary>
    /// The list length tells how many times the factory ran for this controller, so Assert.Single
    /// on it also proves that a screen was not attached a second time.
    /// </summary>
    private readonly List<RecordingScreenTracker<HomeController>> _homeTrackers = [];
    private readonly List<RecordingScreenTracker<SettingsController>> _settingsTrackers = [];
    /// <summary>
    /// InstantLoader calls back inside LoadState while Hold is unset, so no test here has to wait
    /// between a machine call and its asserts.
    /// </summary>
    private readonly ScreenMachine _machine = new(new ScreenMachineSettings { Loader = new InstantLoader() });
    private readonly AnalyticsService _service;

    public ScreenTrackerManagerTests()
    {
        // Both factories write to the same journal; with one journal per tracker the order of
        // hooks across screens could not be checked.
        var table = new ScreenTrackerTable()
            .Add<HomeController>(services => Keep(_homeTrackers, new RecordingScreenTracker<HomeController>(services.EventFactory, _journal)))
            .Add<SettingsController>(services => Keep(_settingsTrackers, new RecordingScreenTracker<SettingsController>(services.EventFactory, _journal)));
        _service = _bed.StartService(_machine, table);
    }

    /// <summary>
    /// Searched again on each read; Single throws when the service holds no manager or more than
    /// one.
    /// </summary>
    private ScreenTrackerManager Manager => _service.Trackers.OfType<ScreenTrackerManager>().Single();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_tracker_attaches_before_creation_and_takes_the_context_from_the_arguments()
    {
        var home = new HomeController();

        _bed.Do(() => _machine.PresentState(home, new ContextArgs(_bed.Context)));

        var tracker = Assert.Single(_homeTrackers);
        Assert.Same(home, tracker.StateController);
        Assert.Same(_bed.Context, tracker.Context);
        // "HomeController.created" can be recorded only if the tracker is attached before the
        // machine announces the creation; a later attach would leave "front" as the first entry.
        Assert.Equal(["HomeController.created", "HomeController.front"], _journal);
        Assert.Equal([home], Manager.TrackingStates);
    }

    [Fact]
    public void A_popup_pushed_and_popped_is_tracked_once_and_the_screen_below_is_not_attached_again()
    {
        var home = new HomeController();
        var settings = new SettingsController();

        _bed.Do(() =>
        {
            _machine.PresentState(home, new ContextArgs(_bed.Context));
            // SettingsController is a popup, so the home screen is sent to the back but not
            // destroyed, and its tracker stays attached.
            _machine.PushState(settings, new ContextArgs(_bed.Context));
            _machine.PopState();
        });

        Assert.Single(_homeTrackers);
        var popupTracker = Assert.Single(_settingsTrackers);
        // The list still holds the popup's tracker after the pop, but the tracker has let go of
        // its controller.
        Assert.Null(popupTracker.StateController);
        Assert.Equal([home], Manager.TrackingStates);
        // The order matters across screens: home goes to the back before the popup is created, and
        // the popup is destroyed before home returns to the front.
        Assert.Equal(
            [
                "HomeController.created", "HomeController.front", "HomeController.back",
                "SettingsController.created", "SettingsController.front", "SettingsController.back", "SettingsController.destroyed",
                "HomeController.front",
            ],
            _journal);
    }

    [Fact]
    public void A_destroyed_state_detaches_its_tracker_and_leaves_the_tracked_states()
    {
        var home = new HomeController();
        _bed.Do(() => _machine.PresentState(home, new ContextArgs(_bed.Context)));
        var tracker = _homeTrackers[0];

        // StartupController has no row in the table, so presenting it destroys home without adding
        // a tracker, which is why TrackingStates ends up empty.
        _bed.Do(() => _machine.PresentState(new StartupController(), null));

        Assert.Null(tracker.StateController);
        Assert.Empty(Manager.TrackingStates);
        Assert.Equal(["HomeController.created", "HomeController.front", "HomeController.back", "HomeController.destroyed"], _journal);
    }

    [Fact]
    public void A_derived_controller_takes_its_base_row_and_an_unlisted_one_gets_no_tracker()
    {
        _bed.Do(() =>
        {
            _machine.PresentState(new StartupController(), null);
            // The table lists HomeController but not this subclass, so the single home tracker
            // shows that the lookup falls back to the base class.
            _machine.PresentState(new SeasonalHomeController(), null);
        });

        Assert.Single(_homeTrackers);
        // The tracked state is the derived instance itself, even though its tracker is typed for
        // the base controller.
        Assert.IsType<SeasonalHomeController>(Assert.Single(Manager.TrackingStates));
    }

    [Fact]
    public void A_failing_tracker_hook_is_logged_and_the_screen_and_its_tracker_carry_on()
    {
        // The fault is expected in the engine log, so logged errors must not fail this test.
        _bed.Desktop.Engine.FailOnLoggedErrors = false;
        var table = new ScreenTrackerTable().Add<HomeController>(services =>
            Keep(_homeTrackers, new RecordingScreenTracker<HomeController>(services.EventFactory, _journal) { ThrowIn = "created" }));
        // A second machine and service are needed because the table given to _service has no
        // throwing tracker. The journal and the tracker list are still the shared ones; _machine
        // is never used here and adds nothing to them.
        var machine = new ScreenMachine(new ScreenMachineSettings { Loader = new InstantLoader() });
        _bed.StartService(machine, table);
        var home = new HomeController();

        _bed.Do(() =>
        {
            machine.PresentState(home, null);
            machine.PresentState(new StartupController(), null);
        });

        Assert.Contains(_bed.Desktop.Engine.LoggedErrors, e => e.Message.Contains("tracker fault in created", StringComparison.Ordinal));
        Assert.IsType<StartupController>(machine.CurrentState);
        // The recorder writes its entry before it throws, so "created" is present, and the three
        // later hooks show that the fault did not detach the tracker.
        Assert.Equal(["HomeController.created", "HomeController.front", "HomeController.back", "HomeController.destroyed"], _journal);
        Assert.Null(_homeTrackers.Single().StateController);
    }

    [Fact]
    public void Disposing_the_service_takes_the_trackers_off_the_machine()
    {
        _service.Dispose();

        Assert.DoesNotContain(_machine.StackDelegates, d => d is ScreenTrackerManager);
        Assert.DoesNotContain(_machine.TransitionDelegates, d => d is ScreenTransitionTracker);
        // The machine outlives the service; presenting a listed controller now proves that its
        // factory is no longer reached.
        _bed.Do(() => _machine.PresentState(new HomeController(), null));
        Assert.Empty(_homeTrackers);
    }

    [Fact]
    public void Typed_views_of_a_state_and_its_arguments_name_what_they_got()
    {
        // The checked type is the method's own type argument; the arguments on ScreenTracker are
        // there because the static helper sits on a generic class.
        var state = Assert.Throws<ArgumentException>(() => ScreenTracker<HomeController, IStateUiView, IStateWorldView>.GetStateController<HomeController>(new StartupController()));
        var args = Assert.Throws<ArgumentException>(() => ScreenTracker<HomeController, IStateUiView, IStateWorldView>.GetStateArgs<ContextArgs>(new StateArgs()));

        // Compares only the start, because ArgumentException appends the parameter name to Message
        // when one was given.
        Assert.StartsWith("State enter state should be type of HomeController, got StartupController", state.Message);
        Assert.StartsWith("Quenlark.ScreenStack.StateArgs is not type of ContextArgs", args.Message);
        Assert.Equal("state", Assert.Throws<ArgumentNullException>(() => ScreenTracker<HomeController, IStateUiView, IStateWorldView>.GetStateController<HomeController>(null!)).ParamName);
    }

    /// <summary>
    /// Returns the instance it stores, so a factory lambda can record and hand over a tracker in
    /// one expression.
    /// </summary>
    private static IAnalyticsScreenTracker Keep<T>(List<T> trackers, T tracker)
        where T : IAnalyticsScreenTracker
    {
        trackers.Add(tracker);
        return tracker;
    }
}
