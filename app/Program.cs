namespace Quenlark.Tessarine.Game;

/// <summary>
/// Opens the game's window and boots it: <c>Tessarine [--frames N] [--click X,Y@FRAME]... [--screenshot file.png]</c>. With
/// <c>--frames</c> the game quits after that many frames as a window close does (the player is saved); with
/// <c>--click</c> the run taps at a reference point (1080 x 1920, from the bottom-left) at that frame; with
/// <c>--screenshot</c> the last frame is written to the file before quitting.
/// </summary>
public static class Program
{
    private const string Usage = "usage: Tessarine [--frames N] [--click X,Y@FRAME]... [--screenshot file.png]";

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
            GameWindow.Run(options);
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
