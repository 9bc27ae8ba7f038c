using Engine.Loop;

namespace Foundation.Tests.Support;

/// <summary>An engine on fresh temporary folders whose clock is a <see cref="TestClock"/>; <see cref="Restart"/> starts the next run on the same folders.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), $"tessarine-foundation-{Guid.NewGuid():N}");

    public TestEngine(DateTime? utcStart = null)
    {
        Clock = new TestClock(utcStart ?? new DateTime(2025, 3, 4, 5, 6, 7, 89));
        Directory.CreateDirectory(DataFolder);
        Loop = Create();
    }

    public TestClock Clock { get; }

    public EngineLoop Loop { get; private set; }

    public string DataFolder => Path.Combine(_root, "data");

    public string ContentRoot => Path.Combine(_root, "content");

    public List<string> Messages { get; } = [];

    /// <summary>Runs one frame without moving the clock.</summary>
    public void Frame() => Loop.Frame(0f);

    public void Restart()
    {
        Loop.Quit();
        Loop = Create();
    }

    public void Dispose()
    {
        if (!Loop.HasQuit) Loop.Quit();
        Directory.Delete(_root, recursive: true);
    }

    private EngineLoop Create()
    {
        var loop = new EngineLoop(new EngineOptions { Clock = Clock, DataFolder = DataFolder, ContentRoot = ContentRoot });
        loop.Log.MessageLogged += (message, _, type) =>
        {
            lock (Messages) Messages.Add($"{type}: {message}");
        };
        return loop;
    }
}
