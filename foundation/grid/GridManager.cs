using Engine.Loop;
using Quenlark.Event;
using Quenlark.Json;
using Quenlark.Threading;
using Quenlark.Util;

namespace Quenlark.Grid;

/// <summary>
/// The remote configuration (grid), held as the received text and as its parsed node tree. <see cref="Setup"/> takes
/// the native side's cached grid; a fresh download is parsed on a worker thread and stored on the main thread,
/// which then raises event -20 when it parsed.
/// </summary>
public sealed class GridManager
{
    public const string Tag = nameof(GridManager);

    /// <summary>Raised on the main thread after a fresh grid was stored and parsed; the payload is its tree.</summary>
    public const int GridLoadedEvent = -20;

    private long _downloadsReceived;
    private long _latestStored;

    public EventBus? EventBus { get; set; }

    public GridPlugin? GridPlugin { get; set; }

    public JsonNode? JsonData { get; set; }

    public string? StringData { get; set; }

    /// <summary>True when a grid text and its tree are both present.</summary>
    public bool Ready => JsonData is not null && StringData is not null;

    /// <summary>Takes the native side's cached grid, when there is one; raises no event. May be called again at any time.</summary>
    public void Setup()
    {
        Assert.NotNull(GridPlugin, "GridPlugin");
        var text = GridPlugin.LoadGridData();
        if (text is null) return;
        StringData = text;
        JsonData = Parse(text);
    }

    /// <summary>The tree of <paramref name="jsonData"/>; absent when it does not parse or holds no object or array.</summary>
    public static JsonNode? Parse(string? jsonData)
    {
        if (jsonData is null) return null;
        try
        {
            var tree = JsonNode.Parse(jsonData);
            return tree is JsonObject or JsonArray ? tree : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Stores a freshly downloaded grid: parses it on a worker thread, then, at the next pumping of the calling
    /// thread's looper, stores text and tree and raises -20 when the tree is present. When parses overlap, the grid
    /// that arrived last wins: a result that comes back after that of a later download is dropped. An error raised
    /// while storing (a listener of -20 included) goes to the engine log instead of the looper, so later posted
    /// actions still run.
    /// </summary>
    public void OnFreshDataDownload(string jsonData)
    {
        var executor = new Executor();
        var sequence = ++_downloadsReceived;
        SimpleWorker.RunAsync(() =>
        {
            var tree = Parse(jsonData);
            executor.Post(() => Store(sequence, jsonData, tree));
        });
    }

    private void Store(long sequence, string jsonData, JsonNode? tree)
    {
        if (sequence < _latestStored) return;
        _latestStored = sequence;
        try
        {
            StringData = jsonData;
            JsonData = tree;
            if (Ready) EventBus?.FireEvent(GridLoadedEvent, JsonData);
        }
        catch (Exception e)
        {
            EngineLoop.Current.Log.Exception(e);
        }
    }
}
