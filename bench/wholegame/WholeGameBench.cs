using Engine.Platform;
using Tessarine.Testing.Window.Game;

namespace Tessarine.Bench.WholeGame;

/// <summary>
/// The scripted whole game in the real window (a private Xvfb when there is no display): CPU time per frame of each
/// screen, the boot to the first screen and the managed memory after each tournament. A developer run
/// (TESSARINE_DEVELOPER=1) skips the tutorial tournament with the hero selection's developer button.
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
            var result = new ScriptedGame(dataFolder, screenshots) { SkipTutorial = DeveloperMode.IsOn }.Play();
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
