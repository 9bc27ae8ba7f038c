using Tessarine.Testing.Window.Game;

namespace Tessarine.Bench.WholeGame;

/// <summary>
/// The scripted whole game in the real window (a private Xvfb when there is no display): CPU time per frame of each
/// screen, the boot to the first screen and the managed memory after each tournament.
/// </summary>
[BenchSuite("wholegame")]
public static class WholeGameBench
{
    public static void Run()
    {
        var dataFolder = Directory.CreateTempSubdirectory("tessarine-bench-whole-game-data-").FullName;
        var screenshots = Directory.CreateTempSubdirectory("tessarine-bench-whole-game-screens-").FullName;
        try
        {
            var result = new ScriptedGame(dataFolder, screenshots).Play();
            Console.WriteLine($"screenshots: {screenshots}");
            Console.WriteLine(result.Summary());
            Console.WriteLine(result.Times.Table());
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
