/*
 * Runs WarehouseTracker against a real GridManager, event bus and plugins on a desktop test bed,
 * instead of a recording plugin. GridManager.Setup makes the stored grid available, and
 * WarehouseTracker.Init then takes it and listens for later grids on the bus. Setup therefore has
 * to come before Init, and the test that leaves it out sees no active groups. The last test
 * follows events through to the analytics file on disk.
 */
using Engine.Scene;
using Foundation.Tests.Support;
using Quenlark.Analytics.Tracking;
using Quenlark.Analytics.Warehouse;
using Quenlark.Event;
using Quenlark.Grid;
using Quenlark.Json;

namespace Foundation.Tests.Analytics.Warehouse;

/// <summary>
/// xUnit does not run tests of the same collection in parallel with one another.
/// </summary>
[Collection(NativeBridgeCollection.Name)]
public sealed class WarehouseTrackerInitTests : IDisposable
{
    private static readonly string ShippedGrid = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "grid.json"));

    private readonly DesktopBed _bed = new(ShippedGrid);
    private readonly EventBus _bus = new();
    private readonly GridManager _grid;
    private readonly WarehouseTracker _tracker;

    public WarehouseTrackerInitTests()
    {
        GridPlugin plugin = null!;
        // The component is created inside the engine's callback, and the next lines rely on that
        // callback having finished when Do returns.
        _bed.Engine.Do(() => plugin = new SceneObject("NativeInterface").AddComponent<GridPlugin>());
        _grid = new GridManager { EventBus = _bus, GridPlugin = plugin };
        // Manager and plugin refer to each other, so this link can be set only once both exist.
        plugin.GridManager = _grid;
        _tracker = new WarehouseTracker
        {
            GridManager = _grid, EventBus = _bus, AppSession = new FixedSession(), WarehousePlugin = new WarehousePlugin(),
        };
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Init_takes_the_stored_grid_and_every_later_one()
    {
        _grid.Setup();
        _tracker.Init();

        Assert.False(_tracker.IsRooted);
        Assert.False(_tracker.IsDevel);
        Assert.True(_tracker.IsGroupActive("session"));
        Assert.True(_tracker.IsGroupActive("tutorial-info"));

        // The new grid replaces the stored one: "session" and "tutorial-info" are gone afterwards,
        // not merged with "battle".
        _bus.FireEvent(GridManager.GridLoadedEvent, JsonNode.Parse("""{"activeEventGroups":["battle"]}"""));

        Assert.Equal(["battle"], _tracker.ActiveGroupIds);
        Assert.Throws<InvalidOperationException>(() => _tracker.Init());
    }

    [Fact]
    public void Without_a_stored_grid_only_forced_events_are_kept()
    {
        _tracker.Init();

        Assert.Empty(_tracker.ActiveGroupIds);
        Assert.Same(DummyWarehouseEventBuilder.Instance, _tracker.CreateBuilder("session", "new-session", forceActive: false));
    }

    [Fact]
    public void Events_reach_the_analytics_file_of_the_data_folder()
    {
        _grid.Setup();
        _tracker.Init();
        var tracking = new TrackingManager { WarehouseTracker = _tracker };

        tracking.AddEvent("screen", "screen-enter", "Home", null, null, null, null, null);
        tracking.AddEvent("not-listed", "dropped", "x", null, null, null, null, null);
        // Forcing makes this event independent of the grid, and an elapsed time of 0 is still
        // written, as "res":"0".
        _tracker.CreateBuilder("session", "new-session", forceActive: true).SetElapsedTime(0).AddAndSend();

        // Sharing for reading and writing lets the file be opened even while its writer still
        // holds it open.
        using var reader = new StreamReader(new FileStream(_bed.Host.AnalyticsFilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Three events were submitted, but "not-listed" is no active group, so its event leaves no
        // line.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("""{"gid":"screen", "eid":"screen-enter", "p1":"Home", "wifi":""", lines[0]);
        Assert.StartsWith("""{"gid":"session", "eid":"new-session", "res":"0", "wifi":""", lines[1]);
        Assert.Contains("\", \"jb\":\"false\", \"rp\":\"false\", \"rts\":", lines[1]);
    }
}
