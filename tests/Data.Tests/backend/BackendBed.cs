using Data.Tests.Support;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Event;
using Quenlark.Grid;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Networking;
using Quenlark.Threading;
using Tessarine.Testing;
using Tessarine.Testing.Loopback;

namespace Data.Tests.Backend;

/// <summary>
/// A headless engine with a grid manager over a test native side, and a loopback backend.
/// </summary>
public sealed class BackendBed : IDisposable
{
    public static readonly ApiClientInfo Info = new(
        "com.quenlark.tessarine.test", "2.3.4", "9.8", "TessarineTest/2.3.4", "uid-1", "desktop", "en", "publisher");

    public const string CachedGrid = """{"activeEventGroups":["session"],"uH":"hash-1","pC":{"pPU":"https://example.test/privacy"}}""";

    private readonly IDisposable _nativeLayer;

    public BackendBed(string? cachedGrid = CachedGrid)
    {
        Native = new GridNative { CachedGrid = cachedGrid };
        _nativeLayer = TestNativeLayer.Use(Native);
        Backend = LoopbackBackend.Start();
        Engine = new HeadlessEngine();
        Engine.Do(() =>
        {
            var nativeInterface = new SceneObject("NativeInterface");
            nativeInterface.AddComponent<MainExecutor>();
            var plugin = nativeInterface.AddComponent<GridPlugin>();
            GridManager = new GridManager { EventBus = new EventBus(), GridPlugin = plugin };
            plugin.GridManager = GridManager;
            GridManager.Setup();
        });
    }

    public HeadlessEngine Engine { get; }

    public LoopbackBackend Backend { get; }

    public GridNative Native { get; }

    public GridManager GridManager { get; private set; } = null!;

    /// <summary>A short grid wait, for the tests that wait it out; the configuration request keeps a generous one.</summary>
    public BackendTimeouts Timeouts { get; set; } = new()
    {
        Grid = TimeSpan.FromMilliseconds(300),
        Configuration = TimeSpan.FromSeconds(5),
    };

    public BackendSettings Settings => new(Backend.BaseUrl, LoopbackBackend.TestSalt) { Timeouts = Timeouts };

    public BackendInitializer NewInitializer() => new(Info, GridManager, Settings);

    /// <summary>Starts the attempt on the main thread and runs frames until it ends; gives the statuses seen, the first one at its start.</summary>
    public (BackendInitializationStatus Result, List<BackendInitializationStatus> Seen) Run(BackendInitializer initializer)
    {
        Task<BackendInitializationStatus> task = null!;
        Engine.Do(() => task = initializer.InitializeAsync());
        var seen = new List<BackendInitializationStatus> { initializer.Status };
        RunFramesUntil(() =>
        {
            if (seen[^1] != initializer.Status) seen.Add(initializer.Status);
            return task.IsCompleted;
        });
        return (task.GetAwaiter().GetResult(), seen);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, giving the server and timer threads real time between frames.</summary>
    public void RunFramesUntil(Func<bool> condition) => Engine.RunFramesUntil(condition, TimeSpan.FromSeconds(10));

    public void Dispose()
    {
        Engine.Dispose();
        Backend.Dispose();
        _nativeLayer.Dispose();
    }
}
