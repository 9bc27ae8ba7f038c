/*
 * Runs the backend attempt with no cached grid, so that it has to wait in LoadingGrid until a
 * download arrives or the grid time-out passes. Each test gets its own BackendBed, whose grid wait
 * is 300 ms unless the test changes it.
 */
using Quenlark.Grid;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Status = Quenlark.Tessarine.Logic.BackendInitialization.BackendInitializationStatus;
using Tessarine.Testing;

namespace Data.Tests.Backend;

/// <summary>The attempt's wait for the grid when none is cached at its start.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class BackendInitializerGridTests : IDisposable
{
    private const string DownloadedGrid = """{"uH":"fresh","pC":{"pPU":"https://example.test/new-privacy"}}""";

    private readonly BackendBed _bed = new(cachedGrid: null);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public async Task A_download_during_the_wait_ends_the_grid_step()
    {
        // Raised from 300 ms to 10 s so the time-out cannot end the step before the download is
        // fired. It must be set before NewInitializer, which takes the time-outs through Settings.
        _bed.Timeouts = _bed.Timeouts with { Grid = TimeSpan.FromSeconds(10) };
        var initializer = _bed.NewInitializer();
        Task<BackendInitializationStatus> task = null!;
        _bed.Engine.Do(() => task = initializer.InitializeAsync());
        _bed.Engine.RunFrames(3);
        Assert.Equal(Status.LoadingGrid, initializer.Status);

        _bed.Engine.Do(() => _bed.GridManager.OnFreshDataDownload(DownloadedGrid));
        _bed.RunFramesUntil(() => task.IsCompleted);

        Assert.Equal(Status.Initialized, await task);
        Assert.Equal("fresh", BackendInitializer.GridResponse!.UserHash);
    }

    [Fact]
    public void No_grid_within_the_time_out_gives_timeout_and_stops_listening_for_downloads()
    {
        var initializer = _bed.NewInitializer();

        var (result, seen) = _bed.Run(initializer);

        Assert.Equal(Status.Timeout, result);
        Assert.Equal([Status.LoadingGrid, Status.Timeout], seen);
        Assert.Equal("Grid request failed due to timeout.", initializer.Failure!.Message);
        // The attempt ended at the grid step, so the configuration was never asked for.
        Assert.Empty(_bed.Backend.Requests);
        // A listener still registered would parse this text and fail the firing.
        _bed.Engine.Do(() =>
        {
            _bed.GridManager.StringData = "not json";
            _bed.GridManager.EventBus!.FireEvent(GridManager.GridLoadedEvent, null);
        });
    }

    [Fact]
    public void The_time_out_counts_from_the_initializers_construction()
    {
        var initializer = _bed.NewInitializer();
        // Sleeps 300 + 100 = 400 ms, longer than the whole grid wait, so the attempt has no time
        // left when it starts and must end in under 300 ms.
        Thread.Sleep(_bed.Timeouts.Grid + TimeSpan.FromMilliseconds(100));
        var started = DateTime.UtcNow;

        Assert.Equal(Status.Timeout, _bed.Run(initializer).Result);
        Assert.True(DateTime.UtcNow - started < _bed.Timeouts.Grid, "The attempt waited for the grid again");
    }
}
