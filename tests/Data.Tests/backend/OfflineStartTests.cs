/*
 * Covers an attempt made with BackendSettings.None instead of the loopback settings. The cached
 * grid is still parsed and kept, no request goes out, and the result is NoConnection with no
 * Failure recorded.
 */
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Networking;
using Tessarine.Testing;

namespace Data.Tests.Backend;

[Collection(SerialCollections.NativeLayer)]
public sealed class OfflineStartTests : IDisposable
{
    private readonly BackendBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public async Task Without_a_backend_the_attempt_reports_no_connection_at_once_and_keeps_the_cached_grid()
    {
        var initializer = new BackendInitializer(BackendBed.Info, _bed.GridManager, BackendSettings.None);
        Task<BackendInitializationStatus> task = null!;

        _bed.Engine.Do(() => task = initializer.InitializeAsync());

        // No frames run after the call, so the task must have finished inside InitializeAsync.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(BackendInitializationStatus.NoConnection, await task);
        Assert.Null(initializer.Failure);
        Assert.Equal("hash-1", BackendInitializer.GridResponse!.UserHash);
        Assert.Empty(_bed.Backend.Requests);
    }
}
