using Engine.Loop;
using Engine.Raylib;
using Quenlark.Native.Desktop;

namespace Quenlark.Tessarine.Game;

/// <summary>The game's open window and its engine, for a caller that runs the frames itself.</summary>
public sealed class OpenGameWindow : IDisposable
{
    private readonly DesktopNativeHost nativeHost;
    private readonly IDisposable? nativeLayer;

    internal OpenGameWindow(EngineLoop engine, RaylibWindow window, DesktopNativeHost nativeHost, IDisposable? nativeLayer)
    {
        Engine = engine;
        Window = window;
        this.nativeHost = nativeHost;
        this.nativeLayer = nativeLayer;
    }

    public EngineLoop Engine { get; }

    public RaylibWindow Window { get; }

    /// <summary>The main scene's run, once it has loaded: its screen machine and context.</summary>
    public MainComponent? Main => Engine.Scenes.Find("Application")?.GetComponent<MainComponent>();

    /// <summary>Quits as a window close does, then closes the window and the native layer.</summary>
    public void Dispose()
    {
        if (!Engine.HasQuit) Engine.Quit();
        Window.Dispose();
        nativeLayer?.Dispose();
        nativeHost.Dispose();
    }
}
