/*
 * Runs AppSession together with a real AppTiming through start-up, pauses, resumes and a restart,
 * on a test engine whose clock the tests move by hand. Boot wires the two to an event bus, and the
 * list of new sessions collects what each announcement carries. Pause, Resume and Pass imitate
 * what a running app does, and their call order matters because the timing caches the time between
 * frames. Results are read from the session, from the preferences and, in one test, from the file
 * on disk.
 */
using System.Text.Json;
using Engine.Prefs;
using Foundation.Tests.Support;
using Quenlark.Common.Utils;
using Quenlark.Event;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Util.Session;

public sealed class AppSessionTests : IDisposable
{
    /// <summary>
    /// The 89 milliseconds make the equality checks fail if a stored time loses its fraction.
    /// </summary>
    private static readonly DateTime Start = new(2025, 3, 4, 5, 6, 7, 89, DateTimeKind.Utc);

    private readonly TestEngine _engine = new(Start);
    /// <summary>
    /// The payload of each new-session event: the running time of the session that ended.
    /// </summary>
    private readonly List<object?> _newSessions = [];
    private AppTiming _timing = null!;
    private AppSession _session = null!;

    /// <summary>
    /// xUnit builds a new instance for each test, so each begins with a first start. The engine
    /// exists by then, since field initialisers run before the constructor body.
    /// </summary>
    public AppSessionTests() => Boot();

    public void Dispose() => _engine.Dispose();

    private PreferenceStore Store => _engine.Loop.Preferences;

    /// <summary>Wires and initialises timing then session, as the manager wiring does at start-up.</summary>
    private void Boot()
    {
        var bus = new EventBus();
        // The listener is added before Init, because Init itself can announce a session.
        bus.AddListener(AppSession.NewSessionEventId, _newSessions.Add);
        _timing = new AppTiming(() => "1.0.0");
        _session = new AppSession { EventBus = bus, AppTiming = _timing };
        // The session depends on the timing, so the timing is initialised first.
        _timing.Init();
        _session.Init();
    }

    /// <summary>
    /// The session pauses before the timing, whose own pause writes the preferences to disk.
    /// </summary>
    private void Pause()
    {
        _session.OnAppPause();
        _timing.OnAppPause();
    }

    /// <summary>
    /// The reverse of Pause: the timing rereads the clock on resume, and only then can the session
    /// measure the pause against the present time.
    /// </summary>
    private void Resume()
    {
        _timing.OnAppResume();
        _session.OnAppResume();
    }

    private void Pass(TimeSpan time)
    {
        _engine.Clock.Advance(time);
        // The timing reads the clock once per frame, so without a frame the advance would go
        // unnoticed.
        _engine.Frame();
    }

    [Fact]
    public void The_first_start_keeps_session_zero_and_announces_nothing()
    {
        Assert.Equal(0, _session.SessionId);
        Assert.Equal(Start, _session.StartTime);
        Assert.Equal(Start, _session.PauseTime);
        Assert.Empty(_newSessions);
    }

    /// <summary>
    /// The limit itself still belongs to the old session: 180,000 ms continues it, and one
    /// millisecond more starts the next.
    /// </summary>
    [Theory]
    [InlineData(179_000, false)]
    [InlineData(180_000, false)]
    [InlineData(180_001, true)]
    public void Only_a_pause_longer_than_three_minutes_starts_a_new_session(int pauseMs, bool newSession)
    {
        Pass(TimeSpan.FromMinutes(1));
        Pause();
        // No frame runs while the app is paused, so the resume has to pick up the new time by
        // itself.
        _engine.Clock.Advance(TimeSpan.FromMilliseconds(pauseMs));

        Resume();

        Assert.Equal(newSession ? 1 : 0, _session.SessionId);
        // The event carries the minute spent in the foreground, without the pause.
        Assert.Equal(newSession ? [TimeSpan.FromMinutes(1)] : [], _newSessions);
        Assert.Equal(newSession ? Start.AddMinutes(1).AddMilliseconds(pauseMs) : Start, _session.StartTime);
    }

    [Fact]
    public void A_clock_set_back_starts_a_new_session_that_ends_the_last_one_at_its_pause()
    {
        Pass(TimeSpan.FromMinutes(20));
        Pause();
        // The resume now happens 40 minutes before Start, which is earlier than the pause. The
        // negative gap starts a new session, and the old one lasts from its start to its pause, 20
        // minutes, rather than to the present time.
        _engine.Clock.Advance(TimeSpan.FromHours(-1));

        Resume();

        Assert.Equal(1, _session.SessionId);
        Assert.Equal(TimeSpan.FromMinutes(20), _session.PreviousSessionDuration);
        Assert.Equal(Start.AddMinutes(-40), _session.StartTime);
        Assert.Equal(Start.AddMinutes(-40), _session.PauseTime);
    }

    [Fact]
    public void A_run_started_ten_minutes_after_the_last_pause_begins_the_next_session_at_init()
    {
        Pass(TimeSpan.FromMinutes(25));
        Pause();
        _engine.Restart();
        _engine.Clock.Advance(TimeSpan.FromMinutes(10));
        _engine.Frame();
        int? flushedAtEvent = null;
        var bus = new EventBus();
        // Reading the file inside the listener shows that the new number is already on disk when
        // the event is raised.
        bus.AddListener(AppSession.NewSessionEventId, _ => flushedAtEvent = SessionIdOnDisk());
        // The same list serves the old bus and the new one, so it is emptied before the second
        // run.
        _newSessions.Clear();

        _timing = new AppTiming(() => "1.0.0");
        _session = new AppSession { EventBus = bus, AppTiming = _timing };
        bus.AddListener(AppSession.NewSessionEventId, _newSessions.Add);
        _timing.Init();
        _session.Init();

        Assert.Equal(1, _session.SessionId);
        Assert.Equal([TimeSpan.FromMinutes(25)], _newSessions);
        Assert.Equal(1, flushedAtEvent);
        Assert.Equal(1, Store.GetInt(AppSession.SessionIdPref));
        // The session starts at Init: 25 minutes of play plus 10 minutes away make 35.
        Assert.Equal(Start.AddMinutes(35), UserPrefs.GetDateTime(AppSession.StartTimePref, DateTime.MinValue));
    }

    [Fact]
    public void A_new_session_restarts_its_running_time()
    {
        Pass(TimeSpan.FromMinutes(2));
        Assert.Equal(TimeSpan.FromMinutes(2), _timing.GetRunningTime(AppSession.SessionRunningTimeId));
        Pause();
        _engine.Clock.Advance(TimeSpan.FromMinutes(4));
        Resume();
        Pass(TimeSpan.FromSeconds(30));

        // The session's time begins again at the resume and counts 30 s, while the time since the
        // start keeps its 2 minutes and reaches 150 s. The four paused minutes count for neither.
        Assert.Equal(TimeSpan.FromSeconds(30), _timing.GetRunningTime(AppSession.SessionRunningTimeId));
        Assert.Equal(TimeSpan.FromSeconds(150), _timing.GetRunningTime(AppTiming.StartTimeId));
    }

    [Fact]
    public void Pausing_stores_the_session_start_and_the_pause_time()
    {
        Pass(TimeSpan.FromSeconds(42));

        Pause();

        Assert.Equal(Start, UserPrefs.GetDateTime(AppSession.StartTimePref, DateTime.MinValue));
        Assert.Equal(Start.AddSeconds(42), UserPrefs.GetDateTime(AppSession.PauseTimePref, DateTime.MinValue));
        Assert.Equal(Start.AddSeconds(42), _session.PauseTime);
    }

    [Fact]
    public void Init_runs_once_and_needs_its_clock_and_bus()
    {
        // The constructor has already initialised this session through Boot.
        Assert.Equal("Already inited", Assert.Throws<InvalidOperationException>(_session.Init).Message);

        // Each object lacks just one dependency, so the parameter name shows which check refused
        // it.
        var noClock = Assert.Throws<ArgumentNullException>(new AppSession { EventBus = new EventBus() }.Init);
        Assert.Equal("AppTiming", noClock.ParamName);
        var noBus = Assert.Throws<ArgumentNullException>(new AppSession { AppTiming = _timing }.Init);
        Assert.Equal("EventBus", noBus.ParamName);
    }

    /// <summary>The session number in the preference file on disk.</summary>
    private int SessionIdOnDisk()
    {
        // The file is parsed instead of asking the store, so a value held only in memory would not
        // count. An integer sits in an "int" property under its key.
        using var file = JsonDocument.Parse(File.ReadAllText(Store.FilePath));
        return file.RootElement.GetProperty(AppSession.SessionIdPref).GetProperty("int").GetInt32();
    }
}
