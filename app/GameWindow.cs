using Engine.Loop;
using Engine.Raylib;
using Engine.Raylib.Audio;
using Engine.Rendering;
using Quenlark.Native.Desktop;
using Quenlark.Util;

namespace Quenlark.Tessarine.Game;

/// <summary>The game in its window: the engine, the desktop native layer, the sound card and the first scene.</summary>
public static class GameWindow
{
    /// <summary>Runs the game until the window closes or the frames run out, then quits as a close does.</summary>
    /// <param name="options">The scripted run's frame count and screenshot, if any.</param>
    /// <param name="engineOptions">Where the game keeps its files; the player's data folder when not given.</param>
    /// <param name="lastFrame">Sees one more frame, drawn after the screenshot, before quitting.</param>
    /// <param name="useNativeLayer">Puts the desktop host behind the native bridge for the run; by default the process's native layer forwards to it until the game closes.</param>
    public static void Run(
        LaunchOptions options, EngineOptions? engineOptions = null, Action<Texture>? lastFrame = null, Func<INativeObject, IDisposable?>? useNativeLayer = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        using var game = Open(engineOptions, useNativeLayer);
        var (engine, window) = (game.Engine, game.Window);
        ScriptedClick.Install(engine, options.Clicks);

        if (options.Screenshot is null && lastFrame is null)
        {
            window.Run(options.Frames);
            return;
        }
        var frames = options.Frames ?? LaunchOptions.ScreenshotFrames;
        for (var i = 1; i < frames && !window.CloseRequested; i++) window.RunFrame();
        if (!window.CloseRequested)
        {
            if (options.Screenshot is { } screenshot)
            {
                window.SaveScreenshot(screenshot);
                Console.WriteLine($"wrote {Path.GetFullPath(screenshot)}");
            }
            if (lastFrame is not null) lastFrame(window.CaptureFrame());
        }
        if (!engine.HasQuit) engine.Quit();
    }

    /// <summary>
    /// Opens the window with the game booting in it; the caller runs its frames. Disposing quits the engine as a
    /// close does (the player is saved) and closes the window.
    /// </summary>
    public static OpenGameWindow Open(EngineOptions? engineOptions = null, Func<INativeObject, IDisposable?>? useNativeLayer = null)
    {
        var engine = new EngineLoop(engineOptions ?? new EngineOptions { LogToConsole = true });
        var nativeHost = new DesktopNativeHost(engine);
        IDisposable? nativeLayer = null;
        try
        {
            nativeLayer = (useNativeLayer ?? ProcessNativeLayer.Use)(nativeHost);
            GameContentSetup.Register(engine);
            var window = RaylibWindow.Open(engine, new WindowOptions());
            RaylibAudioDevice.TryOpen(engine.Audio);
            engine.RunBetweenFrames(() => _ = engine.Scenes.LoadScene(GameScenes.Bootstrap));
            return new OpenGameWindow(engine, window, nativeHost, nativeLayer);
        }
        catch
        {
            nativeLayer?.Dispose();
            nativeHost.Dispose();
            throw;
        }
    }
}
