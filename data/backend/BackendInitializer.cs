using System.Diagnostics;
using Engine.Loop;
using Quenlark.Grid;
using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage;
using Quenlark.Util;

namespace Quenlark.Tessarine.Logic.BackendInitialization;

/// <summary>
/// One start-up attempt to go online: wait for the grid, then ask the backend for its configuration, and condense
/// the outcome into <see cref="Status"/>. The status runs Idle, LoadingGrid, LoadingConfiguration, then one of
/// Initialized, Maintenance, RequiresVersionUpdate; a failure ends it as Timeout, NoConnection or CriticalError.
/// Without a backend the attempt ends at once with NoConnection and the game plays offline. Every outcome, a
/// critical error included, completes the returned task with the status, so the retry screen always has one to
/// show. A retry takes a new initializer. Main thread only; the awaits resume there.
/// </summary>
public sealed class BackendInitializer
{
    public const string ConfigurationFileName = "init.json";

    private readonly GridManager _gridManager;
    private readonly IGridProvider? _gridProvider;
    private readonly IConfigurationProvider? _configurationProvider;

    /// <summary>
    /// Starts the attempt's grid time-out (when <paramref name="backend"/> is configured): build the initializer
    /// right before <see cref="InitializeAsync"/>.
    /// </summary>
    public BackendInitializer(ApiClientInfo clientInfo, GridManager gridManager, BackendSettings backend)
    {
        ArgumentNullException.ThrowIfNull(clientInfo);
        ArgumentNullException.ThrowIfNull(gridManager);
        ArgumentNullException.ThrowIfNull(backend);
        _gridManager = gridManager;
        if (!backend.IsConfigured) return;
        _gridProvider = new BackendGridProvider(gridManager, backend.Timeouts.Grid);
        _configurationProvider = new BackendConfigurationProvider(clientInfo, backend);
    }

    /// <summary>The last grid reply any attempt obtained; null until one did. A failed attempt leaves it as it was.</summary>
    public static GridResponseSchema? GridResponse { get; private set; }

    /// <summary>"init.json" in the application's data folder, where development builds keep the raw server configuration.</summary>
    public static string ConfigurationFilePath => Path.Combine(EngineLoop.Current.DataFolder, ConfigurationFileName);

    public BackendInitializationStatus Status { get; private set; }

    /// <summary>The error that ended the attempt as Timeout, NoConnection or CriticalError; null otherwise.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>From the start of the grid request to its reply; set only when it succeeded.</summary>
    public TimeSpan? GridRequestDuration { get; private set; }

    /// <summary>From the start of the configuration request to its reply; set only when it succeeded.</summary>
    public TimeSpan? ConfigurationRequestDuration { get; private set; }

    /// <summary>
    /// Runs the attempt. Grid: status LoadingGrid, wait for it, go on in a later frame, keep it as
    /// <see cref="GridResponse"/>. Configuration: status LoadingConfiguration, ask for it, keep its raw text in
    /// development builds, go on in a later frame. Then RequiresVersionUpdate when the server asks for an update
    /// (its link kept for <see cref="ApplicationUpdateHandler"/>), else Initialized when the upper-cased server
    /// status contains "OK", else Maintenance. A time-out gives Timeout, a request failure NoConnection, any other
    /// error (a grid or reply that does not parse, a reply without server status) CriticalError.
    /// </summary>
    public Task<BackendInitializationStatus> InitializeAsync()
    {
        if (Status != BackendInitializationStatus.Idle)
            throw new NotSupportedException("An initializer runs one attempt; make a new one to retry");
        return _gridProvider is null ? Task.FromResult(ReportOffline()) : RunAsync(_gridProvider, _configurationProvider!);
    }

    /// <summary>Writes the raw server configuration to "init.json" in development and production builds; release builds keep nothing.</summary>
    public static void SaveConfigurationFile(string? configurationResponse)
    {
        if (!BuildConfig.IsProdOrDevel) return;
        new PersistentFileStorage(ConfigurationFileName).Save(configurationResponse ?? "");
    }

    private async Task<BackendInitializationStatus> RunAsync(IGridProvider gridProvider, IConfigurationProvider configurationProvider)
    {
        try
        {
            Status = BackendInitializationStatus.LoadingGrid;
            var stopwatch = Stopwatch.StartNew();
            var grid = await gridProvider.GetAsync();
            GridRequestDuration = stopwatch.Elapsed;
            await Task.Yield();
            GridResponse = grid;

            Status = BackendInitializationStatus.LoadingConfiguration;
            stopwatch.Restart();
            var configuration = await configurationProvider.GetAsync();
            ConfigurationRequestDuration = stopwatch.Elapsed;
            SaveConfigurationFile(configurationProvider.ResponseString);
            await Task.Yield();

            return Status = Decide(configuration);
        }
        catch (ApiTimeoutException e)
        {
            return Fail(BackendInitializationStatus.Timeout, e);
        }
        catch (ApiRequestException e)
        {
            return Fail(BackendInitializationStatus.NoConnection, e);
        }
        catch (Exception e)
        {
            return Fail(BackendInitializationStatus.CriticalError, e);
        }
    }

    private static BackendInitializationStatus Decide(ConfigurationResponseSchema configuration)
    {
        var serverStatus = configuration.ServerStatus
            ?? throw new InvalidDataException("The server configuration has no server status (\"sS\")");
        if (serverStatus.RequiresUpdate)
        {
            ApplicationUpdateHandler.UpdateUrl = serverStatus.UpdateAppUrl;
            return BackendInitializationStatus.RequiresVersionUpdate;
        }
        var text = serverStatus.ServerStatus
            ?? throw new InvalidDataException("The server status has no status text (\"sS\") and asks for no update");
        return text.ToUpperInvariant().Contains("OK", StringComparison.Ordinal)
            ? BackendInitializationStatus.Initialized
            : BackendInitializationStatus.Maintenance;
    }

    /// <summary>No backend: keep a grid already cached (the settings screen shows its links) and report NoConnection.</summary>
    private BackendInitializationStatus ReportOffline()
    {
        try
        {
            if (_gridManager.Ready) GridResponse = BackendGridProvider.Parse(_gridManager.StringData!);
        }
        catch (Exception e)
        {
            return Fail(BackendInitializationStatus.CriticalError, e);
        }
        return Status = BackendInitializationStatus.NoConnection;
    }

    private BackendInitializationStatus Fail(BackendInitializationStatus status, Exception failure)
    {
        Failure = failure;
        return Status = status;
    }
}
