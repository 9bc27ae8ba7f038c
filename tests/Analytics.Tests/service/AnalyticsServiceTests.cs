/*
 * Checks the order in which AnalyticsService creates its trackers and the order of the first
 * events. The bed's callback stores the dates and session times of an earlier run before the
 * managers start, so they find them at start-up.
 */
using Analytics.Tests.Support;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics;
using Quenlark.Util;
using Tessarine.Testing;
using Assert = Xunit.Assert;

namespace Analytics.Tests.Service;

[Collection(SerialCollections.NativeLayer)]
public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly AnalyticsBed _bed = new(engine =>
    {
        // A run that was installed earlier the same day and ended a 2 s session ten minutes ago.
        engine.Clock.Advance(TimeSpan.FromHours(12));
        // Read after the 12-hour advance, so the stored times, about an hour back at most, still
        // lie after the clock's starting point.
        var now = engine.Clock.GetUtcNow().UtcDateTime;
        UserPrefs.SetDateTime("aIDT", now.AddHours(-1));
        UserPrefs.SetDateTime("lAD", now.AddHours(-1));
        UserPrefs.SetInt("aDSI", 1);
        UserPrefs.SetDateTime(AppSession.PauseTimePref, now.AddMinutes(-10));
        UserPrefs.SetDateTime(AppSession.StartTimePref, now.AddMinutes(-10).AddSeconds(-2));
    });

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_trackers_are_created_in_order_and_the_start_up_counts_come_before_the_first_screen()
    {
        var machine = new ScreenMachine(new ScreenMachineSettings { Loader = new InstantLoader() });

        var service = _bed.StartService(machine);
        _bed.Do(() => machine.PresentState(new HomeController(), null));

        Assert.Equal(
            [typeof(CumulativeDataTracker), typeof(ScreenTrackerManager), typeof(ScreenTransitionTracker)],
            service.Trackers.Select(t => t.GetType()));
        // Session events are filtered out, because only the order of "user-info" and "screen" is
        // asserted; the equality also requires exactly one of each.
        var analytics = _bed.AllEvents().Select(e => AnalyticsBed.Member(e, "gid")).Where(gid => gid != "session");
        Assert.Equal(["user-info", "screen"], analytics);
    }
}
