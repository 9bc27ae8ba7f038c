using Engine.Loop;
using Quenlark.Util;

namespace Quenlark.Common.Utils;

/// <summary>
/// The company library's clock and usage timer: a UTC time that stays the same within one engine frame, the
/// first start and the last update of the application, and named running times that count the time spent in
/// the foreground since each was reset. Running times are kept in the preferences between runs.
/// </summary>
public class AppTiming
{
    public const string Tag = "AppTiming";

    public const string FirstStartTimePrefKey = "GameState.FirstStartDateTime";
    /// <summary>An earlier component's stored time in the application (ticks as decimal text), read once to seed <see cref="FirstStartTimeId"/>.</summary>
    public const string FirstStartTicksPrefKey = "AdManager.TimeSpentInApp";
    public const string AppUpdateTimePrefKey = "AppTiming.AppUpdateTime";
    public const string LastAppVersionPrefKey = "AppTiming.LastAppVersion";
    public const string PauseTimePrefKey = "AppSession.PauseTime";
    public const string RunningTimesPrefKey = "AppTiming.RunningTimes";

    public const string FirstStartTimeId = "!firstStart";
    public const string AppUpdateTimeId = "!appUpdate";
    public const string StartTimeId = "!start";

    private const float SaveDelaySecs = 1.2f;

    private readonly Time _frameTime;
    private readonly TimeProvider _clock;
    private readonly Func<string?> _appVersion;
    private bool _isFirstStart;
    private DateTime _appUpdateTime;
    private DateTime _pauseTime;

    /// <summary>Times the application of the calling thread's engine, with the version the native side reports (<see cref="AppPlugin.AppVersion"/>).</summary>
    /// <param name="clock">The wall clock; the engine's clock when not given.</param>
    public AppTiming(TimeProvider? clock = null)
        : this(static () => AppPlugin.AppVersion, clock)
    {
    }

    /// <summary>Times the application of the calling thread's engine.</summary>
    /// <param name="appVersion">Reads the application version, once per update check.</param>
    /// <param name="clock">The wall clock; the engine's clock when not given.</param>
    public AppTiming(Func<string?> appVersion, TimeProvider? clock = null)
    {
        var engine = EngineLoop.Current;
        _frameTime = engine.Time;
        _clock = clock ?? engine.Clock;
        _appVersion = appVersion ?? throw new ArgumentNullException(nameof(appVersion));
    }

    /// <summary>The engine frame of the cached times; -1 forces the next read to refresh them.</summary>
    public int LastEngineFrameNumber { get; private set; } = -1;

    public DateTime CachedUtcTime { get; private set; }

    /// <summary>The cached time in the clock's local time zone.</summary>
    public DateTime CachedLocalTime { get; private set; }

    /// <summary>The UTC moment up to which <see cref="IdRunningTimes"/> are counted.</summary>
    public DateTime LastRunningTimesUpdateRunningTime { get; private set; }

    public RunningTimesStorage? RunningTimesStorage { get; private set; }

    /// <summary>Each id's running time as of <see cref="LastRunningTimesUpdateRunningTime"/>, in the order the ids were first stored.</summary>
    public OrderedDictionary<string, TimeSpan> IdRunningTimes { get; private set; } = new(StringComparer.Ordinal);

    public bool Inited { get; private set; }

    /// <summary>The current UTC time, read once per engine frame.</summary>
    public virtual DateTime UtcNow
    {
        get
        {
            UpdateCachedTimes();
            return CachedUtcTime;
        }
    }

    /// <summary>Whether this run is the application's first.</summary>
    public virtual bool IsFirstStart
    {
        get
        {
            EnsureInited();
            return _isFirstStart;
        }
    }

    /// <summary>When the current application version first ran (UTC).</summary>
    public virtual DateTime AppUpdateTime
    {
        get
        {
            EnsureInited();
            return _appUpdateTime;
        }
    }

    /// <summary>When the application last went to the background (UTC); the stored value until the first pause of this run.</summary>
    public virtual DateTime PauseTime
    {
        get
        {
            EnsureInited();
            return _pauseTime;
        }
    }

    /// <summary>
    /// Reads the stored times, recording the first start when there is none; restarts <see cref="StartTimeId"/>,
    /// seeds <see cref="FirstStartTimeId"/> when it was never counted, handles an application update and flushes.
    /// </summary>
    public virtual void Init(RunningTimesStorage? runningTimesStorage = null)
    {
        Assert.State(!Inited, "Already inited");
        if (UserPrefs.GetDateTime(FirstStartTimePrefKey, DateTime.MinValue) == DateTime.MinValue)
        {
            _isFirstStart = true;
            UserPrefs.SetDateTime(FirstStartTimePrefKey, UtcNow);
            UserPrefs.Save();
        }
        _appUpdateTime = UserPrefs.GetDateTime(AppUpdateTimePrefKey, UtcNow);
        LastRunningTimesUpdateRunningTime = UtcNow;
        _pauseTime = UserPrefs.GetDateTime(PauseTimePrefKey, UtcNow);
        RunningTimesStorage = runningTimesStorage ?? new RunningTimesStorage(RunningTimesPrefKey);
        IdRunningTimes = RunningTimesStorage.LoadRunningTimes();
        Inited = true;

        ResetRunningTime(StartTimeId, write: false);
        if (!IdRunningTimes.ContainsKey(FirstStartTimeId))
            ResetRunningTime(FirstStartTimeId, TimeSpan.FromTicks(UserPrefs.GetLong(FirstStartTicksPrefKey, 0)), write: false);
        CheckAndHandleAppUpdate(write: false);
        UserPrefs.SaveDelayed(SaveDelaySecs);
    }

    /// <summary>Reads the clock when the engine has moved to another frame since the last read.</summary>
    public virtual void UpdateCachedTimes()
    {
        var frame = _frameTime.FrameCount;
        if (frame == LastEngineFrameNumber) return;
        var now = _clock.GetUtcNow();
        CachedUtcTime = now.UtcDateTime;
        CachedLocalTime = TimeZoneInfo.ConvertTime(now, _clock.LocalTimeZone).DateTime;
        LastEngineFrameNumber = frame;
    }

    /// <summary>Reads the clock afresh and starts counting from now, so the time in the background is not counted.</summary>
    public virtual void OnAppResume()
    {
        LastEngineFrameNumber = -1;
        LastRunningTimesUpdateRunningTime = UtcNow;
    }

    /// <summary>Stores the pause time and folds the elapsed time into the running times, then flushes.</summary>
    public virtual void OnAppPause()
    {
        EnsureInited();
        _pauseTime = UtcNow;
        UserPrefs.SetDateTime(PauseTimePrefKey, _pauseTime);
        UpdateAllRunningTimes(save: true, write: true);
    }

    /// <summary>When the native side reports another version than the stored one (or none was stored), moves <see cref="AppUpdateTime"/> to now and restarts <see cref="AppUpdateTimeId"/>.</summary>
    public virtual void CheckAndHandleAppUpdate(bool write)
    {
        var storedVersion = UserPrefs.HasKey(LastAppVersionPrefKey) ? UserPrefs.GetString(LastAppVersionPrefKey, null) : null;
        var version = _appVersion();
        if (storedVersion == version) return;
        _appUpdateTime = UtcNow;
        ResetRunningTime(AppUpdateTimeId, write: false);
        UserPrefs.SetDateTime(AppUpdateTimePrefKey, _appUpdateTime);
        UserPrefs.SetString(LastAppVersionPrefKey, version);
        if (write) UserPrefs.SaveDelayed(SaveDelaySecs);
    }

    public virtual void EnsureInited() => Assert.State(Inited, "Not inited");

    /// <summary>The running time of <paramref name="timeId"/>; an id never reset counts from the first start.</summary>
    public virtual TimeSpan GetRunningTime(string timeId) => GetRunningTime(timeId, TimeSpan.Zero, true);

    /// <summary>
    /// The id's running time up to now. An unknown id gives <paramref name="fallbackTime"/> as it stands, or, with
    /// <paramref name="addFirstStartRunningDurationToFallbackTime"/>, the fallback plus the running time since the
    /// first start, counted up to now. Sums saturate; a clock that moved back adds nothing.
    /// </summary>
    public virtual TimeSpan GetRunningTime(string timeId, TimeSpan fallbackTime, bool addFirstStartRunningDurationToFallbackTime)
    {
        EnsureInited();
        if (!IdRunningTimes.TryGetValue(timeId, out var runningTime))
        {
            if (!addFirstStartRunningDurationToFallbackTime) return fallbackTime;
            runningTime = fallbackTime.AddSafely(IdRunningTimes.GetValueOrDefault(FirstStartTimeId));
        }
        var elapsed = UtcNow - LastRunningTimesUpdateRunningTime;
        return elapsed > TimeSpan.Zero ? runningTime.AddSafely(elapsed) : runningTime;
    }

    public virtual TimeSpan ResetRunningTime(string timeId, bool write) => ResetRunningTime(timeId, TimeSpan.Zero, write);

    /// <summary>Sets the id's running time to <paramref name="time"/>, stores every running time and gives the value before the reset.</summary>
    public virtual TimeSpan ResetRunningTime(string timeId, TimeSpan time, bool write)
    {
        EnsureInited();
        UpdateAllRunningTimes(save: false, write: false);
        var previous = GetRunningTime(timeId);
        IdRunningTimes[timeId] = time;
        RunningTimesStorage!.SaveRunningTimes(IdRunningTimes, write);
        return previous;
    }

    /// <summary>Counts every running time up to now; with <paramref name="save"/> stores them, and with <paramref name="write"/> flushes.</summary>
    public virtual void UpdateAllRunningTimes(bool save, bool write)
    {
        EnsureInited();
        foreach (var timeId in IdRunningTimes.Keys.ToArray()) IdRunningTimes[timeId] = GetRunningTime(timeId);
        LastRunningTimesUpdateRunningTime = UtcNow;
        if (save) RunningTimesStorage!.SaveRunningTimes(IdRunningTimes, write);
    }
}
