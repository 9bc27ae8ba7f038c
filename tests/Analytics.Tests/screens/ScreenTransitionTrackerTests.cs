/*
 * Checks the "screen-enter" events written as a machine moves between screens: p1 and p2 name the
 * classes left and entered, p3 and "res" give frames and game milliseconds, and p4 gives the
 * loading time in milliseconds. Tests move time by hand with RunFrame and Clock.Advance, so the
 * expected values are exact. The events are then read back from the bed as parsed JSON, in which
 * the numbers are text. One test calls the tracker's hooks directly to produce a sequence with a
 * missing phase.
 */
using Analytics.Tests.Support;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics;
using Tessarine.Testing;

namespace Analytics.Tests.Screens;

[Collection(SerialCollections.NativeLayer)]
public sealed class ScreenTransitionTrackerTests : IDisposable
{
    private readonly AnalyticsBed _bed = new();
    /// <summary>
    /// Kept in a field so that a test can hold a load open and deliver it after time has passed.
    /// </summary>
    private readonly InstantLoader _loader = new();
    private readonly ScreenMachine _machine;

    public ScreenTransitionTrackerTests()
    {
        _machine = new ScreenMachine(new ScreenMachineSettings { Loader = _loader });
        // No table is passed, so StartService uses an empty one and no screen gets a tracker of
        // its own.
        _bed.StartService(_machine);
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Screen_enter_names_the_controller_classes_left_and_entered()
    {
        _bed.Do(() =>
        {
            _machine.PresentState(new StartupController(), null);
            _machine.PresentState(new HomeController(), null);
            _machine.PushState(new SettingsController(), null);
            _machine.PopState();
        });

        var enters = _bed.Events("screen", "screen-enter");
        // The first event has no screen to leave, so Member returns null for p1. The pop counts as
        // an entry too, with the popup as the class left.
        Assert.Equal(
            [(null, "StartupController"), ("StartupController", "HomeController"), ("HomeController", "SettingsController"), ("SettingsController", "HomeController")],
            enters.Select(e => (AnalyticsBed.Member(e, "p1"), AnalyticsBed.Member(e, "p2"))));
    }

    [Fact]
    public void The_first_screen_enter_counts_frames_and_game_time_since_the_engine_started()
    {
        // Two frames of 0.25 s give p3 = 2 and "res" = 500 for the first screen.
        _bed.Desktop.Engine.RunFrame(0.25f).RunFrame(0.25f);

        _bed.Do(() => _machine.PresentState(new StartupController(), null));
        // The counts restart at each screen entry: one frame of 0.5 s gives 1 and 500, where
        // running totals would give 3 and 1000.
        _bed.Desktop.Engine.RunFrame(0.5f);
        _bed.Do(() => _machine.PresentState(new HomeController(), null));

        var enters = _bed.Events("screen", "screen-enter");
        Assert.Equal(("2", "500"), (AnalyticsBed.Member(enters[0], "p3"), AnalyticsBed.Member(enters[0], "res")));
        Assert.Equal(("1", "500"), (AnalyticsBed.Member(enters[1], "p3"), AnalyticsBed.Member(enters[1], "res")));
    }

    [Fact]
    public void The_loading_time_runs_from_the_end_of_the_out_transition_to_the_start_of_the_in_transition()
    {
        _bed.Do(() => _machine.PresentState(new StartupController(), null));
        // Set after the first screen is in, so that only the home screen's load is held back.
        _loader.Hold = true;

        _bed.Do(() => _machine.PresentState(new HomeController(), null));
        // The fraction is cut, not rounded: 250.7 ms is reported as "250", not "251".
        _bed.Desktop.Engine.Clock.Advance(TimeSpan.FromMilliseconds(250.7));
        _bed.Do(_loader.Deliver);

        Assert.Equal("250", AnalyticsBed.Member(_bed.Events("screen", "screen-enter")[1], "p4"));
    }

    [Fact]
    public void A_transition_whose_out_phase_never_ended_reports_no_loading_time_of_an_earlier_one()
    {
        // The hooks are called by hand and no machine call is made, so the two events asserted
        // below come from these calls alone.
        var tracker = new ScreenTransitionTracker(_machine, _bed.EventFactory);
        var from = new StartupController();
        var to = new HomeController();

        _bed.Do(() =>
        {
            tracker.OnStartTransitionEnded(from, to);
            _bed.Desktop.Engine.Clock.Advance(TimeSpan.FromMilliseconds(40));
            tracker.OnEndTransitionStarted(from, to);
            _bed.Desktop.Engine.Clock.Advance(TimeSpan.FromSeconds(3));
            // No OnStartTransitionEnded precedes this call. The mark left by the first transition
            // must be used up by then, or p4 would be 3040 instead of 0.
            tracker.OnEndTransitionStarted(to, from);
        });

        Assert.Equal(["40", "0"], _bed.Events("screen", "screen-enter").Select(e => AnalyticsBed.Member(e, "p4")));
    }

    [Fact]
    public void Screen_enter_is_dropped_while_its_group_is_inactive()
    {
        // The grid is fixed when a bed is constructed, so this test needs a bed, machine and
        // service of its own.
        using var bed = new AnalyticsBed(gridJson: """{"activeEventGroups":[]}""");
        var machine = new ScreenMachine(new ScreenMachineSettings { Loader = new InstantLoader() });
        bed.StartService(machine);

        bed.Do(() => machine.PresentState(new HomeController(), null));

        Assert.Empty(bed.Events("screen", "screen-enter"));
    }

    [Fact]
    public void Every_written_line_is_one_json_object_in_the_order_the_screens_were_passed()
    {
        _bed.Do(() =>
        {
            _machine.PresentState(new StartupController(), null);
            _machine.PresentState(new HomeController(), null);
            _machine.PushState(new SettingsController(), null);
        });

        var lines = _bed.Desktop.AnalyticsEvents;
        // Most of the check happens here: JsonDocument.Parse throws on a broken line or on a
        // second value in it, and Member throws below on a line that is not an object.
        var events = _bed.AllEvents();
        Assert.Equal(lines.Count, events.Count);
        Assert.Equal(
            ["StartupController", "HomeController", "SettingsController"],
            events.Where(e => AnalyticsBed.Member(e, "gid") == "screen").Select(e => AnalyticsBed.Member(e, "p2")));
    }
}
