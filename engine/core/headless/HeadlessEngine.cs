using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scene;

namespace Engine.Headless;

/// <summary>
/// Drives an engine with no window, for tests and benchmarks: a fixed frame delta, a <see cref="ManualClock"/>
/// advanced by that delta before each frame, and fresh temporary content and data folders unless given (owned
/// folders are deleted on dispose). Errors the engine logs fail the next call that runs engine code, unless
/// <see cref="FailOnLoggedErrors"/> is cleared. Use it from one thread, the one that created it.
/// </summary>
public sealed partial class HeadlessEngine : IDisposable
{
    private readonly List<string> _ownedFolders = [];
    private readonly List<LoggedMessage> _errors = [];
    private int _reportedErrors;

    public HeadlessEngine(float fixedDeltaTime = 1f / 60f, string? contentRoot = null, string? dataFolder = null)
    {
        if (!float.IsFinite(fixedDeltaTime) || fixedDeltaTime < 0f)
            throw new ArgumentOutOfRangeException(nameof(fixedDeltaTime), fixedDeltaTime, "The fixed delta must be a finite number of seconds at or above 0");
        FixedDeltaTime = fixedDeltaTime;
        ContentRoot = contentRoot ?? NewOwnedFolder("content");
        DataFolder = dataFolder ?? NewOwnedFolder("data");
        Loop = CreateLoop();
    }

    public EngineLoop Loop { get; private set; }

    public ManualClock Clock { get; } = new();

    public float FixedDeltaTime { get; }

    public string ContentRoot { get; }

    public string DataFolder { get; }

    /// <summary>When set (the default), an error or exception logged by the engine throws from the call that ran it.</summary>
    public bool FailOnLoggedErrors { get; set; } = true;

    /// <summary>Every error and exception the engine logged, in order.</summary>
    public IReadOnlyList<LoggedMessage> LoggedErrors => _errors;

    public HeadlessEngine RunFrames(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++) RunFrame(FixedDeltaTime);
        return this;
    }

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds, advancing the clock by as much.</summary>
    public HeadlessEngine RunFrame(float deltaTime)
    {
        Clock.Advance(TimeSpan.FromSeconds(deltaTime));
        Loop.Frame(deltaTime);
        ThrowOnNewErrors();
        return this;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds after one; returns how many ran.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 1000)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var frames = 1; frames <= maxFrames; frames++)
        {
            RunFrames(1);
            if (condition()) return frames;
        }
        throw new TimeoutException($"The condition did not hold within {maxFrames} frames");
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds after one, sleeping 1 ms of real time between frames so
    /// worker threads (servers, timers, file writers) can make progress; throws <see cref="TimeoutException"/> once
    /// <paramref name="realTimeLimit"/> of wall-clock time has passed. Returns how many frames ran.
    /// </summary>
    public int RunFramesUntil(Func<bool> condition, TimeSpan realTimeLimit)
    {
        ArgumentNullException.ThrowIfNull(condition);
        ArgumentOutOfRangeException.ThrowIfLessThan(realTimeLimit, TimeSpan.Zero);
        var started = Stopwatch.GetTimestamp();
        for (var frames = 1; ; frames++)
        {
            RunFrames(1);
            if (condition()) return frames;
            if (Stopwatch.GetElapsedTime(started) > realTimeLimit)
                throw new TimeoutException($"The condition did not hold within {realTimeLimit.TotalSeconds:0.###} s");
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs main-thread code between frames; its awaits continue in the engine's frames.</summary>
    public HeadlessEngine Do(Action action)
    {
        Loop.RunBetweenFrames(action);
        ThrowOnNewErrors();
        return this;
    }

    /// <summary>Creates a root object named <paramref name="name"/> holding a new <typeparamref name="T"/>.</summary>
    public T Spawn<T>(string? name = null) where T : Component, new()
    {
        T component = null!;
        Do(() => component = new SceneObject(name ?? typeof(T).Name).AddComponent<T>());
        return component;
    }

    /// <summary>Writes a content file; <paramref name="relativePath"/> uses '/' and keeps its extension ("heroes/ana.json").</summary>
    public HeadlessEngine WriteAsset(string relativePath, string content)
    {
        var path = Path.Combine(ContentRoot, relativePath.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return this;
    }

    /// <summary>Quits the engine and starts a new one on the same folders, as a second run of the game would.</summary>
    public HeadlessEngine Restart()
    {
        Quit();
        Loop = CreateLoop();
        return this;
    }

    /// <summary>Quits the engine (focus lost, pause, quit, teardown, preference save).</summary>
    public HeadlessEngine Quit()
    {
        if (!Loop.HasQuit) Loop.Quit();
        ThrowOnNewErrors();
        return this;
    }

    public void Dispose()
    {
        if (Loop.IsMainThread && !Loop.HasQuit && !Loop.IsInFrame) Loop.Quit();
        foreach (var folder in _ownedFolders)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private EngineLoop CreateLoop()
    {
        var loop = new EngineLoop(new EngineOptions { ContentRoot = ContentRoot, DataFolder = DataFolder, Clock = Clock });
        loop.Log.MessageLogged += (message, stackTrace, type) =>
        {
            if (type is LogType.Error or LogType.Exception or LogType.Assert)
            {
                lock (_errors) _errors.Add(new LoggedMessage(message, stackTrace, type));
            }
        };
        return loop;
    }

    private void ThrowOnNewErrors()
    {
        LoggedMessage[] fresh;
        lock (_errors)
        {
            // Checked after every frame: nothing new is the usual answer and must not allocate.
            if (_errors.Count == _reportedErrors) return;
            fresh = _errors.Skip(_reportedErrors).ToArray();
            _reportedErrors = _errors.Count;
        }
        if (!FailOnLoggedErrors || fresh.Length == 0) return;
        throw new InvalidOperationException(
            "The engine logged errors:" + string.Concat(fresh.Select(e => $"{Environment.NewLine}{e.Message}{Environment.NewLine}{e.StackTrace}")));
    }

    private string NewOwnedFolder(string purpose)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"tessarine-{purpose}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        _ownedFolders.Add(folder);
        return folder;
    }
}
