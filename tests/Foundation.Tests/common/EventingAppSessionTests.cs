/*
 * Checks what EventingAppSession reports to the warehouse and on the event bus at a first start,
 * after a restart and after a short pause. The clock moves only when a test advances it, and
 * Restart followed by Boot plays a second run over the data the first one left. Warehouse events
 * and bus events go into one shared list, which makes their relative order testable.
 */
using Foundation.Tests.Support;
using Quenlark.Analytics.Tracking;
using Quenlark.Analytics.Warehouse;
using Quenlark.Common;
using Quenlark.Common.Utils;
using Quenlark.Event;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Common;

public sealed class EventingAppSessionTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 3, 4, 5, 6, 7, 89, DateTimeKind.Utc);

    private readonly TestEngine _engine = new(Start);
    private readonly RecordingWarehousePlugin _plugin = new();
    private readonly List<string> _order = [];
    private AppTiming _timing = null!;
    private EventingAppSession _session = null!;

    public EventingAppSessionTests()
    {
        // Subscribed here and not in Boot, because a second Boot reuses the same plugin and would
        // otherwise list each warehouse event twice.
        _plugin.Added += () => _order.Add("event");
        Boot();
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>Wires timing, session and tracker as the manager wiring does; the grid switches no group on.</summary>
    private void Boot()
    {
        var bus = new EventBus();
        bus.AddListener(AppSession.NewSessionEventId, duration => _order.Add($"bus {duration}"));
        _timing = new AppTiming(() => "1.0.0");
        _session = new EventingAppSession { EventBus = bus, AppTiming = _timing };
        var tracker = new WarehouseTracker { WarehousePlugin = _plugin, AppSession = _session };
        _session.TrackingManager = new TrackingManager { WarehouseTracker = tracker };
        // Everything has to be wired before these calls, since the session reports during its
        // Init. The timing the session depends on is started first.
        _timing.Init();
        _session.Init();
    }

    [Fact]
    public void The_first_start_is_reported_with_no_elapsed_time_and_is_no_new_session()
    {
        var sessionEvent = Assert.Single(_plugin.Events);
        Assert.StartsWith("""{"gid":"session", "eid":"new-session", "res":"0", """, sessionEvent);
        Assert.Equal(["add", "send(True, True)"], _plugin.Calls);
        Assert.Equal(["event"], _order);
        Assert.Equal(0, _session.SessionId);
    }

    [Fact]
    public void A_run_ten_minutes_after_the_last_pause_reports_the_last_session_before_the_bus_hears_of_it()
    {
        _engine.Clock.Advance(TimeSpan.FromSeconds(90.5));
        _engine.Frame();
        // On a pause the session is told before the timing; on a resume the order is reversed.
        _session.OnAppPause();
        _timing.OnAppPause();
        _engine.Clock.Advance(TimeSpan.FromMinutes(10));
        _engine.Restart();
        // Drops the reports of the first start, so that only those of the second Boot are checked.
        _plugin.Events.Clear();
        _order.Clear();

        Boot();

        var sessionEvent = Assert.Single(_plugin.Events);
        // The 90.5 s of use are reported in milliseconds as 90500; the ten minutes away are not
        // counted.
        Assert.StartsWith("""{"gid":"session", "eid":"new-session", "res":"90500", """, sessionEvent);
        Assert.Equal(["event", $"bus {TimeSpan.FromSeconds(90.5)}"], _order);
        Assert.Equal(1, _session.SessionId);
    }

    [Fact]
    public void A_short_pause_reports_nothing()
    {
        _plugin.Events.Clear();
        _session.OnAppPause();
        _timing.OnAppPause();
        // Two minutes away still belong to the same session, so the resume reports nothing.
        _engine.Clock.Advance(TimeSpan.FromMinutes(2));

        _timing.OnAppResume();
        _session.OnAppResume();

        Assert.Empty(_plugin.Events);
    }
}
