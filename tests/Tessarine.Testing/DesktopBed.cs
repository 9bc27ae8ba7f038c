using Engine.Headless;
using Quenlark.ApplicationEvents;
using Quenlark.Native.Desktop;

namespace Tessarine.Testing;

/// <summary>
/// A headless engine whose native layer is a <see cref="DesktopNativeHost"/> with test build settings and a
/// cached grid, and an application-events handler the way the entry component owns one.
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
          "signingSalt": "",
          "supportAddress": "support@quenlark.example",
          "publisherSite": "https://games.quenlark.example",
          "makerSite": "https://www.quenlark.example"
        }
        """;

    public const string GridJson = """{"activeEventGroups":["session","round"],"pC":{"pPU":"https://example.test/privacy"}}""";

    private readonly IDisposable _nativeLayer;

    /// <param name="gridJson">The cached grid the native side holds.</param>
    public DesktopBed(string gridJson = GridJson)
    {
        Engine = new HeadlessEngine();
        Engine.WriteAsset(DesktopNativeHost.GridFileName, gridJson);
        Host = new DesktopNativeHost(Engine.Loop, BuildSettings.Parse(BuildJson, _ => null, "test build settings"));
        _nativeLayer = TestNativeLayer.Use(Host);
    }

    public HeadlessEngine Engine { get; }

    public DesktopNativeHost Host { get; }

    public ApplicationEventsHandler ApplicationEvents { get; } = new();

    /// <summary>The analytics events the native side has written so far, one JSON text each.</summary>
    public IReadOnlyList<string> AnalyticsEvents
    {
        get
        {
            if (!File.Exists(Host.AnalyticsFilePath)) return [];
            using var stream = new FileStream(Host.AnalyticsFilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Engine.Dispose();
        _nativeLayer.Dispose();
    }
}
