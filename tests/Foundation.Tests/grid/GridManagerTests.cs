/*
 * Checks how GridManager takes a JSON configuration grid from the cache at Setup or from a later
 * download, parses it and announces it on the event bus. Start wires manager, plugin and executor
 * inside a desktop test bed, and Download sends a text along the native message route and runs
 * frames until the manager holds it. Announced trees are collected in a list, so a test can tell
 * silence, one event and several apart. Downloads are processed on the main looper in a later
 * frame, which is why the tests run frames before they look.
 */
using Engine.Scene;
using Quenlark.Event;
using Foundation.Tests.Support;
using Quenlark.Grid;
using Quenlark.Json;
using Quenlark.Threading;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Grid;

[Collection(NativeBridgeCollection.Name)]
public sealed class GridManagerTests : IDisposable
{
    private const string ValidGrid = """{"activeEventGroups":["session","screen"],"rewardedPushRequest":"true"}""";

    private DesktopBed? _bed;
    private SceneObject _interface = null!;
    private readonly EventBus _bus = new();
    private readonly List<object?> _loaded = [];

    public GridManagerTests()
    {
        // Subscribed before any manager exists, so an event raised during Setup would be caught
        // too.
        _bus.AddListener(GridManager.GridLoadedEvent, _loaded.Add);
    }

    private GridManager Manager { get; set; } = null!;

    private DesktopBed Bed => _bed!;

    public void Dispose() => _bed?.Dispose();

    /// <summary>
    /// Builds the bed with the given cached grid, or with none for null. Manager and plugin must
    /// refer to each other before Setup, which reads the cache.
    /// </summary>
    private GridManager Start(string? cachedGrid)
    {
        _bed = new DesktopBed(cachedGrid);
        _bed.Engine.Do(() =>
        {
            _interface = new SceneObject("NativeInterface");
            _interface.AddComponent<MainExecutor>();
            var plugin = _interface.AddComponent<GridPlugin>();
            Manager = new GridManager { EventBus = _bus, GridPlugin = plugin };
            plugin.GridManager = Manager;
            Manager.Setup();
        });
        return Manager;
    }

    private void Download(string text)
    {
        Bed.Engine.Do(() => NativeMessages.Deliver(_interface, "_OnFreshGridDataDownload", text));
        // Compares the instance and not the characters: an equal text held from before would end
        // the wait too early. This relies on the manager storing the very string it was given.
        Bed.RunFramesUntil(() => ReferenceEquals(Manager.StringData, text));
    }

    [Fact]
    public void Without_a_cached_grid_the_manager_is_not_ready()
    {
        var manager = Start(null);

        Assert.False(manager.Ready);
        Assert.Null(manager.StringData);
        Assert.Null(manager.JsonData);
    }

    [Fact]
    public void A_cached_grid_is_taken_at_setup_without_an_event()
    {
        var manager = Start(ValidGrid);

        Assert.True(manager.Ready);
        Assert.Equal(ValidGrid, manager.StringData);
        Assert.Equal("session", manager.JsonData!["activeEventGroups"]![0]!.Value);
        // A cached grid raises no event, so code that needs it has to read the manager and not
        // wait for GridLoadedEvent.
        Assert.Empty(_loaded);
    }

    [Fact]
    public void A_fresh_download_is_stored_and_announced_once_in_a_later_frame()
    {
        var manager = Start(null);
        const string fresh = """{"activeEventGroups":"round"}""";

        Download(fresh);
        // Extra frames, so that a second announcement would show up in the list.
        Bed.Engine.RunFrames(3);

        Assert.True(manager.Ready);
        Assert.Equal(fresh, manager.StringData);
        // Listeners receive the same tree the manager exposes, not a second parse of it.
        Assert.Same(manager.JsonData, Assert.Single(_loaded));
        Assert.Equal("round", manager.JsonData!["activeEventGroups"]!.Value);
    }

    /// <summary>
    /// Covers text that is no JSON, an empty text, valid JSON that is only a string or a number,
    /// and an object cut short.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("\"just a text\"")]
    [InlineData("42")]
    [InlineData("{\"unclosed\":")]
    public void A_download_that_holds_no_grid_leaves_the_manager_not_ready_and_silent(string download)
    {
        // Begins with a valid grid to show that a bad download replaces it: the raw text is kept,
        // but the tree is gone and Ready turns false.
        var manager = Start(ValidGrid);

        Download(download);

        Assert.False(manager.Ready);
        Assert.Equal(download, manager.StringData);
        Assert.Null(manager.JsonData);
        Assert.Empty(_loaded);
    }

    [Fact]
    public void A_failing_listener_is_reported_and_does_not_jam_the_main_looper()
    {
        var manager = Start(null);
        // The listener error is expected to be logged here, so logged errors must not fail the
        // run.
        Bed.Engine.FailOnLoggedErrors = false;
        var failing = true;
        _bus.AddListener(GridManager.GridLoadedEvent, _ =>
        {
            if (failing) throw new FormatException("bad grid schema");
        });

        Download("""{"v":"1"}""");
        failing = false;
        Download("""{"v":"2"}""");

        Assert.Contains(Bed.Engine.LoggedErrors, error => error.Message.Contains("bad grid schema"));
        // The collecting listener was registered before the failing one, so it hears both
        // downloads. The second arrives only because the looper survived the exception of the
        // first.
        Assert.Equal(2, _loaded.Count);
        Assert.Equal("2", manager.JsonData!["v"]!.Value);
    }

    [Fact]
    public void Of_two_downloads_the_later_one_stays()
    {
        var manager = Start(null);
        const string later = """{"v":"later"}""";

        Bed.Engine.Do(() =>
        {
            // Both downloads are handed over within one engine call, so the second arrives before
            // any frame has run in between.
            manager.OnFreshDataDownload("""{"v":"earlier"}""");
            manager.OnFreshDataDownload(later);
        });
        Bed.RunFramesUntil(() => ReferenceEquals(manager.StringData, later));
        Bed.Engine.RunFrames(3);

        Assert.Equal(later, manager.StringData);
        // Only the last announcement is checked; whether the earlier download is announced as well
        // is left open.
        Assert.Equal("later", ((JsonNode)_loaded[^1]!)["v"]!.Value);
    }

    [Fact]
    public void A_download_on_a_thread_without_a_looper_fails()
    {
        var manager = Start(null);
        Exception? error = null;

        // The exception is captured inside the thread, because an unhandled one there would bring
        // down the test process. Join guarantees that the variable is set before it is read.
        var thread = new Thread(() => error = Record.Exception(() => manager.OnFreshDataDownload(ValidGrid)));
        thread.Start();
        thread.Join();

        Assert.Equal("Looper does not exist for current thread", Assert.IsType<InvalidOperationException>(error).Message);
    }

    [Fact]
    public void The_shipped_grid_parses()
    {
        // Reads the grid from the assets folder beside the test binaries, so the build has to copy
        // it there.
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "grid.json"));

        var tree = GridManager.Parse(shipped);

        Assert.IsType<JsonObject>(tree);
        Assert.True(tree["activeEventGroups"]!.Count > 0);
        // The conditional access turns a missing "pC" into a failed assertion instead of a null
        // reference error.
        Assert.NotNull(tree["pC"]?["pPU"]);
    }
}
