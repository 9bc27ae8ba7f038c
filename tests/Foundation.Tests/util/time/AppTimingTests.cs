/*
 * Exercises AppTiming and its stored running times on a test engine with a clock moved by hand.
 * Init records the first start and the version and loads the stored times; frames and resumes
 * refresh the cached time; pauses fold the elapsed foreground time into the totals and store them.
 * A restart of the engine followed by a new AppTiming stands for the next run, with the
 * preferences carried over. Running times are kept in ticks, 10,000,000 to the second.
 */
using Engine.Prefs;
using Foundation.Tests.Support;
using Quenlark.Common.Utils;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Util.Time;

public sealed class AppTimingTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 3, 4, 5, 6, 7, 89, DateTimeKind.Utc);

    private readonly TestEngine _engine = new(Start);
    /// <summary>
    /// Tests change this before building the next AppTiming, to imitate an app update.
    /// </summary>
    private string? _version = "1.0.0";

    public void Dispose() => _engine.Dispose();

    private PreferenceStore Store => _engine.Loop.Preferences;

    /// <summary>
    /// The delegate reads the field when it is called, so a version set later is still seen.
    /// </summary>
    private AppTiming NewTiming() => new(() => _version);

    private AppTiming InitedTiming()
    {
        var timing = NewTiming();
        timing.Init();
        return timing;
    }

    /// <summary>Moves the clock and runs a frame, so the timing reads the new time.</summary>
    private void Pass(TimeSpan time)
    {
        _engine.Clock.Advance(time);
        _engine.Frame();
    }

    [Fact]
    public void The_first_run_records_the_first_start_and_the_next_run_does_not()
    {
        var first = InitedTiming();

        Assert.True(first.IsFirstStart);
        Assert.Equal(Start, UserPrefs.GetDateTime(AppTiming.FirstStartTimePrefKey, DateTime.MinValue));
        // The file is checked without any pause before it, so Init itself must write the first
        // start to disk.
        Assert.Contains(AppTiming.FirstStartTimePrefKey, File.ReadAllText(Store.FilePath));

        _engine.Restart();
        Pass(TimeSpan.FromDays(2));
        var second = InitedTiming();

        Assert.False(second.IsFirstStart);
        Assert.Equal(Start, UserPrefs.GetDateTime(AppTiming.FirstStartTimePrefKey, DateTime.MinValue));
    }

    [Fact]
    public void A_fresh_installation_stores_every_running_time_at_zero()
    {
        InitedTiming();

        // The comparison covers the exact text: the order of the ids, the spacing, and ticks
        // written as strings.
        Assert.Equal(
            "[ {\"id\":\"!start\", \"time\":\"0\"}, {\"id\":\"!firstStart\", \"time\":\"0\"}, {\"id\":\"!appUpdate\", \"time\":\"0\"} ]",
            Store.GetString(AppTiming.RunningTimesPrefKey));
        Assert.Equal("1.0.0", Store.GetString(AppTiming.LastAppVersionPrefKey));
    }

    [Fact]
    public void Pausing_folds_the_time_in_the_foreground_into_the_stored_running_times_and_flushes()
    {
        var timing = InitedTiming();
        Pass(TimeSpan.FromSeconds(90));

        timing.OnAppPause();

        // 90 s are 900,000,000 ticks. All three times began together, so they hold the same value.
        Assert.Equal(
            "[ {\"id\":\"!start\", \"time\":\"900000000\"}, {\"id\":\"!firstStart\", \"time\":\"900000000\"}, {\"id\":\"!appUpdate\", \"time\":\"900000000\"} ]",
            Store.GetString(AppTiming.RunningTimesPrefKey));
        Assert.Equal(Start.AddSeconds(90), timing.PauseTime);
        // The store could answer from memory, so the file is read to show that the pause also
        // flushed.
        var onDisk = File.ReadAllText(Store.FilePath);
        Assert.Contains("900000000", onDisk);
        Assert.Contains(AppTiming.PauseTimePrefKey, onDisk);
    }

    [Fact]
    public void Running_times_carry_over_to_the_next_run_and_the_start_restarts()
    {
        var first = InitedTiming();
        Pass(TimeSpan.FromMinutes(5));
        first.OnAppPause();

        _engine.Restart();
        Pass(TimeSpan.FromHours(3));
        var second = InitedTiming();
        Pass(TimeSpan.FromMinutes(1));

        // The time since the start belongs to one run and counts only the last minute. The other
        // two add it to the 5 minutes stored by the first run, and the 3 hours between runs are
        // left out.
        Assert.Equal(TimeSpan.FromMinutes(1), second.GetRunningTime(AppTiming.StartTimeId));
        Assert.Equal(TimeSpan.FromMinutes(6), second.GetRunningTime(AppTiming.FirstStartTimeId));
        Assert.Equal(TimeSpan.FromMinutes(6), second.GetRunningTime(AppTiming.AppUpdateTimeId));
        // The new run has not paused yet, so it still reports the pause of the previous one.
        Assert.Equal(Start.AddMinutes(5), second.PauseTime);
    }

    [Fact]
    public void A_new_version_moves_the_update_time_and_restarts_its_running_time()
    {
        var first = InitedTiming();
        Pass(TimeSpan.FromMinutes(5));
        first.OnAppPause();
        _engine.Restart();
        Pass(TimeSpan.FromHours(1));

        // The version has to change before Init, which compares it with the stored one.
        _version = "1.1.0";
        var updated = InitedTiming();
        Pass(TimeSpan.FromMinutes(2));

        // The update time is when the new version first starts: 5 minutes of play plus the hour
        // away. Its running time begins again and reaches 2 minutes, while the time since the
        // first start goes on to 7.
        Assert.Equal(Start.AddMinutes(65), updated.AppUpdateTime);
        Assert.Equal(TimeSpan.FromMinutes(2), updated.GetRunningTime(AppTiming.AppUpdateTimeId));
        Assert.Equal(TimeSpan.FromMinutes(7), updated.GetRunningTime(AppTiming.FirstStartTimeId));
        Assert.Equal("1.1.0", Store.GetString(AppTiming.LastAppVersionPrefKey));
    }

    [Fact]
    public void The_same_version_changes_nothing()
    {
        var first = InitedTiming();
        Pass(TimeSpan.FromMinutes(5));
        first.OnAppPause();
        _engine.Restart();
        Pass(TimeSpan.FromHours(1));

        var again = InitedTiming();
        Pass(TimeSpan.FromMinutes(2));

        // With an unchanged version, the update time stays at the first start, and its running
        // time adds up across runs: 5 + 2 minutes.
        Assert.Equal(Start, again.AppUpdateTime);
        Assert.Equal(TimeSpan.FromMinutes(7), again.GetRunningTime(AppTiming.AppUpdateTimeId));
    }

    [Fact]
    public void An_earlier_time_in_app_seeds_the_running_time_since_the_first_start()
    {
        // 36,000,000,000 ticks are one hour. They are stored as text under a key of their own and
        // feed only the time since the first start.
        Store.SetString(AppTiming.FirstStartTicksPrefKey, "36000000000");

        var timing = InitedTiming();

        Assert.Equal(TimeSpan.FromHours(1), timing.GetRunningTime(AppTiming.FirstStartTimeId));
        Assert.Equal(TimeSpan.Zero, timing.GetRunningTime(AppTiming.StartTimeId));
    }

    [Fact]
    public void The_clock_is_read_once_per_frame_and_afresh_on_resume()
    {
        var timing = InitedTiming();
        var first = timing.UtcNow;

        // The clock moves but no frame runs, so the cached time must stay as it was.
        _engine.Clock.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(first, timing.UtcNow);
        Assert.Equal(DateTimeKind.Utc, first.Kind);

        // A resume rereads the clock without waiting for a frame. It refreshes the cached local
        // time as well, which is expected two hours ahead of UTC here.
        timing.OnAppResume();
        Assert.Equal(first.AddSeconds(3), timing.UtcNow);
        Assert.Equal(first.AddSeconds(3).AddHours(2), timing.CachedLocalTime);

        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(first.AddSeconds(4), timing.UtcNow);
    }

    [Fact]
    public void Time_in_the_background_adds_nothing()
    {
        var timing = InitedTiming();
        Pass(TimeSpan.FromMinutes(1));
        timing.OnAppPause();

        // The resume starts counting afresh from the present time, so the hour drops out and 60 +
        // 10 seconds remain.
        _engine.Clock.Advance(TimeSpan.FromHours(1));
        timing.OnAppResume();
        Pass(TimeSpan.FromSeconds(10));

        Assert.Equal(TimeSpan.FromSeconds(70), timing.GetRunningTime(AppTiming.StartTimeId));
        Assert.Equal(TimeSpan.FromSeconds(70), timing.GetRunningTime(AppTiming.FirstStartTimeId));
    }

    [Fact]
    public void A_clock_moved_back_never_shrinks_a_running_time()
    {
        var timing = InitedTiming();
        Pass(TimeSpan.FromMinutes(10));
        // Folds the 10 minutes into the totals and makes the current time the base for further
        // counting.
        timing.UpdateAllRunningTimes(save: false, write: false);

        _engine.Clock.Advance(TimeSpan.FromHours(-1));
        _engine.Frame();
        // The clock is now 50 minutes after Start, before the base. The negative difference counts
        // as nothing, so the total stays at 10 minutes.
        Assert.Equal(TimeSpan.FromMinutes(10), timing.GetRunningTime(AppTiming.StartTimeId));

        // Folding again moves the base to the earlier time, so the next minute counts in full and
        // gives 11.
        timing.UpdateAllRunningTimes(save: false, write: false);
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(TimeSpan.FromMinutes(11), timing.GetRunningTime(AppTiming.StartTimeId));
    }

    [Fact]
    public void An_unknown_id_gives_its_fallback_or_the_fallback_plus_the_time_since_the_first_start()
    {
        // 30 minutes from before plus 2 in this run make the 32 that the expectations below build
        // on.
        Store.SetString(AppTiming.FirstStartTicksPrefKey, TimeSpan.FromMinutes(30).Ticks.ToString());
        var timing = InitedTiming();
        Pass(TimeSpan.FromMinutes(2));
        var fallback = TimeSpan.FromSeconds(5);

        Assert.Equal(fallback, timing.GetRunningTime("unknown", fallback, false));
        // The flag adds the time since the first start to the fallback: 5 s + 1920 s. The overload
        // with only an id behaves like a zero fallback with the flag set.
        Assert.Equal(TimeSpan.FromSeconds(5 + 32 * 60), timing.GetRunningTime("unknown", fallback, true));
        Assert.Equal(TimeSpan.FromMinutes(32), timing.GetRunningTime("unknown"));
        // The addition stops at the largest TimeSpan instead of overflowing.
        Assert.Equal(TimeSpan.MaxValue, timing.GetRunningTime("unknown", TimeSpan.MaxValue, true));
    }

    [Fact]
    public void Resetting_gives_the_value_before_the_reset()
    {
        var timing = InitedTiming();
        Pass(TimeSpan.FromMinutes(4));

        Assert.Equal(TimeSpan.FromMinutes(4), timing.ResetRunningTime(AppTiming.StartTimeId, write: false));
        // This id has no entry yet, so the value before the reset is the time since the first
        // start, still 4 minutes because the reset above touched only its own id. Counting then
        // goes on from the given 1 s, which makes 61 s a minute later.
        Assert.Equal(TimeSpan.FromMinutes(4), timing.ResetRunningTime("AppSession.session", TimeSpan.FromSeconds(1), write: true));
        Pass(TimeSpan.FromMinutes(1));

        Assert.Equal(TimeSpan.FromMinutes(1), timing.GetRunningTime(AppTiming.StartTimeId));
        Assert.Equal(TimeSpan.FromSeconds(61), timing.GetRunningTime("AppSession.session"));
        // Only the second reset asked for a write, and its id must be in the file without a pause.
        Assert.Contains("AppSession.session", File.ReadAllText(Store.FilePath));
    }

    [Fact]
    public void Init_runs_once_and_the_stored_times_need_it()
    {
        var timing = NewTiming();
        // The delegates put off each read until Assert.Throws runs it. Pausing is refused as well,
        // not just reading.
        foreach (var read in new Action[] { () => _ = timing.IsFirstStart, () => _ = timing.AppUpdateTime, () => _ = timing.PauseTime, timing.OnAppPause })
            Assert.Equal("Not inited", Assert.Throws<InvalidOperationException>(read).Message);

        timing.Init();

        Assert.Equal("Already inited", Assert.Throws<InvalidOperationException>(() => timing.Init()).Message);
    }

    [Fact]
    public void Stored_running_times_skip_unreadable_entries_and_keep_the_last_of_an_id()
    {
        // An entry without an id, one whose time is not a number and a bare 7 are each skipped
        // without losing the others. The id "a" occurs twice, and the later value of 3 ticks wins.
        Store.SetString(AppTiming.RunningTimesPrefKey,
            "[ {\"id\":\"a\", \"time\":\"1\"}, {\"time\":\"2\"}, {\"id\":\"b\", \"time\":\"x\"}, 7, {\"id\":\"a\", \"time\":\"3\"} ]");

        var loaded = new RunningTimesStorage(AppTiming.RunningTimesPrefKey).LoadRunningTimes();

        // Comparing the whole collection also shows that nothing else was loaded.
        Assert.Equal([new KeyValuePair<string, TimeSpan>("a", TimeSpan.FromTicks(3))], loaded);
    }

    /// <summary>
    /// The null row stores nothing, which covers a missing key. Text that is not JSON gives an
    /// empty result too, instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[  ]")]
    public void Missing_or_unreadable_running_times_load_as_none(string? stored)
    {
        if (stored is not null) Store.SetString(AppTiming.RunningTimesPrefKey, stored);
        Assert.Empty(new RunningTimesStorage(AppTiming.RunningTimesPrefKey).LoadRunningTimes());
    }
}
