/*
 * Starts the analytics service on preferences seeded as an earlier run would have left them, and
 * checks when the cumulative-counts event is sent and with which numbers. The state lies in three
 * preferences: aIDT is the install time, lAD the last active day and aDSI the number of active
 * days. All tests but the one with the clock set back go through Start, which seeds, starts the
 * service and keeps the bed for Dispose. Time comes from the engine's clock, which Start sets to
 * noon and RunFrame moves on.
 */
using Analytics.Tests.Support;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics;
using Quenlark.Util;
using Tessarine.Testing;
using Assert = Xunit.Assert;

namespace Analytics.Tests.Cumulative;

[Collection(SerialCollections.NativeLayer)]
public sealed class CumulativeDataTrackerTests : IDisposable
{
    /// <summary>
    /// Far enough from midnight that an install two hours ago and a pause ten minutes ago fall on
    /// the same day.
    /// </summary>
    private static readonly TimeSpan Noon = TimeSpan.FromHours(12);

    private AnalyticsBed? _bed;

    public void Dispose() => _bed?.Dispose();

    [Fact]
    public void The_first_run_stores_the_install_time_and_the_first_active_day_and_sends_nothing()
    {
        var bed = Start(previousSession: null, installedHoursAgo: null);

        Assert.Empty(bed.Events("user-info", "cumulative-counts"));
        bed.Do(() =>
        {
            Assert.Equal(1, UserPrefs.GetInt("aDSI", 0));
            Assert.True(UserPrefs.HasKey("lAD"));
            // Exact equality shows that the install time is taken from the engine's clock, not
            // from the system's.
            Assert.Equal(ManualNow(bed), UserPrefs.GetDateTime("aIDT", DateTime.MinValue));
        });
    }

    [Fact]
    public void A_second_start_up_the_same_day_reports_the_previous_session()
    {
        var bed = Start(previousSession: TimeSpan.FromMilliseconds(90_000), installedHoursAgo: 2);

        var counts = AnalyticsBed.Data(Assert.Single(bed.Events("user-info", "cumulative-counts")));

        Assert.Equal(90_000, counts.GetProperty("totalSessionTime").GetInt32());
        // The two counts differ by design: on the install day no day has passed since the install,
        // but that day is already the first active one.
        Assert.Equal(0, counts.GetProperty("daysSinceInstall").GetInt32());
        Assert.Equal(1, counts.GetProperty("activeDaysSinceInstall").GetInt32());
        Assert.Equal(2, counts.GetProperty("nChampion").GetInt32());
        bed.Do(() => Assert.Equal(1, UserPrefs.GetInt("aDSI", 0)));
    }

    [Fact]
    public void The_event_carries_only_its_payload_and_the_common_members()
    {
        var bed = Start(previousSession: TimeSpan.FromSeconds(5), installedHoursAgo: 2);

        var counts = Assert.Single(bed.Events("user-info", "cumulative-counts"));

        foreach (var key in new[] { "p1", "p2", "p3", "p4", "p5", "res" }) Assert.Null(AnalyticsBed.Member(counts, key));
    }

    [Fact]
    public void A_start_up_without_a_previous_session_sends_nothing()
    {
        // Only the install preferences are seeded; without stored pause and start times there is
        // no session length to report.
        var bed = Start(previousSession: null, installedHoursAgo: 2);

        Assert.Empty(bed.Events("user-info", "cumulative-counts"));
    }

    [Fact]
    public void A_new_session_on_a_later_day_counts_that_day_before_it_reports()
    {
        var bed = Start(previousSession: null, installedHoursAgo: 2);

        // The company clock reads the time once per frame: the pause and the resume each come in a frame of their own.
        bed.Desktop.Engine.RunFrame(7 * 60f);
        bed.Do(bed.Desktop.ApplicationEvents.HandleApplicationPause);
        // The app stays paused from 12:07 to 12:07 the next day, which ends the old session and
        // also reaches a new date.
        bed.Desktop.Engine.RunFrame(24 * 3600f);
        bed.Do(bed.Desktop.ApplicationEvents.HandleApplicationResume);

        var counts = AnalyticsBed.Data(Assert.Single(bed.Events("user-info", "cumulative-counts")));
        // Only the 7 minutes before the pause count as session time, not the 24 hours paused.
        Assert.Equal(7 * 60_000, counts.GetProperty("totalSessionTime").GetInt32());
        Assert.Equal(1, counts.GetProperty("daysSinceInstall").GetInt32());
        // Proves the order: a report made before the new day was counted would still say 1.
        Assert.Equal(2, counts.GetProperty("activeDaysSinceInstall").GetInt32());
    }

    [Fact]
    public void A_clock_set_back_behind_the_last_active_day_counts_no_new_day()
    {
        var bed = new AnalyticsBed();
        _bed = bed;
        bed.Do(() =>
        {
            UserPrefs.SetDateTime("aIDT", ManualNow(bed).AddDays(-3));
            // The last active day lies two days ahead of the clock. A test for a merely different
            // day would raise aDSI to 5; only a later day may count.
            UserPrefs.SetDateTime("lAD", ManualNow(bed).AddDays(2));
            UserPrefs.SetInt("aDSI", 4);
            CumulativeDataPreferences.UpdateActiveDays();
            Assert.Equal(4, UserPrefs.GetInt("aDSI", 0));
        });
    }

    [Fact]
    public void A_failing_new_session_report_is_logged_and_the_session_goes_on()
    {
        var bed = Start(previousSession: null, installedHoursAgo: 2);
        // The error logged below is expected, so it must not fail the test by itself.
        bed.Desktop.Engine.FailOnLoggedErrors = false;
        // Without the application the report cannot get the champions catalogue, which is the
        // failure wanted here.
        bed.Context.Application = null;

        // Fired by hand with a one-second session, so no pause and resume is needed.
        bed.Do(() => bed.Managers.GridManager.EventBus!.FireEvent(AppSession.NewSessionEventId, TimeSpan.FromSeconds(1)));

        Assert.Contains(bed.Desktop.Engine.LoggedErrors, e => e.Message.Contains("champions catalogue", StringComparison.Ordinal));
        Assert.Empty(bed.Events("user-info", "cumulative-counts"));
    }

    /// <summary>
    /// A start-up at noon: with <paramref name="installedHoursAgo"/> a run of that day stored the install time and
    /// the first active day; with <paramref name="previousSession"/> the last session of that long ended ten minutes
    /// ago, so the company session starts a new one.
    /// </summary>
    private AnalyticsBed Start(TimeSpan? previousSession, int? installedHoursAgo)
    {
        var bed = new AnalyticsBed(engine =>
        {
            // The clock moves before it is read, so every seeded time is relative to noon.
            engine.Clock.Advance(Noon);
            var now = engine.Clock.GetUtcNow().UtcDateTime;
            if (installedHoursAgo is { } hours)
            {
                UserPrefs.SetDateTime("aIDT", now.AddHours(-hours));
                UserPrefs.SetDateTime("lAD", now.AddHours(-hours));
                UserPrefs.SetInt("aDSI", 1);
            }
            if (previousSession is { } length)
            {
                var pause = now.AddMinutes(-10);
                UserPrefs.SetDateTime(AppSession.PauseTimePref, pause);
                // The session length is stored as two times: for 90 seconds the pause is 11:50:00
                // and the start 11:48:30.
                UserPrefs.SetDateTime(AppSession.StartTimePref, pause - length);
            }
        });
        // Kept before the service starts, so Dispose also releases the bed when the start-up
        // throws.
        _bed = bed;
        bed.StartService(new ScreenMachine(new ScreenMachineSettings { Loader = new InstantLoader() }));
        return bed;
    }

    private static DateTime ManualNow(AnalyticsBed bed) => bed.Desktop.Engine.Clock.GetUtcNow().UtcDateTime;
}
