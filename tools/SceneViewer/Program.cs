/*
 * Runs one test scene from the command line. Main collects the registered scenes, lets TryParse
 * read the arguments, then opens a window on an engine with a temporary data folder and hands it
 * the scene's builder. Without a screenshot path the window runs until it ends by itself; with
 * one, a limited number of frames runs before the picture is saved. The exit code is 0 for
 * success, 1 for a failure while running and 2 for bad arguments or an unknown scene.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Raylib;
using Quenlark.Tessarine.Content.ScreenStack.TestScenes;

namespace Tessarine.SceneViewer;

/// <summary>
/// Opens a registered test scene in the window: <c>SceneViewer &lt;scene&gt; [--screenshot file.png] [--size WxH] [--frames N]</c>;
/// with a screenshot it lets the scene settle for <see cref="SettleFrames"/> frames (or N), writes the file and exits.
/// <c>--list</c> prints the scene names, one a line. The viewer keeps its data in a fresh temporary folder, never the
/// player's.
/// </summary>
public static class Program
{
    private const int SettleFrames = 30;
    private const string Usage = "usage: SceneViewer <scene> [--screenshot file.png] [--size WxH] [--frames N] | --list";

    public static int Main(string[] args)
    {
        // Scenes come from two assemblies: the viewer's own and the one that holds
        // PopupOverScreenScene.
        var scenes = TestScenes.Find(typeof(Program).Assembly, typeof(PopupOverScreenScene).Assembly);
        // Only a lone --list is accepted; beside other arguments it reaches TryParse, which
        // rejects it.
        if (args.Length == 1 && args[0] == "--list")
        {
            foreach (var name in scenes.Keys) Console.WriteLine(name);
            return 0;
        }
        if (!TryParse(args, out var sceneName, out var screenshot, out var width, out var height, out var frames, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        if (!scenes.TryGetValue(sceneName, out var build))
        {
            Console.Error.WriteLine($"No test scene is named '{sceneName}'; --list shows them");
            return 2;
        }

        // The GUID gives each run its own folder, so two viewers open at once share no data.
        var dataFolder = Path.Combine(Path.GetTempPath(), $"tessarine-viewer-{Guid.NewGuid():N}");
        try
        {
            var engine = new EngineLoop(new EngineOptions { DataFolder = dataFolder, LogToConsole = true });
            // Disposed on leaving the try block, so the window is closed before the finally block
            // deletes the data folder.
            using var window = RaylibWindow.Open(engine, new WindowOptions { Width = width, Height = height });
            engine.RunBetweenFrames(build);
            if (screenshot is null)
            {
                window.Run();
                return 0;
            }
            // Closing the window ends the wait early, but the screenshot is still written. The
            // frame count matters only here, not in an interactive run.
            for (var i = 0; i < frames && !window.CloseRequested; i++) window.RunFrame();
            window.SaveScreenshot(screenshot);
            Console.WriteLine($"wrote {Path.GetFullPath(screenshot)}");
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            try
            {
                // An IOException, such as for a folder that was never created or a file still in
                // use, is ignored so that cleaning up does not replace the exit code.
                Directory.Delete(dataFolder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>
    /// Sets the defaults first, then lets each option overwrite its own, so a repeated option's
    /// last value wins. On false, error holds the message for the user.
    /// </summary>
    private static bool TryParse(string[] args, out string scene, out string? screenshot, out int width, out int height, out int frames, out string error)
    {
        scene = "";
        screenshot = null;
        width = 540;
        height = 960;
        frames = SettleFrames;
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // An option that comes last has no value, fails this guard and falls to the
                // default case, which reports it as not understood.
                case "--screenshot" when i + 1 < args.Length:
                    screenshot = args[++i];
                    break;
                case "--size" when i + 1 < args.Length:
                    var parts = args[++i].Split('x');
                    // "800x600" splits into 800 and 600; "800", "800X600" and "80x600" all fail,
                    // as the separator is a lower-case x and each side must be at least 100.
                    if (parts.Length != 2 || !int.TryParse(parts[0], out width) || !int.TryParse(parts[1], out height) || width < 100 || height < 100)
                    {
                        error = $"'{args[i]}' is not a window size such as 540x960";
                        return false;
                    }
                    break;
                case "--frames" when i + 1 < args.Length:
                    if (!int.TryParse(args[++i], out frames) || frames < 1)
                    {
                        error = $"'{args[i]}' is not a number of frames";
                        return false;
                    }
                    break;
                default:
                    // Only one bare word is taken as the scene; a second one is an error, as is an
                    // unknown option.
                    if (args[i].StartsWith("--", StringComparison.Ordinal) || scene.Length > 0)
                    {
                        error = $"'{args[i]}' is not understood";
                        return false;
                    }
                    scene = args[i];
                    break;
            }
        }
        if (scene.Length == 0) error = "Name a scene";
        return scene.Length > 0;
    }
}
