using System.Globalization;

namespace Quenlark.Tessarine.Game;

/// <summary>The command line of a scripted run: how many frames to run, the taps to make and where to write the last frame.</summary>
public sealed record LaunchOptions
{
    /// <summary>Frames a screenshot run lets the game settle for when no count is given.</summary>
    public const int ScreenshotFrames = 120;

    /// <summary>Quit after this many frames; run until the window closes when not set.</summary>
    public int? Frames { get; init; }

    /// <summary>The PNG file the last frame is written to.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Taps a scripted run makes, in reference units (1080 x 1920, from the bottom-left), each at its frame.</summary>
    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = [];

    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        options = new LaunchOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Count:
                    if (!int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = $"'{args[i]}' is not a number of frames of 1 or more";
                        return false;
                    }
                    options = options with { Frames = frames };
                    break;
                case "--screenshot" when i + 1 < args.Count:
                    options = options with { Screenshot = args[++i] };
                    break;
                case "--click" when i + 1 < args.Count:
                    if (!ScriptedClick.TryParse(args[++i], out var click))
                    {
                        error = $"'{args[i]}' is not a tap as X,Y@FRAME";
                        return false;
                    }
                    options = options with { Clicks = [.. options.Clicks, click] };
                    break;
                default:
                    error = $"'{args[i]}' is not understood";
                    return false;
            }
        }
        return true;
    }
}
