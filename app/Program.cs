using Engine.Loop;
using Engine.Raylib;
using Engine.Raylib.Audio;
using Quenlark.Native.Desktop;
using Quenlark.Util;

namespace Quenlark.Tessarine.Game;

/// <summary>
/// Opens the game's window and boots it: <c>Tessarine [--frames N] [--screenshot file.png]</c>. With
/// <c>--frames</c> the game quits after that many frames as a window close does (the player is saved); with
/// <c>--screenshot</c> the last frame is written to the file before quitting.
/// </summary>
public static class Program
{
    private const string Usage = "usage: Tessarine [--frames N] [--screenshot file.png]";

    public static int Main(string[] args)
    {
        if (!LaunchOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        try
        {
            Run(options);
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static void Run(LaunchOptions options)
    {
        var engine = new EngineLoop(new EngineOptions { LogToConsole = true });
        using var nativeHost = new DesktopNativeHost(engine);
        NativeActivity.Current ??= nativeHost;
        GameContentSetup.Register(engine);
        using var window = RaylibWindow.Open(engine, new WindowOptions());
        RaylibAudioDevice.TryOpen(engine.Audio);
        engine.RunBetweenFrames(() => _ = engine.Scenes.LoadScene(GameScenes.Bootstrap));

        if (options.Screenshot is null)
        {
            window.Run(options.Frames);
            return;
        }
        var frames = options.Frames ?? LaunchOptions.ScreenshotFrames;
        for (var i = 1; i < frames && !window.CloseRequested; i++) window.RunFrame();
        if (!window.CloseRequested)
        {
            window.SaveScreenshot(options.Screenshot);
            Console.WriteLine($"wrote {Path.GetFullPath(options.Screenshot)}");
        }
        if (!engine.HasQuit) engine.Quit();
    }
}
