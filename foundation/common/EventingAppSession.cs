using Quenlark.Analytics.Tracking;
using Quenlark.Util;

namespace Quenlark.Common;

/// <summary>
/// An <see cref="AppSession"/> that also reports every new session, and the first start of the
/// application, as the analytics event "session"/"new-session", sent at once whether or not the
/// grid has switched the group on.
/// </summary>
public class EventingAppSession : AppSession
{
    public const string SessionEventGroup = "session";
    public const string NewSessionEvent = "new-session";

    public TrackingManager? TrackingManager { get; set; }

    /// <summary>Reports a first start (elapsed time 0) before the start is handled as a resume.</summary>
    public override void AfterInit()
    {
        if (AppTiming is { IsFirstStart: true }) AddNewSessionEvent(TimeSpan.Zero);
        base.AfterInit();
    }

    /// <summary>Stores the new session first, then reports it; the bus hears of it after both.</summary>
    public override void CreateNewSession(DateTime toTime)
    {
        base.CreateNewSession(toTime);
        AddNewSessionEvent(PreviousSessionDuration);
    }

    /// <summary>Adds the event with the previous session's length in whole milliseconds and asks for an upload now.</summary>
    public virtual void AddNewSessionEvent(TimeSpan prevSessionDuration)
    {
        Assert.NotNull(TrackingManager, "TrackingManager");
        var elapsedMilliseconds = (int)Math.Clamp(prevSessionDuration.Ticks / TimeSpan.TicksPerMillisecond, int.MinValue, int.MaxValue);
        TrackingManager.AddEvent(
            SessionEventGroup, NewSessionEvent, elapsedMilliseconds, null, null, null, null, null, null, forceActive: true);
        TrackingManager.SendEventsToBackend(force: true);
    }
}
