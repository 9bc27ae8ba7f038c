using Engine.Headless;
using Quenlark.Native.Desktop;

namespace Foundation.Tests.Support;

/// <summary>
/// A headless engine on fresh temporary folders with a <see cref="DesktopNativeHost"/> registered as the native
/// layer. Its build settings come from the test's build file, never from the environment.
/// </summary>
public sealed class DesktopBed : IDisposable
{
    public const string BuildJson = """
        {
          "appId": "com.quenlark.tessarine.test",
          "version": "2.3.4",
          "libraryVersion": "9.8",
          "platform": "desktop",
          "userAgentName": "TessarineTest/2.3.4",
          "backendUrl": "",
          "signingSalt": "pepper",
          "supportAddress": "support@quenlark.example",
          "publisherSite": "https://games.quenlark.example",
          "makerSite": "https://www.quenlark.example"
        }
        """;

    private NativeBridge _bridge;

    public DesktopBed(string? gridJson = null)
    {
        Engine = new HeadlessEngine();
        if (gridJson is not null) Engine.WriteAsset(DesktopNativeHost.GridFileName, gridJson);
        Host = CreateHost();
        _bridge = new NativeBridge(Host);
    }

    public HeadlessEngine Engine { get; }

    public DesktopNativeHost Host { get; private set; }

    public static BuildSettings Settings => BuildSettings.Parse(BuildJson, _ => null, "test build settings");

    /// <summary>Runs frames until <paramref name="condition"/> holds, giving worker threads real time between frames.</summary>
    public void RunFramesUntil(Func<bool> condition) => Engine.RunFramesUntil(condition, TimeSpan.FromSeconds(10));

    /// <summary>Quits the engine and starts the game again on the same folders, with a new host.</summary>
    public void Restart()
    {
        Host.Dispose();
        _bridge.Dispose();
        Engine.Restart();
        Host = CreateHost();
        _bridge = new NativeBridge(Host);
    }

    public void Dispose()
    {
        Host.Dispose();
        _bridge.Dispose();
        Engine.Dispose();
    }

    private DesktopNativeHost CreateHost() => new(Engine.Loop, Settings);
}
