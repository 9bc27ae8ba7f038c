using System.Text.Json;
using Quenlark.Event;
using Quenlark.Grid;
using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Util;

namespace Quenlark.Tessarine.Logic.BackendInitialization;

/// <summary>
/// The grid reply for one start-up attempt: the grid already cached, else the next fresh download (event -20),
/// else a time-out counted from this provider's construction. Whichever comes first decides; the completion is
/// safe against the time-out firing on a timer thread. One use only.
/// </summary>
public sealed class BackendGridProvider : IGridProvider
{
    private readonly GridManager _gridManager;
    private readonly TaskCompletionSource<GridResponseSchema> _completionSource =
        new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _cancellationToken;
    private readonly OnEvent _onGridLoaded;
    private bool _used;

    /// <summary>Waits for the grid of <paramref name="gridManager"/> at most <paramref name="timeout"/> from now (15 s in the game).</summary>
    public BackendGridProvider(GridManager gridManager, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(gridManager);
        _gridManager = gridManager;
        _cancellationToken = new CancellationTokenSource(timeout);
        _onGridLoaded = OnGridLoaded;
    }

    /// <summary>
    /// In this order: takes a cached grid; reloads the cache from the native side; listens for a download; waits.
    /// A time-out stops the listening and fails with <see cref="ApiTimeoutException"/>; a grid text that is not
    /// the grid's JSON fails with the parse error. After a cached grid the listener stays until the next download,
    /// which it then ignores.
    /// </summary>
    public async Task<GridResponseSchema> GetAsync()
    {
        if (_used) throw new NotSupportedException("A grid provider serves one attempt; make a new one to retry");
        _used = true;
        try
        {
            if (_gridManager.Ready) _completionSource.TrySetResult(Parse(_gridManager.StringData!));
            _gridManager.Setup();
            var eventBus = _gridManager.EventBus ?? throw new InvalidOperationException("The grid manager has no event bus");
            eventBus.AddListener(GridManager.GridLoadedEvent, _onGridLoaded);
            using var registration = _cancellationToken.Token.Register(() => _completionSource.TrySetCanceled());
            try
            {
                return await _completionSource.Task;
            }
            catch (OperationCanceledException)
            {
                eventBus.RemoveListener(GridManager.GridLoadedEvent, _onGridLoaded);
                throw new ApiTimeoutException("Grid request failed due to timeout.");
            }
        }
        finally
        {
            _cancellationToken.Dispose();
        }
    }

    /// <summary>The grid reply of a grid's JSON text, read with the JSON library's defaults.</summary>
    public static GridResponseSchema Parse(string gridJson)
    {
        ArgumentNullException.ThrowIfNull(gridJson);
        return JsonSerializer.Deserialize<GridResponseSchema>(gridJson)
            ?? throw new JsonException("The grid's JSON is null, not an object");
    }

    private void OnGridLoaded(object? eventData)
    {
        _gridManager.EventBus?.RemoveListener(GridManager.GridLoadedEvent, _onGridLoaded);
        Assert.NotNull(_gridManager.StringData, "StringData");
        _completionSource.TrySetResult(Parse(_gridManager.StringData));
    }
}
