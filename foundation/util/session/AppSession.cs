using Quenlark.Common.Utils;
using Quenlark.Event;

namespace Quenlark.Util;

/// <summary>
/// Counts usage sessions. A session starts when the application comes back after more than three minutes in
/// the background, or after the clock moved back behind the last pause; each new session takes the next
/// number, restarts the running time "AppSession.session" and is announced on <see cref="EventBus"/> with the
/// length of the session before it. The state is kept in the preferences between runs.
/// </summary>
public class AppSession
{
    public const string Tag = "AppSession";

    public const string StartTimePref = "AppSession.StartTime";
    public const string PauseTimePref = "AppSession.PauseTime";
    public const string SessionIdPref = "AppSession.SessionId";
    public const string SessionRunningTimeId = "AppSession.session";

    /// <summary>Fired when a new session began; the payload is the previous session's length (<see cref="TimeSpan"/>).</summary>
    public const int NewSessionEventId = -3;

    /// <summary>The longest time in the background that continues the session.</summary>
    public static readonly TimeSpan SessionResetPauseDuration = TimeSpan.FromMinutes(3);

    private const float SaveDelaySecs = 1.2f;

    private bool _inited;

    /// <summary>Start of the current session (UTC).</summary>
    public DateTime StartTime { get; protected set; }

    /// <summary>When the application last went to the background (UTC).</summary>
    public DateTime PauseTime { get; protected set; }

    /// <summary>Number of the current session; 0 until the first new session.</summary>
    public virtual int SessionId { get; protected set; }

    public virtual TimeSpan PreviousSessionDuration { get; protected set; }

    public EventBus? EventBus { get; set; }

    /// <summary>The session's clock.</summary>
    public AppTiming? AppTiming { get; set; }

    /// <summary>Reads the stored session (a first start stores none and keeps session 0), then handles the start as a resume.</summary>
    public virtual void Init()
    {
        Assert.State(!_inited, "Already inited");
        Assert.NotNull(AppTiming, "AppTiming");
        Assert.NotNull(EventBus, "EventBus");
        _inited = true;
        var now = AppTiming.UtcNow;
        StartTime = UserPrefs.GetDateTime(StartTimePref, now);
        PauseTime = UserPrefs.GetDateTime(PauseTimePref, now);
        SessionId = UserPrefs.GetInt(SessionIdPref, 0);
        AfterInit();
    }

    public virtual void AfterInit() => OnAppResume();

    /// <summary>Starts a new session when the pause lasted more than <see cref="SessionResetPauseDuration"/> or lies in the future.</summary>
    public virtual void OnAppResume()
    {
        var now = Clock.UtcNow;
        if (PauseTime > now || now > PauseTime + SessionResetPauseDuration)
        {
            CreateNewSession(PauseTime);
            FireNewSessionEvent();
        }
    }

    /// <summary>Stores the session's start and the pause time; the timing's pause handling, which follows, flushes.</summary>
    public virtual void OnAppPause()
    {
        UserPrefs.SetDateTime(StartTimePref, StartTime);
        PauseTime = Clock.UtcNow;
        UserPrefs.SetDateTime(PauseTimePref, PauseTime);
    }

    /// <summary>Ends the current session at <paramref name="toTime"/> (the pause that ended it), starts the next one now, stores it and flushes.</summary>
    public virtual void CreateNewSession(DateTime toTime)
    {
        var now = Clock.UtcNow;
        PreviousSessionDuration = toTime - StartTime;
        StartTime = PauseTime = now;
        SessionId++;
        Clock.ResetRunningTime(SessionRunningTimeId, write: false);
        UserPrefs.SetDateTime(StartTimePref, StartTime);
        UserPrefs.SetDateTime(PauseTimePref, PauseTime);
        UserPrefs.SetInt(SessionIdPref, SessionId);
        UserPrefs.SaveDelayed(SaveDelaySecs);
    }

    public virtual void FireNewSessionEvent() => Bus.FireEvent(NewSessionEventId, PreviousSessionDuration);

    private AppTiming Clock => AppTiming ?? throw new InvalidOperationException("The session has no AppTiming");

    private EventBus Bus => EventBus ?? throw new InvalidOperationException("The session has no EventBus");
}
